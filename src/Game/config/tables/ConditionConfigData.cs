namespace Tool.Database;

/// <summary>One condition text: a row of the table "ConditionConfig", fields in column order.</summary>
public sealed class ConditionConfigData
{
    public int id;
    public int conditionDes;
}
