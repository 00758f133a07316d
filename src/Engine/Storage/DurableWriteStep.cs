namespace WhiskerBistro.Engine.Storage;

/// <summary>The points of a durable write after which a crash may strike; tests fail the write at each.</summary>
public enum DurableWriteStep
{
    /// <summary>The new content is in the temporary sibling file, maybe only in the page cache.</summary>
    TemporaryWritten,

    /// <summary>The temporary file is on the disk.</summary>
    TemporaryFlushed,

    /// <summary>The file being replaced has been copied to its <c>.bak</c>.</summary>
    BackupKept,

    /// <summary>The temporary file has been renamed over the target.</summary>
    Renamed,

    /// <summary>The folder's entries (the rename) are on the disk.</summary>
    FolderFlushed,
}
