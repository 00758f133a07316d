/*
 * Holds one customer row as plain mutable fields, which CustomerConfigDatabase.ReadRow fills; the
 * arrays and strings start empty rather than null.
 */
namespace Tool.Database;

/// <summary>One customer kind: a row of the table "CustomerConfig", fields in column order.</summary>
public sealed class CustomerConfigData
{
    public int Id;
    /// <summary>
    /// A number, unlike icon and guest, which keep the cell's text unchanged.
    /// </summary>
    public int name;
    public int introduction;
    public int[] visitNeedFacilities = [];
    public int[] visitNeedFoods = [];
    public int[] visitNeedFlower = [];
    public int[] order = [];
    public int levelCondition;
    public int[] type = [];
    public string icon = string.Empty;
    public int[] customerType = [];
    public string guest = string.Empty;
    public int[] correspondingDish = [];
    public int refreshWeight;
    public int promotionalConditions;
    public int unlockIntroduction;
    public int buffType;
    public float[] posOffset = [];
}
