using System.Text;

namespace WhiskerBistro.Game.Save;

/// <summary>
/// Writes a small text file so that a crash mid-write leaves the old one whole: a temporary sibling
/// is written and flushed to disk, the old file is kept as "&lt;name&gt;.bak", then the sibling is renamed over it.
/// </summary>
internal static class AtomicTextFile
{
    internal const string BackupSuffix = ".bak";
    private const string TempSuffix = ".tmp";

    private static readonly UTF8Encoding Utf8NoMark = new(encoderShouldEmitUTF8Identifier: false);

    /// <exception cref="IOException">The folder or the file cannot be written.</exception>
    /// <exception cref="UnauthorizedAccessException">The folder or the file may not be written.</exception>
    internal static void Write(string path, string text)
    {
        var folder = Path.GetDirectoryName(path);
        if (!string.IsNullOrEmpty(folder))
            Directory.CreateDirectory(folder);
        var temp = path + TempSuffix;
        using (var stream = new FileStream(temp, FileMode.Create, FileAccess.Write, FileShare.None))
        {
            var bytes = Utf8NoMark.GetBytes(text);
            stream.Write(bytes, 0, bytes.Length);
            stream.Flush(flushToDisk: true);
        }

        if (File.Exists(path))
            File.Copy(path, path + BackupSuffix, overwrite: true);
        File.Move(temp, path, overwrite: true);
    }

    /// <summary>The file's text; when it cannot be read, its backup's; null when neither exists.</summary>
    /// <exception cref="IOException">Neither the file nor its backup can be read.</exception>
    internal static string? Read(string path)
    {
        try
        {
            return File.Exists(path) ? File.ReadAllText(path, Encoding.UTF8) : null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            var backup = path + BackupSuffix;
            if (!File.Exists(backup))
                throw new IOException($"{path} cannot be read: {e.Message}", e);
            return File.ReadAllText(backup, Encoding.UTF8);
        }
    }
}
