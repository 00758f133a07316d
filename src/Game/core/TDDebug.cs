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

    /// <summary>Builds an object from a named template; the resource layer sets it. Null: no templates yet.</summary>
    public static Func<string, GameObject?>? CreateFromTemplate
    {
        get => State.createFromTemplate;
        set => State.createFromTemplate = value;
    }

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

    public static void WriteToFile(string stlog) => Append("file", stlog);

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

    /// <summary>Where this run's log is written.</summary>
    public static string LogFilePath => State.logFile.Path;

    private static DebugState State => Runtime.Current.Instances.GetOrCreate(static () => new DebugState(Runtime.Current));

    private static void Write(LOG_TYPE level, object? message)
    {
        var name = level switch
        {
            LOG_TYPE.LT_WARNING => "warning",
            LOG_TYPE.LT_ERROR => "error",
            _ => "common",
        };
        Append(name, message?.ToString());
    }

    // The log belongs to a run: a line written where no game runs (a stray thread) has nowhere to go.
    private static void Append(string level, string? message)
    {
        if (Runtime.HasCurrent)
            State.logFile.Append(level, message ?? string.Empty);
    }

    private sealed class DebugState(Runtime runtime)
    {
        public readonly LogFile logFile = new(() => runtime.Folders.State, () => runtime.DeviceClock.Now);
        public Func<string, GameObject?>? createFromTemplate;
    }
}
