namespace Tool.Database;

/// <summary>One unlockable feature: a row of the table "SystemConfig", fields in column order.</summary>
public sealed class SystemConfigData
{
    public int Id;
    public int name;
    public int price;
    public int star;
}
