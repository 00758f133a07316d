using WhiskerBistro.App.Startup;
using WhiskerBistro.Engine;
using WhiskerBistro.Engine.Raylib.Windowing;
using WhiskerBistro.Game;
using WhiskerBistro.Game.Config;
using WhiskerBistro.Game.Core;
using WhiskerBistro.Game.Presentation;
using WhiskerBistro.Game.Save;
using WhiskerBistro.Game.Ui;
using WhiskerBistro.Screenshots;

// Plays the real game in a window and photographs its screens into the folder given.
// With "--facilities" it photographs only the furnished restaurant, the menu and the cards, on a
// player past the tutorial.
// With "--tutorial" a new player plays the tutorial by scripted taps and each step is photographed
// (in the language given by "--lang=en|cnj|cnf"); the other runs start past the tutorial.
var facilitiesOnly = args.Contains("--facilities");
// With "--tasks" only the task screen, the goal panel's pointer and a goal reward in flight.
var tasksOnly = args.Contains("--tasks");
var tutorial = args.Contains("--tutorial");

// With "--guests", only the busy restaurant, the kitchen cooking and the guests' and orders' screens.
var guestsOnly = args.Contains("--guests");

// With "--economy" it photographs the garden, the store, the boosts and the welcome-back card, on a
// player who returns after two hours away.
var economyOnly = args.Contains("--economy");
var output = Path.GetFullPath(args.FirstOrDefault(a => !a.StartsWith("--", StringComparison.Ordinal)) ?? "docs/screenshots");
Directory.CreateDirectory(output);

// A fresh player every run: saves and settings go to a throw-away home.
var home = Path.Combine(Path.GetTempPath(), "whisker-bistro-shots-" + Guid.NewGuid().ToString("N"));
foreach (var (variable, folder) in new[] { ("XDG_DATA_HOME", "data"), ("XDG_CONFIG_HOME", "config"), ("XDG_STATE_HOME", "state") })
{
    Directory.CreateDirectory(Path.Combine(home, folder));
    Environment.SetEnvironmentVariable(variable, Path.Combine(home, folder));
}

try
{
    using var runtime = new Runtime(log: new TDDebugLogSink());
    GameFonts.AddTo(runtime);
    GameStorage.UseDisk(runtime);
    if (!tutorial)
        Preferences.Store.SetInt(WhiskerBistro.Game.Guide.GuideManager.NEW_GUIDE_KEY, 1);
    if (economyOnly)
        EconomyShots.SeedReturningPlayer();
    GameBootstrap.Register(runtime);
    GameBootstrap.Start(runtime);

    using var host = new RaylibHost(runtime);
    host.Open(GameSession.Window);
    if (tutorial)
        return TutorialShots.Take(host, output, args) ? 0 : 1;
    var camera = new ShotSession(host, output, facilitiesOnly ? FacilityShots.Names.Contains
        : tasksOnly ? TaskShots.Names.Contains
        : guestsOnly ? GuestShots.Names.Contains
        : economyOnly ? EconomyShots.Names.Contains
        : name => !FacilityShots.Names.Contains(name) && !TaskShots.Names.Contains(name) && !GuestShots.Names.Contains(name)
            && !EconomyShots.Names.Contains(name));

    // The splash logo at full strength, then on to the start screen.
    camera.Frames(110);
    camera.Save("splash.png");
    camera.Frames(140);
    camera.Save("start.png");

    ScreenServices.ChangeScene(UI_StartInterface.MainSceneName, null);
    camera.Frames(50);
    camera.Save("loading.png");

    // The rest of the bar, the glide to the restaurant and the counters settling.
    camera.Frames(140);
    camera.Save("main.png");
    if (facilitiesOnly)
    {
        FacilityShots.Take(camera);
        return 0;
    }

    if (tasksOnly)
    {
        TaskShots.Take(camera);
        return 0;
    }

    if (guestsOnly)
    {
        GuestShots.Take(camera);
        return 0;
    }

    if (economyOnly)
    {
        EconomyShots.Take(camera);
        return 0;
    }

    foreach (var (language, file) in new[] { (LANGUAGETYPE.CNF, "settings-zh-hant.png"), (LANGUAGETYPE.CNJ, "settings-zh-hans.png"), (LANGUAGETYPE.EN, "settings-en.png") })
    {
        LanguageChoice.Choose(language);
        UIManager.Instance.OpenUI<UI_Setting>([]);
        camera.Frames(20);
        camera.Save(file);
        UIManager.Instance.CloseUI(LayerMenue.UI);
        camera.Frames(5);
    }

    LanguageChoice.Choose(LANGUAGETYPE.CNF);
    var glide = GameObject.Find(MainSceneContent.CameraObjectName)?.GetComponent<CameraMove>()
        ?? throw new InvalidOperationException("The main camera is not in the scene.");
    glide.MoveDesignatedArea(2);
    camera.Frames(40);
    camera.Save("area-after-glide.png");

    return 0;
}
finally
{
    try
    {
        Directory.Delete(home, recursive: true);
    }
    catch (IOException)
    {
    }
}
