namespace WhiskerBistro.Game.Config;

/// <summary>
/// The common body of a table: one record per data row, in file order, keyed by the first column.
/// The record's fields are the columns (<see cref="RecordReader{TData}"/>), so a table class only
/// names its number and its resource.
/// </summary>
public abstract class ConfigDatabase<TData> : IDatabase where TData : class, new()
{
    // The first data row is the fourth line of the file.
    private const int FirstDataLine = 4;

    protected List<TData> m_datas = [];

    /// <summary>The record fields' names, in column order.</summary>
    public static IReadOnlyList<string> Columns => RecordReader<TData>.Columns;

    public abstract uint TypeID();

    public abstract string DataPath();

    public void Load()
    {
        var path = DataPath();
        var text = TableText.Read(path) ?? throw TableLoadException.ForTable(path, "the resource is missing.");
        var lineCount = CSVConverter.SplitLines(text).Length;
        if (lineCount < CSVConverter.HeaderLines)
        {
            throw TableLoadException.ForTable(path,
                $"it has {lineCount} line(s) where the three header lines (notes, types, names) are needed; lines must end in CR LF.");
        }

        m_datas = GetAllData(CSVConverter.SerializeCSVData(text));
    }

    public List<TData> GetAllData(string[][] rows)
    {
        ArgumentNullException.ThrowIfNull(rows);
        var path = DataPath();
        var result = new List<TData>(rows.Length);
        for (var i = 0; i < rows.Length; i++)
            result.Add(RecordReader<TData>.Read(new RowReader(path, FirstDataLine + i, rows[i], Columns)));
        return result;
    }

    /// <summary>The first record whose key equals the integer in <paramref name="key"/>, or null.</summary>
    public TData? GetDataByKey(string key)
    {
        if (!int.TryParse(key?.Trim(), System.Globalization.NumberStyles.AllowLeadingSign, System.Globalization.CultureInfo.InvariantCulture, out var wanted))
            return null;
        foreach (var data in m_datas)
        {
            if (RecordReader<TData>.KeyOf(data) == wanted)
                return data;
        }

        return null;
    }

    /// <summary>The records that satisfy <paramref name="handler"/>; with none, the table's own list.</summary>
    public List<TData> FindAll(Predicate<TData>? handler = null) => handler is null ? m_datas : m_datas.FindAll(handler);

    public int GetCount() => m_datas.Count;
}
