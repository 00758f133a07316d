namespace Tool.Database;

/// <summary>One daily task: a row of the table "DayTaskConfig", fields in column order.</summary>
public sealed class DayTaskConfigData
{
    public int taskID;
    public int des;
    public int condition;
    public int[] conArgument = [];
    public int reward;
    public int rewardArgument;
    public int[] accessConditions = [];
}
