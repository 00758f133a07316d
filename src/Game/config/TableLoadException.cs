namespace WhiskerBistro.Game.Config;

/// <summary>A configuration table that cannot be read; the message names the table, the line and the column.</summary>
public sealed class TableLoadException : Exception
{
    public TableLoadException()
    {
        Table = string.Empty;
    }

    public TableLoadException(string message)
        : base(message)
    {
        Table = string.Empty;
    }

    public TableLoadException(string message, Exception innerException)
        : base(message, innerException)
    {
        Table = string.Empty;
    }

    private TableLoadException(string table, int? line, int? columnNumber, string? columnName, string problem, Exception? inner)
        : base(Describe(table, line, columnNumber, columnName, problem), inner)
    {
        Table = table;
        Line = line;
        ColumnNumber = columnNumber;
        ColumnName = columnName;
    }

    /// <summary>The table's resource path, such as "Config/MenuConfig".</summary>
    public string Table { get; }

    /// <summary>1-based line in the file, when the fault is on a line.</summary>
    public int? Line { get; }

    /// <summary>1-based column, when the fault is in a cell.</summary>
    public int? ColumnNumber { get; }

    public string? ColumnName { get; }

    internal static TableLoadException ForTable(string table, string problem) => new(table, null, null, null, problem, null);

    internal static TableLoadException ForCell(string table, int line, int columnIndex, string columnName, string problem, Exception? inner = null) =>
        new(table, line, columnIndex + 1, columnName, problem, inner);

    private static string Describe(string table, int? line, int? columnNumber, string? columnName, string problem)
    {
        var place = line is null ? string.Empty : $", line {line}";
        if (columnNumber is not null)
            place += $", column {columnNumber} ({columnName})";
        return $"The table \"{table}\" cannot be read{place}: {problem}";
    }
}
