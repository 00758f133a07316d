using System.Runtime.InteropServices;
using WhiskerBistro.Engine.Raylib.Windowing;
using Rl = Raylib_cs.Raylib;

namespace WhiskerBistro.App.Tests.Windowing;

/// <summary>Where GLFW's functions cannot be found the window falls back to sampling, with a reason, never a crash.</summary>
public sealed class ElfSymbolLookupTests
{
    [Fact]
    public void The_packaged_library_gives_the_hidden_callbacks_and_a_library_without_its_table_gives_a_reason()
    {
        Assert.True(OperatingSystem.IsLinux(), "these checks read Linux libraries");
        var raylib = NativeLibrary.Load("raylib", typeof(Rl).Assembly, null);
        var initWindow = NativeLibrary.GetExport(raylib, "InitWindow");
        var handle = NativeLibrary.GetExport(raylib, "GetWindowHandle");

        var found = ElfSymbolLookup.ForLoadedLibrary("InitWindow", initWindow, "GetWindowHandle", handle, out _);
        Assert.NotNull(found);
        Assert.NotEqual(IntPtr.Zero, found.Find("glfwSetMouseButtonCallback"));
        Assert.Equal(IntPtr.Zero, found.Find("noSuchFunction"));

        // The C library ships stripped: its exports are there, its full table is not.
        var libc = NativeLibrary.Load("libc.so.6");
        var getpid = NativeLibrary.GetExport(libc, "getpid");
        Assert.Null(ElfSymbolLookup.ForLoadedLibrary("getpid", getpid, "getppid", NativeLibrary.GetExport(libc, "getppid"), out var reason));
        Assert.Contains("no full symbol table", reason, StringComparison.Ordinal);

        // Two exports that disagree on where the file was loaded: not the loaded library.
        Assert.Null(ElfSymbolLookup.ForLoadedLibrary("InitWindow", initWindow, "GetWindowHandle", handle + 16, out reason));
        Assert.Contains("does not match", reason, StringComparison.Ordinal);
    }
}
