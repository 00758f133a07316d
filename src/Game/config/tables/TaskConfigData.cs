namespace Tool.Database;

/// <summary>One task: a row of the table "TaskConfig", fields in column order.</summary>
public sealed class TaskConfigData
{
    public int taskID;
    public int des;
    public int condition;
    public int conArgument;
    public int reward;
    public int rewardArgument;
}
