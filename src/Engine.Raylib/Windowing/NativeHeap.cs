using System.Runtime.InteropServices;

namespace WhiskerBistro.Engine.Raylib.Windowing;

/// <summary>How the C heap under Raylib and the GL driver treats large blocks.</summary>
internal static partial class NativeHeap
{
    // glibc's mallopt parameter for the size from which blocks are mapped on their own.
    private const int MmapThresholdParameter = -3;
    private const int LargeBlockBytes = 128 * 1024;

    /// <summary>
    /// Maps every large block (textures, font atlases, read-backs) on its own, so freeing it gives
    /// it back to the system. glibc otherwise raises that threshold each time such a block is
    /// freed, and the images that follow settle in the heap for good, as its peak.
    /// </summary>
    public static void ReturnLargeBlocksWhenFreed()
    {
        if (!OperatingSystem.IsLinux())
            return;
        try
        {
            _ = SetOption(MmapThresholdParameter, LargeBlockBytes);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            // Not glibc: its own defaults stand.
        }
    }

    [LibraryImport("libc.so.6", EntryPoint = "mallopt")]
    private static partial int SetOption(int parameter, int value);
}
