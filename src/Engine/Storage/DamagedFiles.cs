using System.Globalization;

namespace WhiskerBistro.Engine.Storage;

/// <summary>Moves an unreadable file aside as <c>&lt;name&gt;.damaged-&lt;time&gt;</c>, so it is kept but no longer read.</summary>
public static class DamagedFiles
{
    public const string Marker = ".damaged-";

    /// <returns>The path the file now has, or null when it could not be moved.</returns>
    public static string? SetAside(string path, DateTime now, ILogSink log)
    {
        var stamp = now.ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture);
        var target = path + Marker + stamp;
        for (var n = 2; File.Exists(target); n++)
            target = $"{path}{Marker}{stamp}-{n}";
        try
        {
            File.Move(path, target);
            return target;
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            log.Write(LogLevel.Error, $"Could not set aside the unreadable file {path}: {ex.Message}");
            return null;
        }
    }

    public static bool IsDamagedCopy(string path) => Path.GetFileName(path).Contains(Marker, StringComparison.Ordinal);
}
