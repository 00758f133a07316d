using System.Text;
using WhiskerBistro.Engine;
using WhiskerBistro.Engine.Storage;

namespace WhiskerBistro.Game.Save;

/// <summary>A small text file written through the engine's durable writer, read back with its .bak as a fallback.</summary>
internal static class AtomicTextFile
{
    internal const string BackupSuffix = DurableFile.BackupSuffix;

    /// <summary>Our text files are a few lines; anything larger is not one of them.</summary>
    internal const int MaxBytes = 64 * 1024;

    private static readonly UTF8Encoding Utf8NoMark = new(encoderShouldEmitUTF8Identifier: false);

    /// <exception cref="IOException">The folder or the file cannot be written.</exception>
    /// <exception cref="UnauthorizedAccessException">The folder or the file may not be written.</exception>
    internal static void Write(string path, string text) => DurableFile.Default.Write(path, Utf8NoMark.GetBytes(text));

    /// <summary>
    /// The file's text; when it is missing or cannot be read, its backup's; null when neither exists.
    /// An unreadable file (a pipe, a device, a folder, too large) is set aside where it can be and
    /// logged; nothing here throws.
    /// </summary>
    internal static string? Read(string path, DateTime now, ILogSink log)
    {
        var main = StoredFile.Read(path, MaxBytes);
        if (main.Status == StoredFileStatus.Read)
            return Decode(main.Bytes);
        if (main.Status == StoredFileStatus.Unreadable)
        {
            var kept = StoredFile.KindOf(path) == FileEntryKind.Folder ? null : DamagedFiles.SetAside(path, now, log);
            log.Write(LogLevel.Warning, $"{Path.GetFileName(path)} cannot be read ({main.Problem})"
                + (kept is null ? "." : $"; it is kept as {Path.GetFileName(kept)}."));
        }

        var backup = StoredFile.Read(path + BackupSuffix, MaxBytes);
        if (backup.Status == StoredFileStatus.Read)
        {
            log.Write(LogLevel.Info, $"{Path.GetFileName(path)} read from its backup.");
            return Decode(backup.Bytes);
        }

        if (backup.Status == StoredFileStatus.Unreadable)
            log.Write(LogLevel.Warning, $"The backup of {Path.GetFileName(path)} cannot be read either ({backup.Problem}).");
        return null;
    }

    /// <summary>UTF-8 with or without a byte-order mark; undecodable bytes become U+FFFD instead of failing.</summary>
    private static string Decode(byte[] bytes)
    {
        var span = bytes.AsSpan();
        ReadOnlySpan<byte> byteOrderMark = [0xEF, 0xBB, 0xBF];
        if (span.StartsWith(byteOrderMark))
            span = span[byteOrderMark.Length..];
        return Utf8NoMark.GetString(span);
    }
}
