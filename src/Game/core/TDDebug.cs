using System.Globalization;
using WhiskerBistro.Engine;

namespace WhiskerBistro.Game.Core;

/// <summary>The game's debug log (to the log file in the state folder) and the start-up step that ensures the screen root.</summary>
public sealed class TDDebug : SceneSingleton<TDDebug>
{
    public enum LOG_TYPE
    {
        LT_COMMON = 0,
        LT_WARNING = 1,
        LT_ERROR = 2,
    }

    internal const string UiRootName = "ui_root";

    private static LogFile logFile = NewLogFile(Environment.GetEnvironmentVariable);

    /// <summary>Builds an object from a named template; the resource layer sets it. Null: no templates yet.</summary>
    public static Func<string, GameObject?>? CreateFromTemplate { get; set; }

    public static void DebugLog(object? log) => Write(LOG_TYPE.LT_COMMON, log);

    public static void Log(object? txt) => Write(LOG_TYPE.LT_COMMON, txt);

    public static void DebugLogWarning(object? log) => Write(LOG_TYPE.LT_WARNING, log);

    public static void Warn(object? txt) => Write(LOG_TYPE.LT_WARNING, txt);

    public static void DebugLogError(object? log) => Write(LOG_TYPE.LT_ERROR, log);

    public static void Error(object? txt) => Write(LOG_TYPE.LT_ERROR, txt);

    public static void DebugLogFormat(string log, params object?[] args)
    {
        string text;
        try
        {
            text = string.Format(CultureInfo.InvariantCulture, log ?? string.Empty, args ?? []);
        }
        catch (FormatException)
        {
            text = log ?? string.Empty;
        }

        Write(LOG_TYPE.LT_COMMON, text);
    }

    public static void WriteToFile(string stlog) => logFile.Append("file", stlog ?? string.Empty);

    /// <summary>Makes sure the screen root "ui_root" exists and survives scene changes.</summary>
    public static void GetInstance()
    {
        var runtime = Runtime.Current;
        var root = runtime.Scenes.FindActive(UiRootName);
        if (root is null)
        {
            root = CreateFromTemplate?.Invoke(UiRootName);
            if (root is null)
            {
                Warn("The screen root template \"ui_root\" is not available yet.");
                return;
            }

            root.Name = UiRootName;
            // Releasing unreferenced resources belongs to the resource layer.
        }

        runtime.Scenes.DontDestroyOnLoad(root);
    }

    /// <summary>Points the log at another environment (tests use temporary folders).</summary>
    internal static void UseEnvironmentForTests(Func<string, string?> environment) => logFile = NewLogFile(environment);

    internal static string? LogFilePath => logFile.PathOrNull();

    private static LogFile NewLogFile(Func<string, string?> environment) => new(environment, static () => DateTime.Now);

    private static void Write(LOG_TYPE level, object? message)
    {
        var name = level switch
        {
            LOG_TYPE.LT_WARNING => "warning",
            LOG_TYPE.LT_ERROR => "error",
            _ => "common",
        };
        logFile.Append(name, message?.ToString() ?? string.Empty);
    }
}
