namespace WhiskerBistro.Engine.Storage;

/// <summary>
/// Replaces a file so that a crash or power cut at any moment leaves either the old or the new
/// content whole: the content goes to a temporary sibling, is flushed to disk, the old file is kept
/// as <c>&lt;name&gt;.bak</c>, the sibling is renamed over the target and the folder is flushed.
/// </summary>
public sealed class DurableFile
{
    public const string BackupSuffix = ".bak";

    public const string TemporarySuffix = ".tmp";

    private readonly Action<DurableWriteStep>? afterStep;

    /// <param name="afterStep">Called after each step; a test throws from it to play a crash at that point.</param>
    public DurableFile(Action<DurableWriteStep>? afterStep = null) => this.afterStep = afterStep;

    public static DurableFile Default { get; } = new();

    /// <summary>A writer that keeps no .bak copy: for files that are made, not kept (a screenshot).</summary>
    public static DurableFile WithoutBackup { get; } = new() { KeepsBackup = false };

    /// <summary>Whether the replaced file is kept as <c>&lt;name&gt;.bak</c>.</summary>
    public bool KeepsBackup { get; init; } = true;

    public static string BackupPath(string path) => path + BackupSuffix;

    public void Write(string path, ReadOnlySpan<byte> content)
    {
        var bytes = content.ToArray();
        Write(path, stream => stream.Write(bytes));
    }

    /// <exception cref="IOException">The write failed; the target is as it was.</exception>
    public void Write(string path, Action<Stream> writeContent)
    {
        ArgumentNullException.ThrowIfNull(path);
        ArgumentNullException.ThrowIfNull(writeContent);
        var fullPath = Path.GetFullPath(path);
        var folder = Path.GetDirectoryName(fullPath)!;
        Directory.CreateDirectory(folder);
        var temporary = fullPath + TemporarySuffix;
        try
        {
            using (var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write, FileShare.None, 4096, FileOptions.None))
            {
                writeContent(stream);
                afterStep?.Invoke(DurableWriteStep.TemporaryWritten);
                stream.Flush(flushToDisk: true);
            }

            afterStep?.Invoke(DurableWriteStep.TemporaryFlushed);

            // A copy, not a rename, so the target never goes missing on the way.
            if (KeepsBackup && File.Exists(fullPath))
                File.Copy(fullPath, BackupPath(fullPath), overwrite: true);
            afterStep?.Invoke(DurableWriteStep.BackupKept);

            File.Move(temporary, fullPath, overwrite: true);
            afterStep?.Invoke(DurableWriteStep.Renamed);

            DirectorySync.Flush(folder);
            afterStep?.Invoke(DurableWriteStep.FolderFlushed);
        }
        finally
        {
            TryDelete(temporary);
        }
    }

    private static void TryDelete(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (IOException)
        {
            // A leftover temporary file is harmless: the next write replaces it.
        }
        catch (UnauthorizedAccessException)
        {
        }
    }
}
