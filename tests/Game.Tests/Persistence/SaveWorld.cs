using WhiskerBistro.Engine;
using WhiskerBistro.Engine.Headless;
using WhiskerBistro.Game.Core;
using WhiskerBistro.Game.Save;

namespace WhiskerBistro.Game.Tests.Persistence;

/// <summary>
/// One device across several runs of the game: the same save files, preferences, data folder and
/// hand-set clock, with a fresh process (every singleton back at its start) on each <see cref="Start"/>.
/// </summary>
internal sealed class SaveWorld : IDisposable
{
    public SaveWorld(DateTime? now = null)
    {
        Clock = new ManualDeviceClock(now ?? new DateTime(2024, 3, 10, 12, 0, 0));
        DataHome = Path.Combine(Path.GetTempPath(), "wb-persist-tests-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(DataHome);
    }

    public ManualDeviceClock Clock { get; }

    public MemorySaveFiles Files { get; } = new();

    public MemoryPreferenceStore Preferences { get; } = new();

    public string DataHome { get; }

    public string SettingsPath => Path.Combine(DataHome, WhiskerBistro.Engine.Storage.DataFolders.AppFolderName, ConfigManager.SETTINGS_FILE);

    public GameTestContext? Context { get; private set; }

    /// <summary>Tables that replace the fixture ones in every run on this device (by resource path).</summary>
    public IReadOnlyDictionary<string, string?>? Tables { get; set; }

    public HeadlessHost? Host { get; private set; }

    /// <summary>A new process on this device; nothing of the game is started yet.</summary>
    public GameTestContext Start()
    {
        Stop();
        Context = new GameTestContext();
        if (Tables is not null)
            GameTestContext.UseTables(Tables);
        Context.Runtime.DeviceClock = Clock;
        Host = new HeadlessHost(Context.Runtime);
        ConfigManager.SaveFiles = Files;
        Save.Preferences.Store = Preferences;
        Context.UseFolders(name => name == "XDG_DATA_HOME" ? DataHome : null);
        return Context;
    }

    /// <summary>A new process that runs the start-up steps of saving: the settings file, then the modules.</summary>
    public GameTestContext Boot()
    {
        var context = Start();
        ConfigManager.Instance.Init();
        GameModuleManager.Instance.Init();
        return context;
    }

    /// <summary>Frames of <paramref name="step"/> seconds, the device clock moving with them.</summary>
    public void Run(int frames, float step)
    {
        for (var i = 0; i < frames; i++)
        {
            Clock.Advance(TimeSpan.FromSeconds(step));
            Host!.Step(step);
        }
    }

    public void Stop()
    {
        Host?.Dispose();
        Host = null;
        Context?.Dispose();
        Context = null;
    }

    public void Dispose()
    {
        Stop();
        try
        {
            Directory.Delete(DataHome, recursive: true);
        }
        catch (IOException)
        {
        }
    }
}
