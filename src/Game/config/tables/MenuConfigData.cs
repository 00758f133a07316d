namespace Tool.Database;

/// <summary>One dish: a row of the table "MenuConfig", fields in column order.</summary>
public sealed class MenuConfigData
{
    public int Id;
    public int name;
    public int type;
    public int[] UnlockCondition = [];
    public int[] unluckValue = [];
    public int des;
    public int price;
    public int makeTime;
    public int soldPrice;
    public string icon = string.Empty;
}
