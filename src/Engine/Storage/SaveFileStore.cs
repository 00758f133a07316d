namespace WhiskerBistro.Engine.Storage;

/// <summary>
/// The save files of the data folder, one record per file. Writes are durable and keep the file they
/// replace as <c>.bak</c>; a file that cannot be read is set aside as <c>.damaged-&lt;time&gt;</c>, and
/// its <c>.bak</c> copy, else nothing, is read in its place. A write that cannot land is kept and
/// tried again, and the store says when saving stops and starts working. Nothing here throws on a bad file.
/// </summary>
public sealed class SaveFileStore
{
    private static readonly TimeSpan RetryInterval = TimeSpan.FromSeconds(1);

    private readonly ILogSink log;
    private readonly IDeviceClock clock;
    private readonly DurableFile durableFile;
    private readonly NrbfWriter writer;
    private readonly NrbfReader reader;

    // Writes that did not land, newest content per file, retried until they do.
    private readonly Dictionary<string, byte[]> unsaved = new(StringComparer.Ordinal);
    private SaveWriteProblem? latestFailure;
    private DateTime lastRetry = DateTime.MinValue;

    public SaveFileStore(string folder, ILogSink log, IDeviceClock? clock = null, DurableFile? durableFile = null, string? libraryName = null)
    {
        ArgumentException.ThrowIfNullOrEmpty(folder);
        ArgumentNullException.ThrowIfNull(log);
        Folder = Path.GetFullPath(folder);
        this.log = log;
        this.clock = clock ?? SystemDeviceClock.Instance;
        this.durableFile = durableFile ?? DurableFile.Default;
        writer = new NrbfWriter(libraryName);
        reader = new NrbfReader();
    }

    public string Folder { get; }

    /// <summary>Why saves are not landing, or null while every write lands.</summary>
    public SaveWriteProblem? WriteProblem { get; private set; }

    /// <summary>Raised when saving stops working (with the problem) and when it works again (with null).</summary>
    public event Action<SaveWriteProblem?>? WriteProblemChanged;

    /// <summary>The full path of a save file; the name must be a plain file name.</summary>
    public string GetPath(string fileName)
    {
        ArgumentException.ThrowIfNullOrEmpty(fileName);
        if (Path.GetFileName(fileName) != fileName || fileName is "." or "..")
            throw new ArgumentException($"'{fileName}' is not a plain file name.", nameof(fileName));
        return Path.Combine(Folder, fileName);
    }

    public bool Exists(string fileName) => StoredFile.KindOf(GetPath(fileName)) != FileEntryKind.Missing;

    /// <summary>The saved record, or the default when the file is missing or neither it nor its backup reads.</summary>
    public T Load<T>(string fileName, Func<T> createDefault)
        where T : class
    {
        ArgumentNullException.ThrowIfNull(createDefault);
        return Read<T>(fileName) ?? createDefault();
    }

    /// <summary>
    /// The saved record, or null when there is none that reads (a missing file is not an error). When
    /// the file is missing or damaged, its <c>.bak</c> is read in its place.
    /// </summary>
    public T? Read<T>(string fileName)
        where T : class
    {
        var path = GetPath(fileName);
        var main = TryReadFile<T>(path, out var record, out var error);
        if (main == StoredFileStatus.Read)
            return record;
        if (main == StoredFileStatus.Unreadable)
            log.Write(LogLevel.Warning, $"Save file {fileName} cannot be read ({error}); {SetAside(path)}.");

        var backup = DurableFile.BackupPath(path);
        var copy = TryReadFile(backup, out record, out error);
        if (copy == StoredFileStatus.Read)
        {
            log.Write(LogLevel.Info, main == StoredFileStatus.Missing
                ? $"Save file {fileName} is missing; its backup is loaded."
                : $"Save file {fileName} restored from its backup.");
            return record;
        }

        if (copy == StoredFileStatus.Unreadable)
            log.Write(LogLevel.Warning, $"The backup of {fileName} cannot be read either ({error}); {SetAside(backup)}.");
        return null;
    }

    /// <summary>
    /// Writes the whole record durably. A failed write is logged, leaves the old file as it was and is
    /// tried again (with the newest record) by later saves until it lands.
    /// </summary>
    public bool Save<T>(string fileName, T record)
        where T : class
    {
        ArgumentNullException.ThrowIfNull(record);
        GetPath(fileName);
        var landed = TryWrite(fileName, writer.ToBytes(record));
        RetryUnsaved(fileName);
        UpdateWriteProblem();
        return landed;
    }

    /// <summary>Whether the folder holds any file the game owns (a save, a backup of one), going by <paramref name="isOwnFile"/>.</summary>
    public bool HoldsFiles(Func<string, bool> isOwnFile)
    {
        ArgumentNullException.ThrowIfNull(isOwnFile);
        try
        {
            return Directory.Exists(Folder)
                && Directory.EnumerateFiles(Folder).Any(path => isOwnFile(ReplacedFiles.WithoutCompanionSuffix(Path.GetFileName(path))));
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            return true;
        }
    }

    /// <summary>Begins afresh without destroying anything: see <see cref="ReplacedFiles.MoveAside"/>.</summary>
    /// <returns>The folder the files went to, or null when there was nothing to move.</returns>
    public string? MoveAllAside(Func<string, bool> isOwnFile)
    {
        unsaved.Clear();
        UpdateWriteProblem();
        return ReplacedFiles.MoveAside(Folder, isOwnFile, clock.Now, log);
    }

    private StoredFileStatus TryReadFile<T>(string path, out T? record, out string? error)
        where T : class
    {
        record = null;
        var file = StoredFile.Read(path, NrbfReader.DefaultMaxBytes);
        error = file.Problem;
        if (file.Status != StoredFileStatus.Read)
            return file.Status;
        if (!reader.TryRead(new MemoryStream(file.Bytes, writable: false), out record, out error))
            return StoredFileStatus.Unreadable;
        if (record is ISaveRecordCheck check && check.FindImpossibleValue(clock.Now) is { } impossible)
        {
            record = null;
            error = "it holds a value no game can reach: " + impossible;
            return StoredFileStatus.Unreadable;
        }

        return StoredFileStatus.Read;
    }

    private string SetAside(string path)
    {
        if (StoredFile.KindOf(path) == FileEntryKind.Folder)
            return "it is a folder and is left where it is";
        var kept = DamagedFiles.SetAside(path, clock.Now, log);
        return kept is null ? "it could not be moved aside" : "it is kept as " + Path.GetFileName(kept);
    }

    private bool TryWrite(string fileName, byte[] bytes)
    {
        try
        {
            durableFile.Write(GetPath(fileName), bytes);
            unsaved.Remove(fileName);
            return true;
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            // The first failure of a file is logged; the retries every second would only repeat it.
            if (unsaved.TryAdd(fileName, bytes))
                log.Write(LogLevel.Error, $"Could not write save file {fileName}: {ex.Message} (the game keeps trying).");
            else
                unsaved[fileName] = bytes;
            latestFailure = SaveWriteProblem.From(fileName, ex);
            return false;
        }
    }

    private void RetryUnsaved(string justWritten)
    {
        var now = clock.Now;
        if (unsaved.Count == 0 || (now - lastRetry).Duration() < RetryInterval)
            return;
        lastRetry = now;
        foreach (var (fileName, bytes) in unsaved.ToArray())
        {
            if (fileName != justWritten)
                TryWrite(fileName, bytes);
        }
    }

    private void UpdateWriteProblem()
    {
        var problem = unsaved.Count == 0 ? null : latestFailure;
        var changed = (problem is null) != (WriteProblem is null);
        WriteProblem = problem;
        if (!changed)
            return;
        if (problem is null)
            log.Write(LogLevel.Info, "Save files are written again.");
        WriteProblemChanged?.Invoke(problem);
    }
}
