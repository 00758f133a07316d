namespace Tool.Database;

/// <summary>One text: a row of the table "Language", fields in column order.</summary>
public sealed class LanguageData
{
    public int ID;
    public string cnj = string.Empty;
    public string cnf = string.Empty;
    public string en = string.Empty;
}
