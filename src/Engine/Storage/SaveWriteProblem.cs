namespace WhiskerBistro.Engine.Storage;

/// <summary>Why save files cannot be written, in the words a player can act on.</summary>
public enum SaveWriteFailure
{
    /// <summary>The folder or a file in it may not be written (permissions, a read-only disk).</summary>
    NotAllowed,

    /// <summary>No space left on the disk, or the user's quota is used up.</summary>
    DiskFull,

    /// <summary>A folder or another entry sits where a save file or its companion must go.</summary>
    InTheWay,

    Other,
}

/// <summary>The latest write that did not land: which file, the kind of trouble and the system's own words.</summary>
public sealed record SaveWriteProblem(SaveWriteFailure Kind, string FileName, string Detail)
{
    private const int NoSpace = 28;              // ENOSPC
    private const int QuotaExceeded = 122;       // EDQUOT
    private const int ReadOnlyFileSystem = 30;   // EROFS
    private const int AlreadyThere = 17;         // EEXIST
    private const int IsAFolder = 21;            // EISDIR
    private const int FolderNotEmpty = 39;       // ENOTEMPTY
    private const int WindowsDiskFull = unchecked((int)0x80070070);
    private const int WindowsHandleDiskFull = unchecked((int)0x80070027);
    private const int FileExists = unchecked((int)0x80070050);

    public static SaveWriteProblem From(string fileName, Exception error)
    {
        ArgumentNullException.ThrowIfNull(error);
        return new SaveWriteProblem(Classify(error), fileName, error.Message);
    }

    internal static SaveWriteFailure Classify(Exception error) => error switch
    {
        UnauthorizedAccessException => SaveWriteFailure.NotAllowed,
        IOException { HResult: ReadOnlyFileSystem } => SaveWriteFailure.NotAllowed,
        IOException { HResult: NoSpace or QuotaExceeded or WindowsDiskFull or WindowsHandleDiskFull } => SaveWriteFailure.DiskFull,
        IOException { HResult: AlreadyThere or IsAFolder or FolderNotEmpty or FileExists } => SaveWriteFailure.InTheWay,
        _ => SaveWriteFailure.Other,
    };
}
