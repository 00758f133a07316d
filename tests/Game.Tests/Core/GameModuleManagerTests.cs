/*
 * Checks the registry that holds the game's modules, whose registration order also decides the
 * order of updates, saves and daily resets. The tests work on the shared
 * GameModuleManager.Instance, so they create a GameTestContext first and then call Init.
 * RecordTrace returns a list that fills as modules run; it is started just before the action under
 * test, so that earlier steps stay out of it.
 */
using WhiskerBistro.Game.Core;
using WhiskerBistro.Game.Modules;
using WhiskerBistro.Game.Save;

namespace WhiskerBistro.Game.Tests.Core;

public sealed class GameModuleManagerTests
{
    /// <summary>
    /// The order is part of the expectation: besides the registration test, the expected traces are
    /// built from this list by putting a step name in front.
    /// </summary>
    private static readonly string[] Twelve =
    [
        "PlayerModule", "MenuModule", "CustomerModule", "FacilityModule", "GardenModule", "FarmModule",
        "StoreModule", "TaskModule", "OrderModule", "CustomerSpanModule", "SystemModule", "UFOAdsModule",
    ];

    [Fact]
    public void Init_registers_the_twelve_modules_in_order()
    {
        using var context = new GameTestContext();

        GameModuleManager.Instance.Init();

        Assert.Equal(Twelve, GameModuleManager.Instance.Modules.Select(m => m.GetType().Name));
    }

    [Fact]
    public void Registering_a_module_twice_returns_nothing_and_keeps_the_first()
    {
        using var context = new GameTestContext();
        var registry = GameModuleManager.Instance;
        registry.Init();
        var first = registry.GetModule<MenuModule>();

        // The null return is the only sign of a repeat; the module registered first stays in place
        // and the count stays at 12.
        Assert.Null(registry.RegisterModule<MenuModule>());
        Assert.Same(first, registry.GetModule<MenuModule>());
        Assert.Equal(12, registry.Modules.Count);
    }

    [Fact]
    public void GetModule_of_an_unregistered_module_creates_it_once_after_the_twelve()
    {
        using var context = new GameTestContext();
        var registry = GameModuleManager.Instance;
        registry.Init();

        var dayTasks = registry.GetModule<DayTaskModule>();

        Assert.Same(dayTasks, registry.GetModule<DayTaskModule>());
        // Init fills indexes 0 to 11, so a module created on demand lands at index 12.
        Assert.Same(dayTasks, registry.Modules[12]);
        // Asking through another module must reach the same registry, not a second copy.
        Assert.Same(dayTasks, registry.GetModule<PlayerModule>().GetModule<DayTaskModule>());
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void A_new_day_resets_the_twelve_after_all_have_loaded(bool sameDay, bool expectReset)
    {
        using var context = new GameTestContext();
        // The calendar decides from the stored start of the day; seed one from today or yesterday.
        var now = Utils.Now;
        // Written before Init, because the player module reads it while loading. Only loadingTime
        // differs between the cases: now means the same day and no reset, one day back means a new
        // day and twelve resets.
        ConfigManager.SaveFiles.Write(
            new PlayerStoreData { loadingTime = sameDay ? now : now.AddDays(-1), offlineTime = now, fish = 400, survivalDays = 1 },
            PlayerModule.FILE_NAME);
        var steps = context.RecordTrace();

        GameModuleManager.Instance.Init();
        // These two join after Init, so they must not appear among the resets even on a new day.
        GameModuleManager.Instance.GetModule<DayTaskModule>();
        GameModuleManager.Instance.GetModule<AimTaskModule>();

        var resets = steps.Where(s => s.StartsWith("ResetData:", StringComparison.Ordinal)).ToList();
        Assert.Equal(expectReset ? Twelve.Select(n => "ResetData:" + n) : [], resets);
    }

    [Fact]
    public void MainUpdate_updates_every_module_in_registration_order()
    {
        using var context = new GameTestContext();
        GameModuleManager.Instance.Init();
        GameModuleManager.Instance.GetModule<AimTaskModule>();
        var steps = context.RecordTrace();

        GameModuleManager.Instance.MainUpdate();

        // Thirteen steps: the twelve from Init, then the module that was added on demand.
        Assert.Equal([.. Twelve.Select(n => "OnUpdate:" + n), "OnUpdate:AimTaskModule"], steps);
    }

    [Fact]
    public void SaveGameData_of_one_module_saves_only_that_module()
    {
        using var context = new GameTestContext();
        GameModuleManager.Instance.Init();
        var steps = context.RecordTrace();

        GameModuleManager.Instance.SaveGameData<GardenModule>();
        GameModuleManager.Instance.SaveGameData();

        // One entry from the typed call, then twelve from the call without a type, in registration
        // order.
        Assert.Equal(["SaveData:GardenModule", .. Twelve.Select(n => "SaveData:" + n)], steps);
    }

    [Fact]
    public void SaveGameData_of_an_unregistered_module_logs_an_error_and_creates_nothing()
    {
        using var context = new GameTestContext();
        GameModuleManager.Instance.Init();
        var steps = context.RecordTrace();

        // Saving does not create a missing module, as GetModule would; it logs the class name and
        // leaves the registry at twelve.
        GameModuleManager.Instance.SaveGameData<DayTaskModule>();

        Assert.Empty(steps);
        Assert.Equal(12, GameModuleManager.Instance.Modules.Count);
        Assert.Contains("[error] Please register DayTaskModule", context.LogText, StringComparison.Ordinal);
    }
}
