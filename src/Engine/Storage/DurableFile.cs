namespace WhiskerBistro.Engine.Storage;

/// <summary>
/// Replaces a file so that a crash or power cut at any moment leaves the old or the new content whole,
/// and the <c>&lt;name&gt;.bak</c> copy of the file before it whole too: the content goes to a temporary
/// sibling created afresh, is flushed to disk, the old file gets a second name that is renamed over the
/// <c>.bak</c>, the sibling is renamed over the target and the folder is flushed. Nothing is ever
/// written through a link: a link in the way is replaced, its target is left alone.
/// </summary>
public sealed class DurableFile
{
    public const string BackupSuffix = ".bak";

    public const string TemporarySuffix = ".tmp";

    private readonly Action<DurableWriteStep>? afterStep;
    private readonly bool hardLinks;

    /// <param name="afterStep">Called after each step; a test throws from it to play a crash at that point.</param>
    /// <param name="hardLinks">Keep the backup as a hard link where the file system can; false always copies.</param>
    public DurableFile(Action<DurableWriteStep>? afterStep = null, bool hardLinks = true)
    {
        this.afterStep = afterStep;
        this.hardLinks = hardLinks;
    }

    public static DurableFile Default { get; } = new();

    /// <summary>A writer that keeps no .bak copy: for files that are made, not kept (a screenshot).</summary>
    public static DurableFile WithoutBackup { get; } = new() { KeepsBackup = false };

    /// <summary>Whether the replaced file is kept as <c>&lt;name&gt;.bak</c>.</summary>
    public bool KeepsBackup { get; init; } = true;

    public static string BackupPath(string path) => path + BackupSuffix;

    /// <summary>The sibling the next <c>.bak</c> is prepared under before it is renamed into place.</summary>
    public static string BackupStagingPath(string path) => path + BackupSuffix + TemporarySuffix;

    public void Write(string path, ReadOnlySpan<byte> content)
    {
        var bytes = content.ToArray();
        Write(path, stream => stream.Write(bytes));
    }

    /// <exception cref="IOException">The write failed; the target is as it was.</exception>
    /// <exception cref="UnauthorizedAccessException">The folder or a file in the way may not be written.</exception>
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
            using (var stream = CreateFresh(temporary))
            {
                writeContent(stream);
                afterStep?.Invoke(DurableWriteStep.TemporaryWritten);
                stream.Flush(flushToDisk: true);
            }

            afterStep?.Invoke(DurableWriteStep.TemporaryFlushed);

            if (KeepsBackup)
                KeepBackup(fullPath);
            afterStep?.Invoke(DurableWriteStep.BackupKept);

            // rename(2) replaces whatever entry has the name, a link included, and never follows it.
            File.Move(temporary, fullPath, overwrite: true);
            afterStep?.Invoke(DurableWriteStep.Renamed);

            DirectorySync.Flush(folder);
            afterStep?.Invoke(DurableWriteStep.FolderFlushed);
        }
        finally
        {
            RemoveEntry(temporary, quietly: true);
        }
    }

    /// <summary>
    /// The file being replaced becomes the <c>.bak</c> in one rename, so the <c>.bak</c> is at every
    /// moment either the previous backup or the whole old file, never a half-made copy.
    /// </summary>
    private void KeepBackup(string fullPath)
    {
        // Only a regular file of ours is worth keeping; a link or a pipe in its place is not a save.
        if (StoredFile.KindOf(fullPath) != FileEntryKind.Regular)
            return;
        var staging = BackupStagingPath(fullPath);
        RemoveEntry(staging, quietly: false);
        if (!(hardLinks && UnixFiles.TryHardLink(fullPath, staging)))
        {
            using var source = new FileStream(fullPath, FileMode.Open, FileAccess.Read, FileShare.Read);
            using var copy = CreateFresh(staging);
            source.CopyTo(copy);
            copy.Flush(flushToDisk: true);
        }

        afterStep?.Invoke(DurableWriteStep.BackupStaged);
        File.Move(staging, BackupPath(fullPath), overwrite: true);
    }

    /// <summary>A new file that did not exist a moment ago: whatever had the name (a link, a stale file) goes first.</summary>
    private static FileStream CreateFresh(string path)
    {
        RemoveEntry(path, quietly: false);
        return new FileStream(path, FileMode.CreateNew, FileAccess.Write, FileShare.None, 4096, FileOptions.None);
    }

    /// <summary>Unlinks a file or a link (never its target); a folder in the way is left and makes the write fail.</summary>
    private static void RemoveEntry(string path, bool quietly)
    {
        try
        {
            if (StoredFile.KindOf(path) is FileEntryKind.Missing or FileEntryKind.Folder)
                return;
            File.Delete(path);
        }
        catch (Exception ex) when (quietly && ex is IOException or UnauthorizedAccessException)
        {
            // A leftover temporary file is harmless: the next write replaces it.
        }
    }
}
