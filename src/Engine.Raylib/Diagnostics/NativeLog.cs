using System.Runtime.InteropServices;
using Raylib_cs;

namespace WhiskerBistro.Engine.Raylib.Diagnostics;

/// <summary>
/// Raylib's and the sound system's console chatter goes to the game's log at its own level instead
/// of the terminal. Native callbacks cannot carry state, so the sink is held here for the process.
/// </summary>
internal static unsafe partial class NativeLog
{
    // The one sink of the process's native libraries; set before the window opens.
    private static volatile ILogSink? sink;

    public static void RouteTo(ILogSink log)
    {
        ArgumentNullException.ThrowIfNull(log);
        sink = log;
        Rl.SetTraceLogLevel(TraceLogLevel.Info);
        Rl.SetTraceLogCallback(&OnRaylibMessage);
        RouteAlsa();
    }

    public static LogLevel LevelOf(TraceLogLevel level) => level switch
    {
        TraceLogLevel.Warning => LogLevel.Warning,
        TraceLogLevel.Error or TraceLogLevel.Fatal => LogLevel.Error,
        _ => LogLevel.Info,
    };

    [UnmanagedCallersOnly(CallConvs = [typeof(System.Runtime.CompilerServices.CallConvCdecl)])]
    private static void OnRaylibMessage(int level, sbyte* text, sbyte* args)
    {
        try
        {
            var message = Logging.GetLogMessage((IntPtr)text, (IntPtr)args);
            sink?.Write(LevelOf((TraceLogLevel)level), "raylib: " + message);
        }
        catch (Exception error) when (error is not OutOfMemoryException)
        {
            // An exception must never cross back into native code.
        }
    }

    // ALSA prints its own errors to the terminal while the sound system looks for a device. Its
    // handler is variadic; the fixed arguments are enough for one line (the format keeps its
    // placeholders), and they arrive as errors of a search that the game survives: warnings.
    private static void RouteAlsa()
    {
        if (!OperatingSystem.IsLinux())
            return;
        try
        {
            _ = snd_lib_error_set_handler(&OnAlsaError);
        }
        catch (DllNotFoundException)
        {
        }
        catch (EntryPointNotFoundException)
        {
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(System.Runtime.CompilerServices.CallConvCdecl)])]
    private static void OnAlsaError(sbyte* file, int line, sbyte* function, int error, sbyte* format)
    {
        try
        {
            var where = $"{Marshal.PtrToStringUTF8((IntPtr)file)}:{line} ({Marshal.PtrToStringUTF8((IntPtr)function)})";
            sink?.Write(LogLevel.Warning, $"ALSA {where}: {Marshal.PtrToStringUTF8((IntPtr)format)}");
        }
        catch (Exception exception) when (exception is not OutOfMemoryException)
        {
        }
    }

    [LibraryImport("libasound.so.2")]
    private static partial int snd_lib_error_set_handler(delegate* unmanaged[Cdecl]<sbyte*, int, sbyte*, int, sbyte*, void> handler);
}
