namespace WhiskerBistro.Engine.Storage;

/// <summary>
/// The save files of the data folder, one record per file. Writes are durable and keep the file they
/// replace as <c>.bak</c>; a file that cannot be read is set aside as <c>.damaged-&lt;time&gt;</c>, and
/// its <c>.bak</c> copy, else nothing, is read in its place. Nothing here throws on a bad file.
/// </summary>
public sealed class SaveFileStore
{
    private readonly ILogSink log;
    private readonly IDeviceClock clock;
    private readonly DurableFile durableFile;
    private readonly NrbfWriter writer;
    private readonly NrbfReader reader;

    public SaveFileStore(string folder, ILogSink log, IDeviceClock? clock = null, DurableFile? durableFile = null, string? libraryName = null)
    {
        ArgumentException.ThrowIfNullOrEmpty(folder);
        ArgumentNullException.ThrowIfNull(log);
        Folder = Path.GetFullPath(folder);
        this.log = log;
        this.clock = clock ?? SystemDeviceClock.Instance;
        this.durableFile = durableFile ?? DurableFile.Default;
        writer = new NrbfWriter(libraryName);
        reader = new NrbfReader(log);
    }

    public string Folder { get; }

    /// <summary>The full path of a save file; the name must be a plain file name.</summary>
    public string GetPath(string fileName)
    {
        ArgumentException.ThrowIfNullOrEmpty(fileName);
        if (Path.GetFileName(fileName) != fileName || fileName is "." or "..")
            throw new ArgumentException($"'{fileName}' is not a plain file name.", nameof(fileName));
        return Path.Combine(Folder, fileName);
    }

    public bool Exists(string fileName) => File.Exists(GetPath(fileName));

    /// <summary>The saved record, or the default when the file is missing or neither it nor its backup reads.</summary>
    public T Load<T>(string fileName, Func<T> createDefault)
        where T : class
    {
        ArgumentNullException.ThrowIfNull(createDefault);
        return Read<T>(fileName) ?? createDefault();
    }

    /// <summary>The saved record, or null when there is none that reads (a missing file is not an error).</summary>
    public T? Read<T>(string fileName)
        where T : class
    {
        var path = GetPath(fileName);
        if (!File.Exists(path))
            return null;
        if (TryReadFile<T>(path, out var record, out var error))
            return record;

        log.Write(LogLevel.Warning, $"Save file {fileName} cannot be read ({error}); it is kept as {Path.GetFileName(SetAside(path))}.");
        var backup = DurableFile.BackupPath(path);
        if (!File.Exists(backup))
            return null;
        if (TryReadFile(backup, out record, out error))
        {
            log.Write(LogLevel.Info, $"Save file {fileName} restored from its backup.");
            return record;
        }

        log.Write(LogLevel.Warning, $"The backup of {fileName} cannot be read either ({error}); it is kept as {Path.GetFileName(SetAside(backup))}.");
        return null;
    }

    /// <summary>Writes the whole record durably. A failed write is logged and leaves the old file as it was.</summary>
    public bool Save<T>(string fileName, T record)
        where T : class
    {
        ArgumentNullException.ThrowIfNull(record);
        var path = GetPath(fileName);
        var bytes = writer.ToBytes(record);
        try
        {
            durableFile.Write(path, bytes);
            return true;
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            log.Write(LogLevel.Error, $"Could not write save file {fileName}: {ex.Message}");
            return false;
        }
    }

    /// <summary>Removes a save file and its backup.</summary>
    public void Delete(string fileName)
    {
        var path = GetPath(fileName);
        TryDelete(path);
        TryDelete(DurableFile.BackupPath(path));
    }

    /// <summary>
    /// Empties the data folder for a fresh game: every file goes except the damaged copies, which
    /// are kept for a person to look at and are never read again.
    /// </summary>
    public void DeleteAll()
    {
        if (!Directory.Exists(Folder))
            return;
        foreach (var path in Directory.EnumerateFiles(Folder))
        {
            if (!DamagedFiles.IsDamagedCopy(path))
                TryDelete(path);
        }
    }

    private bool TryReadFile<T>(string path, out T? record, out string? error)
        where T : class
    {
        try
        {
            using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read);
            return reader.TryRead(stream, out record, out error);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            record = null;
            error = ex.Message;
            return false;
        }
    }

    private string SetAside(string path) => DamagedFiles.SetAside(path, clock.Now, log) ?? path;

    private void TryDelete(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            log.Write(LogLevel.Warning, $"Could not delete {path}: {ex.Message}");
        }
    }
}
