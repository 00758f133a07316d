/*
 * Puts one of five awkward things on disk at a path the test gives, chosen by a kind name. Kinds
 * hands the same five names to theories, so a name added there needs its own case in Make, or the
 * default branch throws. Make does not consult Supported: a test has to ask it before calling, as
 * the pipe and the link rely on libc and /dev/zero.
 */
using System.Runtime.InteropServices;

namespace WhiskerBistro.Engine.Tests.Storage;

/// <summary>Things a hostile tester puts where our files belong: named pipes, links, endless and huge files.</summary>
internal static class SpecialFiles
{
    public static bool Supported => OperatingSystem.IsLinux();

    /// <summary>Puts <paramref name="kind"/> at <paramref name="path"/>.</summary>
    public static void Make(string kind, string path)
    {
        switch (kind)
        {
            case "pipe":
                // mkfifo returns 0 on success. The mode is octal 666, read and write for everyone,
                // before the process umask takes bits away.
                if (MakeFifo(path, 0x1B6) != 0)
                    throw new IOException($"mkfifo {path} failed ({Marshal.GetLastPInvokeError()})");
                break;
            case "endless":
                File.CreateSymbolicLink(path, "/dev/zero");
                break;
            case "huge":
                using (var stream = File.Create(path))
                    stream.SetLength(3L << 30); // 3 GiB, sparse: no disk space used
                break;
            case "folder":
                Directory.CreateDirectory(path);
                File.WriteAllText(Path.Combine(path, "inside.txt"), "kept");
                break;
            case "empty":
                File.WriteAllBytes(path, []);
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(kind), kind, null);
        }
    }

    public static TheoryData<string> Kinds() => new() { "pipe", "endless", "huge", "folder", "empty" };

    [DllImport("libc", EntryPoint = "mkfifo", SetLastError = true)]
    [DefaultDllImportSearchPaths(DllImportSearchPath.SafeDirectories)]
    private static extern int MakeFifo([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int mode);
}
