using WhiskerBistro.Engine;
using WhiskerBistro.Engine.Resources;
using WhiskerBistro.Game.Config;
using WhiskerBistro.Game.Core;
using WhiskerBistro.Game.Save;

namespace WhiskerBistro.Game.Tests;

/// <summary>
/// A fresh game process for one test: a headless runtime on the fixture tables, the log in a
/// temporary state folder, every singleton back at its start.
/// </summary>
internal sealed class GameTestContext : IDisposable
{
    private readonly bool ownsHome;

    /// <param name="home">A folder to keep the run's files in, owned by the caller (several runs on one device); null for a fresh one.</param>
    public GameTestContext(string? assetsRoot = null, string? home = null)
    {
        ProcessState.ResetForTests();
        ownsHome = home is null;
        StateHome = home ?? NewHome();
        Directory.CreateDirectory(StateHome);
        TDDebug.UseEnvironmentForTests(name => name == "XDG_STATE_HOME" ? StateHome : null);
        // Nothing a test does may reach the real home folder.
        FileUtils.Instance.UseEnvironment(name => name switch
        {
            "XDG_DATA_HOME" => Path.Combine(StateHome, "data"),
            "XDG_CONFIG_HOME" => Path.Combine(StateHome, "config"),
            "HOME" => StateHome,
            _ => null,
        });
        Runtime = new Runtime(log: Log);
        Runtime.Assets = new AssetLocator(assetsRoot ?? FixturesRoot);
    }

    /// <summary>A new empty folder under the temporary folder.</summary>
    public static string NewHome() => Path.Combine(Path.GetTempPath(), "wb-game-tests-" + Guid.NewGuid().ToString("N"));

    /// <summary>The folder that holds "Config/" with the small fixture tables.</summary>
    public static string FixturesRoot => Path.Combine(AppContext.BaseDirectory, "Fixtures");

    public Runtime Runtime { get; }

    public MemoryLogSink Log { get; } = new();

    public string StateHome { get; }

    public string LogFilePath => Path.Combine(StateHome, "whisker-bistro", "game.log");

    public string LogText => File.Exists(LogFilePath) ? File.ReadAllText(LogFilePath) : string.Empty;

    /// <summary>The fixture tables, with some replaced by the given texts (null: the table is missing).</summary>
    public static void UseTables(IReadOnlyDictionary<string, string?> replacements)
    {
        TableText.UseSourceForTests(path =>
            replacements.TryGetValue(path, out var text) ? text : File.ReadAllText(Path.Combine(FixturesRoot, path + ".csv")));
    }

    public List<string> RecordTrace()
    {
        var steps = new List<string>();
        FrameTrace.Sink = steps.Add;
        return steps;
    }

    public void Dispose()
    {
        ProcessState.ResetForTests();
        TDDebug.UseEnvironmentForTests(Environment.GetEnvironmentVariable);
        Runtime.Dispose();
        if (!ownsHome)
            return;
        try
        {
            Directory.Delete(StateHome, recursive: true);
        }
        catch (IOException)
        {
        }
    }
}
