using System.Globalization;

namespace WhiskerBistro.Game.Config;

/// <summary>
/// Reads the comma-separated table texts: lines end at CR (LF is dropped), three header lines
/// (notes, types, names), then one data row per line; no quoting.
/// </summary>
public static class CSVConverter
{
    internal const int HeaderLines = 3;

    public static string[][] SerializeCSVData(string text)
    {
        var lines = SplitLines(text);
        if (lines.Length <= HeaderLines)
            return [];
        var rows = new string[lines.Length - HeaderLines][];
        for (var i = HeaderLines; i < lines.Length; i++)
            rows[i - HeaderLines] = lines[i].Split(',');
        return rows;
    }

    public static string[] SerializeCSVNote(string text) => HeaderCells(text, 0);

    public static string[] SerializeCSVType(string text) => HeaderCells(text, 1);

    public static string[] SerializeCSVParameter(string text) => HeaderCells(text, 2);

    /// <summary>The cell split at "&amp;", empty parts skipped, each part parsed (white space around it allowed).</summary>
    /// <exception cref="FormatException">A part is not a number.</exception>
    /// <exception cref="OverflowException">A part is out of range.</exception>
    public static T[] ConvertToArray<T>(string cell) where T : IParsable<T>
    {
        ArgumentNullException.ThrowIfNull(cell);
        var parts = cell.Split('&', StringSplitOptions.RemoveEmptyEntries);
        var result = new T[parts.Length];
        for (var i = 0; i < parts.Length; i++)
            result[i] = T.Parse(parts[i].Trim(), CultureInfo.InvariantCulture);
        return result;
    }

    /// <summary>The text's lines: LF removed, trailing CRs removed, split at CR.</summary>
    internal static string[] SplitLines(string text)
    {
        ArgumentNullException.ThrowIfNull(text);
        var withoutLineFeeds = text.Replace("\n", string.Empty, StringComparison.Ordinal).TrimEnd('\r');
        return withoutLineFeeds.Split('\r');
    }

    private static string[] HeaderCells(string text, int line)
    {
        var lines = SplitLines(text);
        return line < lines.Length ? lines[line].Split(',') : [];
    }
}
