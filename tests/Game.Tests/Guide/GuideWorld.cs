/*
 * Sets up a tutorial test on a UiWorld whose guide and language tables are replaced by text built
 * here. The constructor lays the tables in first, then registers the probe screen's template,
 * points the log and guest hooks at its own list and counter, and only then initialises the guide
 * manager. A test opens the probe, whose Init hands its two buttons to the guide manager, and then
 * taps and runs time through the wrappers. The manager and the hooks are reached statically, so
 * game code and test see the same state until Dispose passes teardown to the UiWorld.
 */
using System.Numerics;
using WhiskerBistro.Engine;
using WhiskerBistro.Game.Config;
using WhiskerBistro.Game.Guide;
using WhiskerBistro.Game.Save;
using WhiskerBistro.Game.Tests.UI;
using WhiskerBistro.Game.Ui;
using WhiskerBistro.Game.Ui.Layouts;

namespace WhiskerBistro.Game.Tests.Guide;

/// <summary>
/// A screen world with a small tutorial table of its own, a probe screen with two registered buttons
/// and the guide manager started as at start-up.
/// </summary>
internal sealed class GuideWorld : IDisposable
{
    /// <summary>
    /// These ids must match the rows Texts appends to the language table; a guide row refers to
    /// them through its text cell.
    /// </summary>
    public const int TwoPages = 90001;
    public const int OnePage = 90002;
    public const int Hint = 90003;

    /// <summary>
    /// Three lines come before the data: a note, the column types and the column names. Row has to
    /// write its 16 cells in this same order, so a column added here needs a cell there too.
    /// </summary>
    private const string Header =
        "note\r\nint,int,string,int,string,string,string,int,float[],float,int,float,int,int,int,string\r\n" +
        "Id,type,ui,area,guideResources,guideWindow,btnName,btnMaskType,fingerPos,fingerAngle,showFinger,waitTime,needCondition,nextStep,dialogue,anim\r\n";

    private readonly UiWorld world;

    /// <param name="rows">Rows of the guide table, cells as in the shipped table.</param>
    public GuideWorld(IEnumerable<string> rows, IPreferenceStore? preferences = null)
    {
        // Each row gets its own CR LF here, so callers pass rows without a line end.
        world = new UiWorld(preferences, new Dictionary<string, string?>
        {
            ["Config/GuideConfig"] = Header + string.Concat(rows.Select(r => r + "\r\n")),
            ["Config/Language"] = Texts(),
        });
        Runtime.Resources.Templates.Register(ScreenLayouts.Kind, nameof(GuideProbe), GuideProbe.Build);
        ScreenServices.LogEvent = (e, k, v) => Logged.Add((e, k, v));
        WhiskerBistro.Game.Presentation.PresentationServices.NormalGuest = () => NormalGuests++;
        Guide.Init();
        LanguageChoice.Choose(LANGUAGETYPE.EN);
    }

    public UiWorld Ui => world;

    public Runtime Runtime => world.Runtime;

    public GuideManager Guide => GuideManager.Instance;

    public List<(string Event, string Key, string Value)> Logged { get; } = [];

    public int NormalGuests { get; private set; }

    public UI_Guide? Overlay => world.Manager.GetUI<UI_Guide>(nameof(UI_Guide));

    /// <summary>
    /// The pattern is false for a missing or destroyed overlay, so the hierarchy is asked only
    /// about a live one.
    /// </summary>
    public bool OverlayShows => Overlay is { IsDestroyed: false } o && o.GameObject.ActiveInHierarchy;

    public GuideProbe OpenProbe() => world.Open<GuideProbe>();

    public void RunSeconds(float seconds) => world.RunSeconds(seconds);

    /// <summary>A tap anywhere the probe screen leaves empty.</summary>
    public void TapEmpty() => world.Input.Tap(new Vector2(40f, 40f));

    public void Tap(GameObject control) => world.Tap(control);

    /// <summary>A row: id, type, screen, window, button, mask, wait, condition, next, text.</summary>
    public static string Row(int id, GuideType type, string ui = nameof(GuideProbe), string window = "", string button = "", int mask = 0, float wait = 0f, int condition = 0, int next = 0, int text = 0, int showFinger = 1) =>
        FormattableString.Invariant($"{id},{(int)type},{ui},1,,{window},{button},{mask},10&20,45,{showFinger},{wait},{condition},{next},{text},talk");

    public void Dispose() => world.Dispose();

    private static string Texts()
    {
        // Trailing line ends are trimmed so that the first appended row starts right after one CR
        // LF, with no blank line between, whatever the fixture ends with. An & inside a text parts
        // its pages.
        var text = File.ReadAllText(Path.Combine(GameTestContext.FixturesRoot, "Config", "Language.csv")).TrimEnd('\r', '\n');
        return text + "\r\n11169,喵喵,喵喵,Whiskers\r\n" +
            TwoPages + ",第一页&第二页,第一頁&第二頁,Page one&Page two\r\n" +
            OnePage + ",只有一页,只有一頁,Only page\r\n" +
            Hint + ",这里,這裡,Here\r\n";
    }
}

/// <summary>A screen with two buttons the tutorial may point at: a 100 × 60 one above and one below.</summary>
internal sealed class GuideProbe : UIBase
{
    /// <summary>
    /// The names serve twice: Build gives them to the buttons and FindControl looks the buttons up
    /// by them.
    /// </summary>
    public const string Upper = "ProbeUpper";
    public const string Lower = "ProbeLower";

    public int UpperClicks;
    public readonly List<GameEvent> Received = [];

    public MyButton? UpperButton => FindControl<MyButton>(Upper);

    public MyButton? LowerButton => FindControl<MyButton>(Lower);

    public override void Init()
    {
        Layer = LayerMenue.UI;
        // The null-forgiving operators rely on Build having made both buttons; a missing one makes
        // Init fail rather than leave the guide without a target.
        UpperButton!.OnClick.AddListener(() => UpperClicks++);
        GuideManager.Instance.RegisterBtn(UpperButton);
        GuideManager.Instance.RegisterBtn(LowerButton!);
    }

    /// <summary>
    /// The callback drops the event's arguments and notes only that it arrived, which is enough to
    /// count deliveries.
    /// </summary>
    public override Dictionary<GameEvent, Callback<List<object>>>? CtorEvent() => new()
    {
        [GameEvent.START_AIMTASK] = _ => Received.Add(GameEvent.START_AIMTASK),
    };

    public static GameObject Build(Transform? parent)
    {
        var root = UiBuilder.ScreenRoot(nameof(GuideProbe), parent, ScreenOrder.Main);
        UiBuilder.Button(Upper, root.Transform, new Vector2(0f, 300f), new Vector2(100f, 60f), UiStyle.MintButton);
        UiBuilder.Button(Lower, root.Transform, new Vector2(0f, -300f), new Vector2(100f, 60f), UiStyle.RoseButton);
        // Added after the buttons, so the component's controls already exist when it joins the
        // root.
        root.AddComponent<GuideProbe>();
        return root;
    }
}
