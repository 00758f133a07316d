namespace Tool.Database;

/// <summary>One barrage message: a row of the table "BarrageConfig", fields in column order.</summary>
public sealed class BarrageConfigData
{
    public int id;
    public int condition;
    public int value;
    public int barrageText;
}
