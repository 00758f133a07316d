/*
 * Runs the main screen's navigation, area badge and quit panel, and passes the rest to its task,
 * boost and guest button helpers. Init fetches the modules and the camera mover; Enter then looks
 * up the controls, draws the current area and adds the click handlers. Arrow clicks and keys only
 * ask the camera to move. The camera's focus event comes back through the handler table to
 * ShowGuideArrow, which alone changes the area after Init and redraws arrows and badge. The
 * current area and the two facility counts are the state shared between the badge and its details
 * pop-up.
 */
using WhiskerBistro.Engine;
using WhiskerBistro.Engine.Input;
using WhiskerBistro.Engine.Rendering;
using WhiskerBistro.Engine.UI;
using WhiskerBistro.Game.Core;
using WhiskerBistro.Game.Modules;
using WhiskerBistro.Game.Presentation;
using WhiskerBistro.Game.Ui.Main;
using WhiskerBistro.Game.World;

namespace WhiskerBistro.Game.Ui;

/// <summary>
/// The heads-up display of the restaurant: settings, menu, the area arrows, the area's build
/// badge, the overview button, the quit confirmation, the task button and the goal panel. The
/// guests' and boosts' controls wait hidden in the template until their features wire them.
/// </summary>
public sealed class UI_Main : UIBase
{
    /// <summary>Names of the screen's controls, shared by its layout and its lookups.</summary>
    public static class Controls
    {
        public const string Setting = "Setting";
        public const string Customer = "Customer";
        public const string Menu = "Menu";
        public const string Task = "Task";
        public const string Propaganda = "Propaganda";
        public const string PropagandaX = "PropagandaX15";
        public const string Exit = "Exit";
        public const string ExitPanel = "exitPanel";
        public const string Yes = "Yes";
        public const string No = "No";
        public const string Previous = "btnPrevious";
        public const string Next = "btnNext";
        public const string Restaurant = "btnRestaurant";
        public const string Store = "btnStore";
        public const string AreaImage = "areaImg";
        public const string FacilityProgress = "facilityProgress";
        public const string FacilityLevel = "facLevel";
        public const string FacilityMask = "facMask";
        public const string FacilityInfo = "FacilityInfo";
    }

    /// <summary>The drum team in the world, shown only during a drum run.</summary>
    public const string Drummer = "PathMap/Restaurant/drumTeam";

    public const int StoreFeatureId = 1004;
    /// <summary>
    /// Added to the main screen's own order while the quit panel is open; it is an offset, not an
    /// absolute order.
    /// </summary>
    public const int ExitPanelSortingOrder = 4;

    public PlayerModule? playerModule;
    public FacilityModule? facilityModule;
    public MenuModule? menuModule;
    /// <summary>
    /// Arrow pictures, picked by the fixed indexes in ShowGuideArrow, so reordering the container
    /// changes which picture each arrow gets.
    /// </summary>
    public SpriteContainer? areaArrowSprites;
    /// <summary>
    /// Holds both the level frames and the per-area level marks; ShowCurAreaFacilityProgress works
    /// out the index for each.
    /// </summary>
    public SpriteContainer? areaFacLevelSprites;
    public int pointNum;

    /// <summary>The guest book and solicit buttons.</summary>
    public readonly MainGuestButtons guestButtons = new();
    /// <summary>
    /// Both counts are written when the badge is drawn and read when it is tapped. They keep the
    /// last drawn area's numbers while the badge is hidden.
    /// </summary>
    public int curAreaFacilityCount;
    public int curAreaFacilityTotalCount;

    private FacilitiesType curAreaType;
    private CameraMove? cameraMove;
    private Button? setting;
    private Button? menu;
    private Button? exit;
    private GameObject? exitPanel;
    private Button? yesBtn;
    private Button? noBtn;
    private Button? btnPrevious;
    private Button? btnNext;
    private Button? btnRestaurant;
    private Button? btnStore;
    private Image? imgFacProgress;
    private Image? imgFacLevel;
    private Image? imgFacProgressMask;
    private Button? btnFacProgress;
    private FacilityInfoCom? facilityInfoCom;
    private Canvas? canvas;
    private GameObject? drummer;
    private bool wired;
    private readonly MainTaskParts taskParts = new();

    /// <summary>The flying ad visitor, the boost countdowns and the ad propaganda button.</summary>
    public MainBoosts Boosts { get; } = new();

    /// <summary>The area the camera shows; also the menu's first tab.</summary>
    public FacilitiesType CurAreaType
    {
        get => curAreaType;
        set
        {
            // The global copy must follow the field, so change the area through this property and
            // not through the field.
            curAreaType = value;
            Global.FACILITIESTYPE = (int)value;
        }
    }

    public FacilityInfoCom? FacilityInfo => facilityInfoCom;

    /// <summary>
    /// Must run before Enter draws the badge: without the facility and menu modules
    /// ShowCurAreaFacilityProgress returns early and leaves the badge as it was.
    /// </summary>
    public override void Init()
    {
        Layer = LayerMenue.PUBLIC;
        playerModule = GameModuleManager.Instance.GetModule<PlayerModule>();
        facilityModule = GameModuleManager.Instance.GetModule<FacilityModule>();
        menuModule = GameModuleManager.Instance.GetModule<MenuModule>();
        cameraMove = Camera.Main?.GameObject.GetComponent<CameraMove>();
        areaArrowSprites = GetComponent<SpriteContainer>();
        canvas = GetComponent<Canvas>();
        pointNum = 0;
        CurAreaType = FacilitiesType.Restaurant;
        ScreenServices.LogEvent("PP_EnterGame", "EnterGameScene", "EnterGame");
    }

    public override void Enter()
    {
        base.Enter();
        setting = FindControl<Button>(Controls.Setting);
        menu = FindControl<Button>(Controls.Menu);
        exit = FindControl<Button>(Controls.Exit);
        exitPanel = Find(GameObject, Controls.ExitPanel);
        yesBtn = FindControl<Button>(Controls.Yes);
        noBtn = FindControl<Button>(Controls.No);
        btnPrevious = FindControl<Button>(Controls.Previous);
        btnNext = FindControl<Button>(Controls.Next);
        btnRestaurant = FindControl<Button>(Controls.Restaurant);
        btnStore = FindControl<Button>(Controls.Store);
        var progress = Find(GameObject, Controls.FacilityProgress);
        imgFacProgress = progress?.GetComponent<Image>();
        btnFacProgress = progress?.GetComponent<Button>();
        areaFacLevelSprites = progress?.GetComponent<SpriteContainer>();
        imgFacLevel = FindControl<Image>(Controls.FacilityLevel);
        imgFacProgressMask = FindControl<Image>(Controls.FacilityMask);
        facilityInfoCom = FindControl<FacilityInfoCom>(Controls.FacilityInfo);
        // Found by its world path, because the drum team is not a child of this screen, and hidden
        // until a run shows it.
        drummer = GameObject.Find(Drummer);
        drummer?.SetActive(false);

        // With the tutorial done and goals left, this also sends START_AIMTASK, which comes back
        // through the handlers that CtorEvent registers.
        taskParts.Enter(this, PresentationServices.IsGuideFinished());
        Boosts.Bind(GameObject);

        // The camera may have reached its area before this screen opened.
        ShowGuideArrow(curAreaType);
        // Comes after the lookups, since the handlers go onto the buttons found above.
        Wire();
        guestButtons.Bind(GameObject);
        // Makes these buttons known to the tutorial. The solicit button is not in the list because
        // guestButtons.Bind registers it itself.
        foreach (var button in new[] { menu, Boosts.propagandax, btnPrevious, btnNext, exit })
        {
            if (button is not null)
                ScreenServices.RegisterGuideButton(button.GameObject);
        }
    }

    /// <summary>
    /// Adds the click handlers on the first Enter only; a second pass would make one click act
    /// twice. The lambdas read the fields when clicked, so they use whatever the latest Enter
    /// found.
    /// </summary>
    private void Wire()
    {
        if (wired)
            return;
        wired = true;
        OnClickWithSound(setting, () => UIManager.Instance.OpenUI<UI_Setting>([]));
        OnClickWithSound(menu, () =>
        {
            ScreenServices.BroadcastGuideEvent(GameEvent.FINISH_WEAKGUIDE, []);
            UIManager.Instance.OpenUI<UI_Menu>([]);
        });
        OnClickWithSound(exit, () => cameraMove?.ToggleProspect());
        OnClickWithSound(noBtn, () =>
        {
            exitPanel?.SetActive(false);
            // Undoes the raised order that MainUpdate sets when it opens the quit panel.
            if (canvas is not null)
                canvas.SortingOrder = Layouts.ScreenOrder.Main;
        });
        OnClickWithSound(yesBtn, ScreenServices.Quit);
        btnPrevious?.OnClick.AddListener(Previous);
        btnNext?.OnClick.AddListener(Next);
        btnRestaurant?.OnClick.AddListener(() => Glide(FacilitiesType.Restaurant));
        btnStore?.OnClick.AddListener(() => Glide(FacilitiesType.Store));
        btnFacProgress?.OnClick.AddListener(ShowFacilityDetails);
    }

    /// <summary>
    /// Builds the table of events this screen answers. The helpers' objects may still be null when
    /// it is built, because the task handlers look at them only when an event arrives.
    /// </summary>
    public override Dictionary<GameEvent, Callback<List<object>>>? CtorEvent()
    {
        var handlers = new Dictionary<GameEvent, Callback<List<object>>>
        {
            [GameEvent.CAMERA_FOCUS] = args =>
            {
                // A focus event without an area as its first argument is ignored, and the arrows
                // stay as they are.
                if (args.Count > 0 && args[0] is FacilitiesType area)
                    ShowGuideArrow(area);
            },
            [GameEvent.CAMERA_PROSPECT] = _ => HideArrows(),
            [GameEvent.SHOW_MAINUI] = _ => GameObject.SetActive(true),
            [GameEvent.REFRESH_FACBUILDING_PROGRESS] = _ => ShowCurAreaFacilityProgress(),
            [GameEvent.STORE_AREA_OPEN] = _ => btnStore?.GameObject.SetActive(true),
            [GameEvent.UFO_ADS] = Boosts.OnUfoAds,
        };
        // Entries are set by key, so an event listed both here and in the task parts would end up
        // with the task parts' handler.
        taskParts.AddHandlers(handlers);
        return handlers;
    }

    public override void MainUpdate()
    {
        Boosts.MainUpdate(Runtime.Time.DeltaTime);
        var input = Runtime.Input;
        // Tests for the key being held, so the block repeats on each frame it is down; repeating
        // only sets the same values. Before the tutorial is finished Escape does nothing here.
        if (input.IsKeyHeld(Key.Escape) && PresentationServices.IsGuideFinished())
        {
            exitPanel?.SetActive(true);
            if (canvas is not null)
                canvas.SortingOrder = Layouts.ScreenOrder.Main + ExitPanelSortingOrder;
        }

        // On the desktop the arrow keys do what the area arrows do.
        if (input.KeyWentDown(Key.Left) && btnPrevious is { } previous && previous.GameObject.ActiveInHierarchy)
            Previous();
        // The key counts only while its arrow is visible. In the kitchen, which has no next area,
        // or after CAMERA_PROSPECT has hidden the arrows, Right does nothing.
        if (input.KeyWentDown(Key.Right) && btnNext is { } next && next.GameObject.ActiveInHierarchy)
            Next();
    }

    private void Previous()
    {
        if (PreviousOf(curAreaType) is { } area)
            Glide(area);
    }

    private void Next()
    {
        if (NextOf(curAreaType) is { } area)
            Glide(area);
        // Runs even when there is no next area to glide to.
        if (menu is not null)
            ScreenServices.RegisterGuideButton(menu.GameObject);
    }

    /// <summary>Where the previous arrow leads from an area; null where it is not shown.</summary>
    public static FacilitiesType? PreviousOf(FacilitiesType area) => area switch
    {
        FacilitiesType.Restaurant => FacilitiesType.Garden,
        FacilitiesType.Kitchen => FacilitiesType.Restaurant,
        FacilitiesType.Store => FacilitiesType.Cafe,
        FacilitiesType.Farm => FacilitiesType.Store,
        _ => null,
    };

    /// <summary>Where the next arrow leads from an area; null where it is not shown.</summary>
    public static FacilitiesType? NextOf(FacilitiesType area) => area switch
    {
        FacilitiesType.Restaurant => FacilitiesType.Kitchen,
        FacilitiesType.Garden => FacilitiesType.Restaurant,
        FacilitiesType.Store => FacilitiesType.Farm,
        FacilitiesType.Cafe => FacilitiesType.Store,
        _ => null,
    };

    /// <summary>
    /// Only starts the camera. The current area, arrows and badge change later, when CAMERA_FOCUS
    /// reports the arrival; without a camera mover the call does nothing.
    /// </summary>
    private void Glide(FacilitiesType area) => cameraMove?.MoveDesignatedArea((int)area);

    /// <summary>Dresses the navigation buttons for the area the camera arrived at.</summary>
    public void ShowGuideArrow(FacilitiesType area)
    {
        // Everything goes dark first, so each case below names only the buttons it needs and an
        // area without a case shows none.
        HideArrows();
        // Keep the cases in step with PreviousOf and NextOf: an arrow shown here needs a target
        // there, or clicking it leads nowhere.
        switch (area)
        {
            case FacilitiesType.Restaurant:
                Dress(btnPrevious, 3);
                Dress(btnNext, 2);
                // Checked on arrival only. If the store opens while the player stays here, the
                // STORE_AREA_OPEN handler brings the button up.
                if (StoreOpen())
                    Dress(btnStore, 5);
                break;
            case FacilitiesType.Kitchen:
                Dress(btnPrevious, 0);
                break;
            case FacilitiesType.Garden:
                Dress(btnNext, 0);
                break;
            case FacilitiesType.Store:
                Dress(btnRestaurant, 1);
                Dress(btnPrevious, 6);
                Dress(btnNext, 6);
                break;
            case FacilitiesType.Farm:
                Dress(btnPrevious, 4);
                break;
            case FacilitiesType.Cafe:
                Dress(btnNext, 4);
                break;
        }

        // Must come before the badge is redrawn below, which reads the current area.
        CurAreaType = area;
        // An open pop-up still shows the numbers of the area being left.
        if (facilityInfoCom is not null && facilityInfoCom.IsShowing)
            facilityInfoCom.Hide();
        ShowCurAreaFacilityProgress();
    }

    private void HideArrows()
    {
        foreach (var button in new[] { btnPrevious, btnNext, btnRestaurant, btnStore })
            button?.GameObject.SetActive(false);
    }

    /// <summary>
    /// Shows the button even when its image or sprite is missing; it then keeps the picture it had.
    /// </summary>
    private void Dress(Button? button, int spriteIndex)
    {
        if (button is null)
            return;
        button.GameObject.SetActive(true);
        if (Find<Image>(button.GameObject, Controls.AreaImage) is { } image && areaArrowSprites?.At(spriteIndex) is { } sprite)
            image.Sprite = sprite;
    }

    /// <summary>The badge of the current area: its level, and how many of its facilities were bought at that level.</summary>
    public void ShowCurAreaFacilityProgress()
    {
        var badge = imgFacProgress?.GameObject;
        if (badge is null || facilityModule is null || menuModule is null)
            return;
        var area = (int)curAreaType;
        // The farm and the café have no badge. Elsewhere both the purchase record and the level
        // table must know the area, or the badge is hidden and the counts stay unchanged.
        if (curAreaType is FacilitiesType.Farm or FacilitiesType.Cafe
            || !facilityModule.AreaFacStoreCache.TryGetValue(area, out var record)
            || !menuModule.FacilityLevelDic.TryGetValue(area, out var info))
        {
            badge.SetActive(false);
            return;
        }

        badge.SetActive(true);
        var level = record.curLevel;
        // Marks are laid out four to an area and levels count from 1. Area 2 at level 3 takes
        // index 3 + 8 - 1 = 10, while the frame below depends on the level alone and takes index
        // 2.
        if (imgFacLevel is not null && areaFacLevelSprites?.At(level + (area * 4) - 1) is { } mark)
            imgFacLevel.Sprite = mark;
        if (areaFacLevelSprites?.At(level - 1) is { } frame)
            imgFacProgress!.Sprite = frame;
        // A level with no entry yet means nothing was bought at it, so it counts as 0.
        curAreaFacilityCount = record.facLevelDic.TryGetValue(level, out var count) ? count : 0;
        curAreaFacilityTotalCount = info.facilityCount;
        // The cast keeps the fraction: 3 of 12 fills 0.25, where integer division would give 0. A
        // total of 0 gives an empty bar instead of dividing by zero.
        if (imgFacProgressMask is not null)
            imgFacProgressMask.FillAmount = curAreaFacilityTotalCount > 0 ? (float)curAreaFacilityCount / curAreaFacilityTotalCount : 0f;
    }

    /// <summary>
    /// Passes on the counts from the last badge drawing, so the pop-up and the badge agree. A
    /// second tap closes the pop-up, as SetProgressValue toggles.
    /// </summary>
    private void ShowFacilityDetails() =>
        facilityInfoCom?.SetProgressValue(curAreaType, curAreaFacilityCount, curAreaFacilityTotalCount, imgFacLevel?.Sprite);

    /// <summary>
    /// Reaching the requirement exactly is enough. A missing player module or an unknown
    /// requirement counts as closed.
    /// </summary>
    private bool StoreOpen() =>
        playerModule is not null && ScreenServices.FeatureStarRequirement(StoreFeatureId) is { } required && playerModule.Star >= required;
}
