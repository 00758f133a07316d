using System.Globalization;

namespace WhiskerBistro.Game.Config;

/// <summary>Reads the cells of one data row by the column kinds; structural faults name their line and column.</summary>
public sealed class RowReader
{
    private readonly string table;
    private readonly int line;
    private readonly string[] cells;
    private readonly IReadOnlyList<string> columns;

    internal RowReader(string table, int line, string[] cells, IReadOnlyList<string> columns)
    {
        this.table = table;
        this.line = line;
        this.cells = cells;
        this.columns = columns;
        if (cells.Length < columns.Count)
        {
            throw TableLoadException.ForCell(table, line, cells.Length, columns[cells.Length],
                $"the row has {cells.Length} cells but the table has {columns.Count} columns.");
        }
    }

    /// <summary>A decimal 32-bit integer; anything else reads 0.</summary>
    public int Int(int column) =>
        int.TryParse(cells[column].Trim(), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var value) ? value : 0;

    /// <summary>A decimal 32-bit float; anything else reads 0.</summary>
    public float Float(int column) =>
        float.TryParse(cells[column].Trim(), NumberStyles.Float, CultureInfo.InvariantCulture, out var value) ? value : 0f;

    /// <summary>The cell unchanged.</summary>
    public string Text(int column) => cells[column];

    public int[] IntArray(int column) => Array<int>(column);

    public float[] FloatArray(int column) => Array<float>(column);

    private T[] Array<T>(int column) where T : IParsable<T>
    {
        try
        {
            return CSVConverter.ConvertToArray<T>(cells[column].Trim());
        }
        catch (Exception error) when (error is FormatException or OverflowException)
        {
            throw TableLoadException.ForCell(table, line, column, columns[column],
                $"\"{cells[column]}\" holds an element that is not a number.", error);
        }
    }
}
