namespace Tool.Database;

/// <summary>One flower: a row of the table "GardenConfig", fields in column order.</summary>
public sealed class GardenConfigData
{
    public int id;
    public int name;
    public int[] GrowthTime = [];
    public float mutationRate;
    public int mutationCDTime;
    public int sowCDTime;
    public int mutationID;
    public int price;
    public string seedIcon = string.Empty;
    public string flowerSeedingIcon = string.Empty;
    public string icon = string.Empty;
}
