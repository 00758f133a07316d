using WhiskerBistro.Engine;
using WhiskerBistro.Game.Config;

namespace WhiskerBistro.Game.Tests;

/// <summary>Builds table texts with CR LF line ends from their lines.</summary>
internal static class TableTexts
{
    public static string Crlf(params string[] lines) => string.Join("\r\n", lines) + "\r\n";

    /// <summary>The three header lines for the given column names, then the rows.</summary>
    public static string Table(string columns, params string[] rows)
    {
        var count = columns.Split(',').Length;
        var notes = string.Join(',', Enumerable.Repeat("note", count));
        var types = string.Join(',', Enumerable.Repeat("type", count));
        return Crlf([notes, types, columns, .. rows]);
    }

    /// <summary>A table of type <typeparamref name="T"/> loaded from <paramref name="text"/>.</summary>
    public static T Load<T>(string? text) where T : IDatabase, new()
    {
        var table = new T();
        // Table texts come through the run; a test without its own game gets a bare one.
        using var run = Runtime.HasCurrent ? null : new Runtime();
        TableText.UseSourceForTests(_ => text);
        try
        {
            table.Load();
        }
        finally
        {
            TableText.UseSourceForTests(null);
        }

        return table;
    }
}
