namespace Tool.Database;

/// <summary>One public value: a row of the table "PublicConfig", fields in column order.</summary>
public sealed class PublicConfigData
{
    public int Id;
    public int[] args = [];
}
