using System.Reflection;
using WhiskerBistro.Engine;
using WhiskerBistro.Engine.Audio;
using WhiskerBistro.Engine.Raylib.Windowing;
using WhiskerBistro.Engine.Storage;
using WhiskerBistro.Game;
using WhiskerBistro.Game.Core;
using WhiskerBistro.Game.Save;

namespace WhiskerBistro.App.Startup;

/// <summary>
/// One run of the game in its window, from the start line in the log to the quit line. Whatever
/// stops it early ends in one sentence on the terminal and in the log, and exit code 1.
/// </summary>
public static class GameSession
{
    public const string Title = "Whisker Bistro";

    /// <summary>The window's preferred size; a smaller monitor gets the same shape, smaller.</summary>
    public static readonly WindowSettings Window = new(Title, 540, 960);

    public static int Run(AppOptions options)
    {
        ArgumentNullException.ThrowIfNull(options);
        using var runtime = new Runtime(log: new TDDebugLogSink());
        AppDomain.CurrentDomain.UnhandledException += (_, e) => LogCrash(runtime, e.ExceptionObject);
        GameFonts.AddTo(runtime);
        try
        {
            GameStorage.UseDisk(runtime);
            var folders = runtime.Folders;
            runtime.Log.Write(LogLevel.Info, $"{Title} {Version} starting; saves in {folders.Data}, preferences in {folders.Config}, log in {folders.State}.");
        }
        catch (DataFolderException folderError)
        {
            // One sentence naming the folder, not a stack trace.
            return Stop(runtime, folderError.Message);
        }

        UseMusicCache(runtime);
        GameBootstrap.Register(runtime);
        GameBootstrap.Start(runtime);

        using var host = new RaylibHost(runtime) { CheckFramesAgainstFullRedraw = options.CheckFrames };
        try
        {
            host.Open(Window);
        }
        catch (NoDisplayException noDisplay)
        {
            return Stop(runtime, noDisplay.Message);
        }

        try
        {
            if (options.Play)
                RunScripted(runtime, host, options);
            else
                host.Run(options.Frames);
        }
        catch (Exception crash) when (crash is not OutOfMemoryException)
        {
            LogCrash(runtime, crash);
            var message = $"{Title} hit a problem and has to stop. Your progress is saved as you play; the details are in {TDDebug.LogFilePath}.";
            Terminal.Complain(message);
            host.ShowMessage(message, options.Frames is null ? null : 1);
            return 1;
        }

        if (options.ScreenshotPath is { } path && !host.SaveScreenshot(path))
            return 1;
        runtime.Log.Write(LogLevel.Info, $"{Title} quit after {host.FrameCount} frames.");
        return 0;
    }

    /// <summary>The program's version as the build stamps it.</summary>
    public static string Version =>
        typeof(GameSession).Assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()?.InformationalVersion
        ?? typeof(GameSession).Assembly.GetName().Version?.ToString()
        ?? "unknown";

    /// <summary>Writes a crash with its stack to the log, from any thread.</summary>
    public static void LogCrash(Runtime runtime, object error)
    {
        ArgumentNullException.ThrowIfNull(runtime);
        if (runtime.IsDisposed)
            return;
        // The log belongs to the runtime; a dying background thread borrows it.
        if (!Runtime.HasCurrent)
            runtime.MakeCurrent();
        runtime.Log.Write(LogLevel.Error, $"{Title} crashed: {error}");
    }

    /// <summary>The game loop with a scripted player who presses play and may bring guests.</summary>
    private static void RunScripted(Runtime runtime, RaylibHost host, AppOptions options)
    {
        var player = new ScriptedPlayer(runtime, host, options.Guests);
        while ((options.Frames is not { } limit || host.FrameCount < limit) && host.Step())
            player.AfterFrame();
    }

    /// <summary>The synthesised music is kept in the cache folder; without one it is made on every start.</summary>
    private static void UseMusicCache(Runtime runtime)
    {
        try
        {
            runtime.Resources.Sounds.RenderCache = new RenderedClipCache(runtime.Folders.Cache, runtime.Log);
        }
        catch (DataFolderException noCache)
        {
            runtime.Log.Write(LogLevel.Warning, noCache.Message);
        }
    }

    private static int Stop(Runtime runtime, string sentence)
    {
        runtime.Log.Write(LogLevel.Error, sentence);
        Terminal.Complain(sentence);
        return 1;
    }
}
