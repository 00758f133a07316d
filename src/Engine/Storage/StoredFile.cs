using Microsoft.Win32.SafeHandles;

namespace WhiskerBistro.Engine.Storage;

/// <summary>How reading one of our files went.</summary>
public enum StoredFileStatus
{
    Read,
    Missing,

    /// <summary>Something is there but it is not a file we can read: a pipe, a device, a folder, too large, refused.</summary>
    Unreadable,
}

/// <summary>The outcome of <see cref="StoredFile.Read"/>: the bytes, or why there are none.</summary>
public readonly record struct StoredFileRead(StoredFileStatus Status, byte[] Bytes, string? Problem)
{
    public static StoredFileRead Missing { get; } = new(StoredFileStatus.Missing, [], null);

    public static StoredFileRead Unreadable(string problem) => new(StoredFileStatus.Unreadable, [], problem);
}

/// <summary>
/// Reads one of the game's small files whole. Only a regular file is opened (a named pipe or a device
/// at our path is never waited on or drained), and never more than the caller's cap, so a link to an
/// endless device or a huge sparse file is a damaged file, not a hang or an out-of-memory error.
/// </summary>
public static class StoredFile
{
    /// <summary>The kind of the entry at <paramref name="path"/> itself; a link is reported as a link.</summary>
    public static FileEntryKind KindOf(string path)
    {
        ArgumentNullException.ThrowIfNull(path);
        if (UnixFiles.KindOf(path) is { } kind)
            return kind;
        try
        {
            var attributes = File.GetAttributes(path);
            if (attributes.HasFlag(FileAttributes.ReparsePoint))
                return FileEntryKind.Link;
            if (attributes.HasFlag(FileAttributes.Directory))
                return FileEntryKind.Folder;
            return attributes.HasFlag(FileAttributes.Device) ? FileEntryKind.Other : FileEntryKind.Regular;
        }
        catch (Exception ex) when (ex is FileNotFoundException or DirectoryNotFoundException)
        {
            return FileEntryKind.Missing;
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException or ArgumentException)
        {
            return FileEntryKind.Other;
        }
    }

    public static StoredFileRead Read(string path, int maxBytes)
    {
        ArgumentNullException.ThrowIfNull(path);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(maxBytes);
        try
        {
            var opened = UnixFiles.OpenRegularForReading(path);
            if (opened is { } result)
            {
                if (result.Kind == FileEntryKind.Missing)
                    return StoredFileRead.Missing;
                if (result.Handle is null)
                    return StoredFileRead.Unreadable(result.Error ?? $"it is {Describe(result.Kind)}, not a file");
                using var handle = result.Handle;
                return ReadAll(handle, maxBytes);
            }

            // No POSIX calls here: ask .NET what the entry is, then open it as usual.
            var info = new FileInfo(path);
            if (!info.Exists)
                return Directory.Exists(path) ? StoredFileRead.Unreadable("it is a folder, not a file") : StoredFileRead.Missing;
            if (info.Attributes.HasFlag(FileAttributes.Device))
                return StoredFileRead.Unreadable("it is a device, not a file");
            using var fallback = File.OpenHandle(path, FileMode.Open, FileAccess.Read, FileShare.Read);
            return ReadAll(fallback, maxBytes);
        }
        catch (Exception ex) when (ex is FileNotFoundException or DirectoryNotFoundException)
        {
            return StoredFileRead.Missing;
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException or NotSupportedException or ArgumentException)
        {
            return StoredFileRead.Unreadable(ex.Message);
        }
    }

    private static StoredFileRead ReadAll(SafeFileHandle handle, int maxBytes)
    {
        // The size the file claims is only a hint: read until the end, stopping one byte past the cap.
        var buffer = new MemoryStream();
        var chunk = new byte[16 * 1024];
        long offset = 0;
        while (true)
        {
            var read = RandomAccess.Read(handle, chunk, offset);
            if (read == 0)
                break;
            offset += read;
            if (offset > maxBytes)
                return StoredFileRead.Unreadable($"it is larger than the {maxBytes} bytes such a file can be");
            buffer.Write(chunk, 0, read);
        }

        return new StoredFileRead(StoredFileStatus.Read, buffer.ToArray(), null);
    }

    private static string Describe(FileEntryKind kind) => kind switch
    {
        FileEntryKind.Folder => "a folder",
        FileEntryKind.Link => "a link",
        _ => "a pipe or a device",
    };
}
