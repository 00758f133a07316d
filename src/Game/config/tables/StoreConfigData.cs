namespace Tool.Database;

/// <summary>One store goods: a row of the table "StoreConfig", fields in column order.</summary>
public sealed class StoreConfigData
{
    public int Id;
    public int name;
    public string des = string.Empty;
    public int needStar;
    public int costFish;
    public int soldPrice;
    public int loadTime;
    public int soldTimes;
    public string icon = string.Empty;
}
