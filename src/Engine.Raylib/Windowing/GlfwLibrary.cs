using System.Runtime.InteropServices;

namespace WhiskerBistro.Engine.Raylib.Windowing;

/// <summary>
/// GLFW's own functions inside the loaded Raylib library, which links GLFW in without exporting
/// it. Only reachable on Linux, through the library file's full symbol table.
/// </summary>
internal static class GlfwLibrary
{
    /// <summary>The lookup for GLFW's functions, or null with the reason when they cannot be reached.</summary>
    public static ElfSymbolLookup? TryOpen(out string reason)
    {
        if (!OperatingSystem.IsLinux())
        {
            reason = "GLFW's functions are only reachable on Linux";
            return null;
        }

        if (!NativeLibrary.TryLoad("raylib", typeof(Rl).Assembly, null, out var library)
            || !NativeLibrary.TryGetExport(library, "InitWindow", out var initWindow)
            || !NativeLibrary.TryGetExport(library, "GetWindowHandle", out var getWindowHandle))
        {
            reason = "the Raylib library is not found";
            return null;
        }

        return ElfSymbolLookup.ForLoadedLibrary("InitWindow", initWindow, "GetWindowHandle", getWindowHandle, out reason);
    }
}
