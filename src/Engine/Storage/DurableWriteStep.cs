namespace WhiskerBistro.Engine.Storage;

/// <summary>The points of a durable write after which a crash may strike; tests fail the write at each.</summary>
public enum DurableWriteStep
{
    /// <summary>The new content is in the temporary sibling file, maybe only in the page cache.</summary>
    TemporaryWritten,

    /// <summary>The temporary file is on the disk.</summary>
    TemporaryFlushed,

    /// <summary>The file being replaced has its second name, ready to become the <c>.bak</c>.</summary>
    BackupStaged,

    /// <summary>The file being replaced is the <c>.bak</c> (when there was one to keep).</summary>
    BackupKept,

    /// <summary>The temporary file has been renamed over the target.</summary>
    Renamed,

    /// <summary>The folder's entries (the renames) are on the disk.</summary>
    FolderFlushed,
}
