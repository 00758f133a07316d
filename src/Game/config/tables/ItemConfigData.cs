namespace Tool.Database;

/// <summary>One upgrade item: a row of the table "ItemConfig", fields in column order.</summary>
public sealed class ItemConfigData
{
    public int Id;
    public int name;
    public int level;
    public int unlockHeart;
    public int des;
    public int[] funType = [];
    public float[] funParam_1 = [];
    public float[] funParam_2 = [];
    public float[] funParam_3 = [];
    public int price;
    public string icon = string.Empty;
    public string uiIcon = string.Empty;
    public int facId;
    public int effect;
    public int effectIndex;
    public float[] effectPos = [];
}
