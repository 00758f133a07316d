using System.Collections.Frozen;
using System.Reflection;

namespace WhiskerBistro.Game.Config;

/// <summary>
/// Fills one table record from a row: the record's public fields, in declaration order, are the
/// table's columns, each read by the parser of its field type. The field list is reflected once per
/// record type, so a column is written once, in the record.
/// </summary>
internal static class RecordReader<TData> where TData : class, new()
{
    private static readonly FieldInfo[] Fields = typeof(TData)
        .GetFields(BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly)
        .OrderBy(static f => f.MetadataToken)
        .ToArray();

    private static readonly Func<RowReader, int, object>[] Parsers = Fields.Select(ParserOf).ToArray();

    /// <summary>The column names: the record's field names, in order.</summary>
    public static IReadOnlyList<string> Columns { get; } = Array.AsReadOnly(Fields.Select(static f => f.Name).ToArray());

    public static TData Read(RowReader row)
    {
        var data = new TData();
        for (var i = 0; i < Fields.Length; i++)
            Fields[i].SetValue(data, Parsers[i](row, i));
        return data;
    }

    /// <summary>The record's key: its first field, an integer.</summary>
    public static int KeyOf(TData data) => (int)Fields[0].GetValue(data)!;

    private static Func<RowReader, int, object> ParserOf(FieldInfo field, int index)
    {
        if (index == 0 && field.FieldType != typeof(int))
            throw new InvalidOperationException($"{typeof(TData).Name}.{field.Name}: the first field is the table's key and must be an int.");
        return FieldParsers.For.TryGetValue(field.FieldType, out var parser)
            ? parser
            : throw new InvalidOperationException($"{typeof(TData).Name}.{field.Name}: a table cannot hold a {field.FieldType.Name}.");
    }
}

/// <summary>One parser per field type a table record may have.</summary>
internal static class FieldParsers
{
    public static readonly FrozenDictionary<Type, Func<RowReader, int, object>> For = new Dictionary<Type, Func<RowReader, int, object>>
    {
        [typeof(int)] = static (row, column) => row.Int(column),
        [typeof(float)] = static (row, column) => row.Float(column),
        [typeof(string)] = static (row, column) => row.Text(column),
        [typeof(int[])] = static (row, column) => row.IntArray(column),
        [typeof(float[])] = static (row, column) => row.FloatArray(column),
    }.ToFrozenDictionary();
}
