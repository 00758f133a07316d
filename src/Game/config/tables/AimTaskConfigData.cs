namespace Tool.Database;

/// <summary>One goal ("aim") task: a row of the table "AimTaskConfig", fields in column order.</summary>
public sealed class AimTaskConfigData
{
    public int taskId;
    public int des;
    public int targetValue;
    public int rewardType;
    public int rewardValue;
    public int uiType;
    public int showFinger;
    public int guideType;
    public string parentName = string.Empty;
    public float[] pos = [];
    public float angle;
}
