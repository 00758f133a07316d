/*
 * Runs the game from the splash scene through start-up and compares the recorded steps with fixed
 * lists. Boot registers and starts the scenes, ticks until the game scene is there and then runs
 * the remaining frames. The trace must be started before Boot, and replaced tables must be in
 * place before it, since start-up happens inside it. The failure cases check that one bad table
 * halts the sequence and that the same message reaches the stored error, the event, the log and
 * the screen.
 */
using WhiskerBistro.Game.Core;

using WhiskerBistro.Game.Ui;

namespace WhiskerBistro.Game.Tests.Core;

public sealed class StartupTests
{
    private static readonly string[] StartupOrder =
    [
        "ClearCache", "TargetFrameRate", "RunInBackground", "NeverSleep",
        "GuideManager.Init", "UIManager.Init", "CSceneManager.Init", "ConfigManager.Init",
        "GameModuleManager.Init", "AudioManager.Init", "TimerManager.StartGameTime", "LanguageManager.Init",
        "GameManager.Init", "TDDebug.GetInstance", "UIManager.OpenUI:UI_Black",
    ];

    /// <summary>
    /// The last two are not among the twelve that Init registers. They are created on demand during
    /// start-up, which puts them at the end from the first updated frame on.
    /// </summary>
    private static readonly string[] ModuleOrder =
    [
        "PlayerModule", "MenuModule", "CustomerModule", "FacilityModule", "GardenModule", "FarmModule",
        "StoreModule", "TaskModule", "OrderModule", "CustomerSpanModule", "SystemModule", "UFOAdsModule",
        "DayTaskModule", "AimTaskModule",
    ];

    /// <summary>
    /// One frame is 18 steps: three managers, fourteen modules, and the game time last.
    /// </summary>
    private static string[] FrameOrder =>
    [
        "UIManager.MainUpdate", "CSceneManager.MainUpdate", "GameModuleManager.MainUpdate",
        .. ModuleOrder.Select(m => "OnUpdate:" + m),
        "TimerManager.UpdateGameTime",
    ];

    /// <summary>
    /// Frames are counted from the one that loads the game scene, so 5 means four more ticks after
    /// it. The wait gives up at 1000 frames, so a splash that never ends fails the caller's checks
    /// instead of hanging.
    /// </summary>
    private static void Boot(GameTestContext context, int frames)
    {
        GameBootstrap.Register(context.Runtime);
        GameBootstrap.Start(context.Runtime);
        // The splash fades its logo in and out first; the frame that loads "Game" counts as frame 1.
        do
            context.Runtime.Tick(1 / 30f);
        while (context.Runtime.Scenes.GetSceneByName(GameBootstrap.GameSceneName) is null && context.Runtime.Time.FrameCount < 1000);
        for (var i = 1; i < frames; i++)
            context.Runtime.Tick(1 / 30f);
    }

    [Fact]
    public void The_splash_leads_to_the_start_up_sequence_and_then_every_frame_runs_its_steps_in_order()
    {
        using var context = new GameTestContext();
        var steps = context.RecordTrace();

        Boot(context, 5);

        // The splash loads "Game" in frame 1; its start runs the sequence and the first step in frame 2.
        string[] expected = [.. StartupOrder, .. Enumerable.Repeat(FrameOrder, 4).SelectMany(f => f)];
        // Fifteen start-up steps and four frames of 18 make 87 entries. Comparing the whole list
        // also catches an extra or repeated step.
        Assert.Equal(expected, steps);
        Assert.Null(Main.StartupError);
    }

    [Fact]
    public void Start_up_sets_the_application_up_and_loads_every_table()
    {
        using var context = new GameTestContext();

        // Two frames are the least that will do: one loads the scene and the next runs the
        // start-up sequence.
        Boot(context, 2);

        var application = context.Runtime.Application;
        Assert.Equal(1, application.CacheClears);
        Assert.Equal(30, application.TargetFrameRate);
        Assert.True(application.RunInBackground);
        Assert.True(application.NeverSleep);
        Assert.Equal(16, WhiskerBistro.Game.Config.ConfigDataManager.Instance.Databases.Count());
        // Scenes without a name are left out. The splash must be gone by now, so only the game
        // scene remains.
        Assert.Equal(["Game"], context.Runtime.Scenes.LoadedScenes.Select(s => s.Name).Where(n => n.Length > 0));
        Assert.Same(context.Runtime.Scenes.PersistentScene, Main.Instance.GameObject.Scene);
    }

    public static TheoryData<string, string?, string> BrokenTables => new()
    {
        { "Config/GuideConfig", null, "\"Config/GuideConfig\" cannot be read: the resource is missing" },
        { "Config/Language", "notes\ntypes\nID,cnj,cnf,en\n1,a,b,c\n", "\"Config/Language\" cannot be read: it has 1 line(s)" },
        { "Config/StoreConfig", TableTexts.Table("Id,name,des", "1,2,x"), "\"Config/StoreConfig\" cannot be read, line 4, column 4 (needStar)" },
        { "Config/PublicConfig", TableTexts.Table("Id,args", "1,2&3", "2,4&five"), "\"Config/PublicConfig\" cannot be read, line 5, column 2 (args)" },
    };

    [Theory]
    [MemberData(nameof(BrokenTables))]
    public void A_broken_table_stops_start_up_with_a_message_in_the_window_hook_and_the_log(string table, string? text, string expected)
    {
        using var context = new GameTestContext();
        GameTestContext.UseTables(new Dictionary<string, string?> { [table] = text });
        StartupFailure? raised = null;
        Main.StartupFailed += f => raised = f;
        // The last step recorded will be GuideManager.Init: the load fails before UIManager.Init
        // is reached, although ConfigManager.Init stands later in the normal order.
        var steps = context.RecordTrace();

        // Four frames leave two after the failed one, in which any update that still ran would add
        // to the trace.
        Boot(context, 4);

        Assert.NotNull(Main.StartupError);
        Assert.Same(Main.StartupError, raised);
        Assert.Contains(expected, Main.StartupError.Message, StringComparison.Ordinal);
        Assert.Contains("[error] Start-up stopped: " + Main.StartupError.Message, context.LogText, StringComparison.Ordinal);
        // The sequence stops at the table load and nothing is ticked afterwards.
        Assert.Equal("GuideManager.Init", steps[^1]);
        // The window shows the same message over everything.
        var shown = context.Runtime.Scenes.FindActive(StartupErrorScreen.ObjectName + "/Panel/" + StartupErrorScreen.MessageName);
        Assert.NotNull(shown);
        Assert.Contains(expected, shown.GetComponent<WhiskerBistro.Engine.UI.Text>()!.Content, StringComparison.Ordinal);
    }
}
