using BenchmarkDotNet.Attributes;
using WhiskerBistro.Engine;
using WhiskerBistro.Engine.Headless;
using WhiskerBistro.Game.Content;
using WhiskerBistro.Game.Core;
using WhiskerBistro.Game.Modules;
using WhiskerBistro.Game.Save;
using WhiskerBistro.Game.Ui;
using WhiskerBistro.Game.Ui.Layouts;
using WhiskerBistro.Game.World;

namespace WhiskerBistro.Benchmarks.Facilities;

/// <summary>
/// One frame (tick and draw list) of the real world with every facility of all six areas built at
/// its top level, the money bar and main screen open, and every stove cooking.
/// </summary>
[MemoryDiagnoser]
public class FurnishedWorldFrameBenchmark
{
    private string home = string.Empty;
    private Runtime runtime = null!;
    private HeadlessHost host = null!;

    /// <summary>Facilities built, for the report.</summary>
    public int BuiltCount { get; private set; }

    [GlobalSetup]
    public void Setup()
    {
        // Logs and saves of the run go to a throw-away home; saves stay in memory.
        home = Path.Combine(Path.GetTempPath(), "wb-bench-" + Guid.NewGuid().ToString("N"));
        foreach (var variable in new[] { "XDG_DATA_HOME", "XDG_CONFIG_HOME", "XDG_STATE_HOME", "XDG_CACHE_HOME" })
            Environment.SetEnvironmentVariable(variable, Path.Combine(home, variable));
        runtime = new Runtime(log: new MemoryLogSink());
        runtime.MakeCurrent();
        host = new HeadlessHost(runtime);
        ConfigManager.SaveFiles = new MemorySaveFiles();
        ContentTemplates.RegisterAll(runtime);
        ScreenLayouts.RegisterAll(runtime);
        WorldBuilder.Build(runtime);
        GameModuleManager.Instance.Init();
        UIManager.Instance.Init();
        UIManager.Instance.OpenUI<UI_Money>([]);
        UIManager.Instance.OpenUI<UI_Main>([]);

        var menu = GameModuleManager.Instance.GetModule<MenuModule>();
        var manager = FacilitiesManager.Instance;
        foreach (var row in menu.GetAllFacilities())
        {
            var top = MenuModule.Slots(row).LastOrDefault(id => id != 0);
            if (menu.GetFacilitiesItemData(row, top) is { } item)
                manager.BuildFacilities(item, true);
        }

        BuiltCount = manager.FacilitiesBuidingDic.Count;
        var table = manager.FacilitiesBuidingDic[10002].sceneObject!.GetComponent<TableEntity>()!;
        foreach (var _ in manager.StoveCookingList)
            manager.Cooking(2001, table, null, 0f);
        // Starts and the hand-out of the cooking requests happen in the first frames.
        for (var i = 0; i < 10; i++)
            host.Step();
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        host.Dispose();
        runtime.Dispose();
        try
        {
            Directory.Delete(home, recursive: true);
        }
        catch (IOException)
        {
        }
    }

    [Benchmark]
    public int Frame()
    {
        runtime.MakeCurrent();
        host.Step();
        return host.LastDrawList.Commands.Count;
    }
}
