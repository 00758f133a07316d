namespace WhiskerBistro.Game.Tasks;

/// <summary>What one task waits for: an amount of one kind of event, optionally from one customer kind.</summary>
public sealed class TaskCondition
{
    public TaskType conditionType;
    public int nowAmount;
    public int targetAmount;

    /// <summary>The customer kind a designated-customer task wants; 0 means any.</summary>
    public int customerID;
    public bool isFinish;

    public TaskCondition(TaskType conditionType, int nowAmount, int targetAmount, int customerID)
    {
        this.conditionType = conditionType;
        this.targetAmount = targetAmount;
        this.customerID = customerID;
        Add(nowAmount);
    }

    /// <summary>Adds to the progress, never below 0 nor past the target.</summary>
    public void Add(int amount)
    {
        nowAmount = (int)Math.Max(0L, (long)nowAmount + amount);
        if (nowAmount >= targetAmount)
        {
            nowAmount = targetAmount;
            isFinish = true;
        }
        else
        {
            isFinish = false;
        }
    }
}

/// <summary>What a task pays: <see cref="FISH"/> or <see cref="STAR"/>, and how many.</summary>
public sealed class TaskReward(int id, int amount)
{
    public const int FISH = 1;
    public const int STAR = 2;

    public int id = id;
    public int amount = amount;
}
