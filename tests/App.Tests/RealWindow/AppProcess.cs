using System.Diagnostics;
using WhiskerBistro.App.Startup;

namespace WhiskerBistro.App.Tests.RealWindow;

/// <summary>Runs the built game executable as a child process, under a virtual display when there is no real one.</summary>
public static class AppProcess
{
    /// <summary>
    /// Limit for one whole run; past it the child is killed and Run throws instead of returning a
    /// Result.
    /// </summary>
    private static readonly TimeSpan Timeout = TimeSpan.FromMinutes(2);

    public sealed record Result(int ExitCode, string StandardOutput, string StandardError);

    /// <summary>The virtual screen a run gets when there is no real display: room for the window's preferred size.</summary>
    public const string DefaultScreen = "1280x1200x24";

    /// <param name="home">The run's data, config, state and cache folders go under it, never the user's own.</param>
    public static Result Run(bool needsDisplay, string home, params string[] appArguments) =>
        Run(needsDisplay ? DefaultScreen : null, home, new Dictionary<string, string?>(), appArguments);

    /// <param name="screen">The virtual screen (as "WxHxDepth") to run on; null runs with no display at all.</param>
    /// <param name="home">The run's data, config, state and cache folders go under it, never the user's own.</param>
    public static Result Run(string? screen, string home, params string[] appArguments) =>
        Run(screen, home, new Dictionary<string, string?>(), appArguments);

    /// <param name="environment">Variables to set for the run; a null value removes the variable.</param>
    public static Result Run(bool needsDisplay, string home, IReadOnlyDictionary<string, string?> environment, params string[] appArguments) =>
        Run(needsDisplay ? DefaultScreen : null, home, environment, appArguments);

    /// <param name="screen">The virtual screen (as "WxHxDepth") to run on; null runs with no display at all.</param>
    /// <param name="home">The run's data, config, state and cache folders go under it, never the user's own.</param>
    /// <param name="environment">Variables to set for the run; a null value removes the variable.</param>
    public static Result Run(string? screen, string home, IReadOnlyDictionary<string, string?> environment, params string[] appArguments) =>
        RunProgram(typeof(AppOptions).Assembly.Location, screen, home, environment, appArguments);

    /// <summary>Runs another program built beside the tests (a .dll started with dotnet) the same way.</summary>
    public static Result RunProgram(string appDll, string? screen, string home, IReadOnlyDictionary<string, string?> environment, params string[] appArguments)
    {
        ArgumentNullException.ThrowIfNull(environment);
        var dotnet = Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") is { Length: > 0 } host ? host : "dotnet";
        var start = new ProcessStartInfo
        {
            WorkingDirectory = Path.GetDirectoryName(appDll)!,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        start.Environment["XDG_DATA_HOME"] = Path.Combine(home, "data");
        start.Environment["XDG_CONFIG_HOME"] = Path.Combine(home, "config");
        start.Environment["XDG_STATE_HOME"] = Path.Combine(home, "state");
        start.Environment["XDG_CACHE_HOME"] = Path.Combine(home, "cache");
        foreach (var (name, value) in environment)
        {
            if (value is null)
                start.Environment.Remove(name);
            else
                start.Environment[name] = value;
        }

        // A run that asks for a screen size gets its own virtual display, so the size is the one asked for.
        if (screen is not null)
        {
            var xvfbRun = FindOnPath("xvfb-run")
                ?? throw new InvalidOperationException("xvfb-run is not installed: install xvfb (.ci/run does).");
            start.FileName = xvfbRun;
            foreach (var argument in new[] { "-a", "-s", $"-screen 0 {screen}", dotnet })
                start.ArgumentList.Add(argument);
        }
        else
        {
            start.Environment.Remove("DISPLAY");
            start.Environment.Remove("WAYLAND_DISPLAY");
            start.FileName = dotnet;
        }

        start.ArgumentList.Add(appDll);
        foreach (var argument in appArguments)
            start.ArgumentList.Add(argument);

        using var process = Process.Start(start) ?? throw new InvalidOperationException($"Could not start {start.FileName}.");
        var output = process.StandardOutput.ReadToEndAsync();
        var error = process.StandardError.ReadToEndAsync();
        if (!process.WaitForExit(Timeout))
        {
            process.Kill(entireProcessTree: true);
            throw new TimeoutException($"The game did not exit within {Timeout.TotalSeconds} s.");
        }

        process.WaitForExit();
        return new Result(process.ExitCode, output.Result, error.Result);
    }

    private static string? FindOnPath(string program)
    {
        foreach (var directory in (Environment.GetEnvironmentVariable("PATH") ?? string.Empty).Split(Path.PathSeparator))
        {
            var candidate = Path.Combine(directory, program);
            if (File.Exists(candidate))
                return candidate;
        }

        return null;
    }
}
