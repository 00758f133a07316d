using WhiskerBistro.Engine;
using WhiskerBistro.Engine.Resources;
using WhiskerBistro.Engine.Storage;
using WhiskerBistro.Game.Config;
using WhiskerBistro.Game.Core;

namespace WhiskerBistro.Game.Tests;

/// <summary>
/// A fresh game process for one test: a headless runtime on the fixture tables, its folders and log
/// in a temporary home. Singletons and per-run state belong to the runtime, so each test starts
/// from nothing and tests may run side by side.
/// </summary>
internal sealed class GameTestContext : IDisposable
{
    private readonly bool ownsHome;

    /// <param name="home">A folder to keep the run's files in, owned by the caller (several runs on one device); null for a fresh one.</param>
    public GameTestContext(string? assetsRoot = null, string? home = null)
    {
        ownsHome = home is null;
        StateHome = home ?? NewHome();
        Directory.CreateDirectory(StateHome);
        Runtime = new Runtime(log: Log);
        Runtime.Assets = new AssetLocator(assetsRoot ?? FixturesRoot);
        UseFolders(_ => null);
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

    /// <summary>
    /// Points the run's folders at <paramref name="environment"/>; a variable it leaves unset keeps the
    /// temporary home's value, so nothing a test does reaches the real home folder.
    /// </summary>
    public void UseFolders(Func<string, string?> environment) =>
        Runtime.Folders = new DataFolders(name => environment(name) ?? name switch
        {
            "XDG_DATA_HOME" => Path.Combine(StateHome, "data"),
            "XDG_CONFIG_HOME" => Path.Combine(StateHome, "config"),
            "XDG_STATE_HOME" or "HOME" => StateHome,
            _ => null,
        });

    public List<string> RecordTrace()
    {
        var steps = new List<string>();
        FrameTrace.Sink = steps.Add;
        return steps;
    }

    public void Dispose()
    {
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
