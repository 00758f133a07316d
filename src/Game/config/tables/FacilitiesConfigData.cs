namespace Tool.Database;

/// <summary>One facility: a row of the table "FacilitiesConfig", fields in column order.</summary>
public sealed class FacilitiesConfigData
{
    public int id;
    public int name;
    public int type;
    public int item_1;
    public int item_2;
    public int item_3;
    public int item_4;
    public string buildPos = string.Empty;
    public string nameIcon = string.Empty;
    public string templateName = string.Empty;
    public int isInteractive;
    public int itemNumber;
}
