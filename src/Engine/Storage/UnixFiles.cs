using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace WhiskerBistro.Engine.Storage;

/// <summary>
/// The few POSIX calls .NET does not offer: the type of a folder entry without opening it, an open
/// that cannot hang on a named pipe, and a hard link. Linux only; elsewhere every call says it is
/// unavailable and the callers fall back to what .NET can tell.
/// </summary>
internal static class UnixFiles
{
    private const int ReadOnlyNonBlocking = 0x800 | 0x100 | 0x80000; // O_RDONLY | O_NONBLOCK | O_NOCTTY | O_CLOEXEC
    private const int CurrentFolder = -100;                           // AT_FDCWD
    private const int NoFollow = 0x100;                               // AT_SYMLINK_NOFOLLOW
    private const int EmptyPath = 0x1000;                             // AT_EMPTY_PATH
    private const uint TypeAndMode = 0x2;                             // STATX_MODE
    private const int ModeOffset = 28;                                // statx.stx_mode
    private const int StatxSize = 256;
    private const int NoSuchEntry = 2;                                // ENOENT
    private const int NotAFolder = 20;                                // ENOTDIR

    private static readonly bool Available = OperatingSystem.IsLinux();

    /// <summary>The kind of the entry itself (a link is a link, not what it points at); null when the OS cannot say.</summary>
    public static FileEntryKind? KindOf(string path)
    {
        if (!Available)
            return null;
        try
        {
            var buffer = new byte[StatxSize];
            if (Statx(CurrentFolder, path, NoFollow, TypeAndMode, buffer) == 0)
                return KindOfMode(buffer);
            var errno = Marshal.GetLastPInvokeError();
            return errno is NoSuchEntry or NotAFolder ? FileEntryKind.Missing : null;
        }
        catch (Exception ex) when (ex is DllNotFoundException or EntryPointNotFoundException)
        {
            return null;
        }
    }

    /// <summary>
    /// Opens for reading without waiting for a writer (a named pipe opens at once) and hands back the
    /// handle only when it is a regular file. Null when the OS cannot do this; then the caller opens as usual.
    /// </summary>
    public static OpenResult? OpenRegularForReading(string path)
    {
        if (!Available)
            return null;
        try
        {
            var fd = Open(path, ReadOnlyNonBlocking);
            if (fd < 0)
            {
                var errno = Marshal.GetLastPInvokeError();
                return errno is NoSuchEntry ? new OpenResult(FileEntryKind.Missing, null, null)
                    : new OpenResult(FileEntryKind.Other, null, Marshal.GetPInvokeErrorMessage(errno));
            }

            var handle = new SafeFileHandle(fd, ownsHandle: true);
            var buffer = new byte[StatxSize];
            var kind = Statx(fd, string.Empty, EmptyPath, TypeAndMode, buffer) == 0 ? KindOfMode(buffer) : FileEntryKind.Other;
            if (kind == FileEntryKind.Regular)
                return new OpenResult(kind, handle, null);
            handle.Dispose();
            return new OpenResult(kind, null, null);
        }
        catch (Exception ex) when (ex is DllNotFoundException or EntryPointNotFoundException)
        {
            return null;
        }
    }

    /// <summary>A second name for the same file; false when the file system cannot (then the caller copies).</summary>
    public static bool TryHardLink(string existing, string newPath)
    {
        if (!Available)
            return false;
        try
        {
            return Link(existing, newPath) == 0;
        }
        catch (Exception ex) when (ex is DllNotFoundException or EntryPointNotFoundException)
        {
            return false;
        }
    }

    private static FileEntryKind KindOfMode(byte[] statx)
    {
        var mode = BitConverter.ToUInt16(statx, ModeOffset) & 0xF000;
        return mode switch
        {
            0x8000 => FileEntryKind.Regular,
            0x4000 => FileEntryKind.Folder,
            0xA000 => FileEntryKind.Link,
            _ => FileEntryKind.Other,
        };
    }

    internal readonly record struct OpenResult(FileEntryKind Kind, SafeFileHandle? Handle, string? Error);

    [DllImport("libc", EntryPoint = "open", SetLastError = true)]
    [DefaultDllImportSearchPaths(DllImportSearchPath.SafeDirectories)]
    private static extern int Open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

    [DllImport("libc", EntryPoint = "statx", SetLastError = true)]
    [DefaultDllImportSearchPaths(DllImportSearchPath.SafeDirectories)]
    private static extern int Statx(int folder, [MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags, uint mask, byte[] buffer);

    [DllImport("libc", EntryPoint = "link", SetLastError = true)]
    [DefaultDllImportSearchPaths(DllImportSearchPath.SafeDirectories)]
    private static extern int Link([MarshalAs(UnmanagedType.LPUTF8Str)] string existing, [MarshalAs(UnmanagedType.LPUTF8Str)] string newPath);
}

/// <summary>What a folder entry is.</summary>
public enum FileEntryKind
{
    Missing,
    Regular,
    Folder,
    Link,

    /// <summary>A named pipe, a device, a socket: never one of our files.</summary>
    Other,
}
