/*
 * Runs the menu screen with its two pages, facility columns by area and the dish list. Init hooks
 * the lists to the data and fills them; Enter then finds the controls, adds listeners and shows
 * the facilities page, and a coroutine applies the area or task target one frame later. The list
 * callbacks read the facilities and dishes fields by index, so a fill replaces the field and then
 * refills the list. Global keeps the current page and the scroll position outside the screen.
 */
using System.Collections;
using Tool.Database;
using WhiskerBistro.Engine;
using WhiskerBistro.Engine.UI;
using WhiskerBistro.Game.Core;
using WhiskerBistro.Game.Modules;
using WhiskerBistro.Game.World;

namespace WhiskerBistro.Game.Ui;

/// <summary>
/// Where the player buys facilities (one column per facility of the chosen area, a cell per item)
/// and learns dishes. While it is open, purchases are placed without their build animation;
/// closing it plays them.
/// </summary>
public sealed class UI_Menu : UIBase
{
    /// <summary>Names of the screen's controls, shared by its layout and its lookups.</summary>
    public static class Controls
    {
        public const string Background = "bg";
        public const string Exit = "ExitBtn";
        public const string FacilitiesList = "FacilitiesPan";
        public const string CookbookList = "CookbookPan";
        public const string AreaTabs = "FacClassify";
        public const string FacilitiesTab = "FacilitiesBtn";
        public const string CookbookTab = "CookbookBtn";
        public const string RestaurantTab = "RestaurantTog";
        public const string KitchenTab = "KitchenTog";
        public const string GardenTab = "GardenTog";
        public const string StoreTab = "StoreTog";
        public const string FacilitiesPage = "FacilitiesBg";
        public const string CookbookPage = "CookbookBg";
    }

    /// <summary>Cell pools of the two lists.</summary>
    public const string ColumnPool = "FacilitiesPref";
    public const string DishPool = "FoodPref";

    public const int LockedAreaText = 11098;
    public const string MessageColor = "#4A3725";

    public MenuModule? menuModule;
    public PlayerModule? playerModule;
    public RecyclingList? facContent;
    public RecyclingList? cookContent;
    public Button? bgReturn;
    public Button? exitBtn;
    public Toggle? facilitiesBtn;
    public Toggle? cookbookBtn;
    public Toggle? restaurantTog;
    public Toggle? kitchenTog;
    public Toggle? gardenTog;
    public Toggle? storeTog;
    public GameObject? facToggleGroup;
    public GameObject[] pans = [];

    private List<FacilitiesConfigData> facilities = [];
    private List<MenuData> dishes = [];
    /// <summary>
    /// Set once the listeners are attached, so entering again does not attach them twice.
    /// </summary>
    private bool wired;

    /// <summary>The facilities listed now (the selected area's).</summary>
    public IReadOnlyList<FacilitiesConfigData> Facilities => facilities;

    public IReadOnlyList<MenuData> Dishes => dishes;

    public override void Init()
    {
        Layer = LayerMenue.UI;
        menuModule = GameModuleManager.Instance.GetModule<MenuModule>();
        playerModule = GameModuleManager.Instance.GetModule<PlayerModule>();
        facContent = FindControl<RecyclingList>(Controls.FacilitiesList);
        cookContent = FindControl<RecyclingList>(Controls.CookbookList);
        if (facContent is not null)
        {
            facContent.AddPool(ColumnPool, Layouts.MenuLayout.BuildColumn);
            // The bounds test comes first, so an index past the current list gets the tall height
            // instead of throwing. Three items give 191, four give 351.
            facContent.CellHeightFor = i => i < facilities.Count && facilities[i].itemNumber < 4 ? FacilitiesColumnCall.ShortHeight : FacilitiesColumnCall.TallHeight;
            // Reads the field at call time, so swapping in another area's list needs no new
            // callback.
            facContent.FillCell = (i, cell) => Utils.GetOrAddComponent<FacilitiesColumnCall>(cell).ScrollCellContent(facilities[i]);
        }

        if (cookContent is not null)
        {
            cookContent.AddPool(DishPool, Layouts.MenuLayout.BuildDish);
            cookContent.CellHeight = FoodItemCall.Height;
            cookContent.FillCell = (i, cell) => Utils.GetOrAddComponent<FoodItemCall>(cell).ScrollCellContent(dishes[i]);
        }

        FillFacilities(FacilitiesType.Restaurant);
        FillDishes();
    }

    public override void Enter()
    {
        base.Enter();
        bgReturn = FindControl<Button>(Controls.Background);
        exitBtn = FindControl<Button>(Controls.Exit);
        facilitiesBtn = FindControl<Toggle>(Controls.FacilitiesTab);
        cookbookBtn = FindControl<Toggle>(Controls.CookbookTab);
        restaurantTog = FindControl<Toggle>(Controls.RestaurantTab);
        kitchenTog = FindControl<Toggle>(Controls.KitchenTab);
        gardenTog = FindControl<Toggle>(Controls.GardenTab);
        storeTog = FindControl<Toggle>(Controls.StoreTab);
        facToggleGroup = Find(GameObject, Controls.AreaTabs);
        // Missing pages are dropped, so the array can be shorter than two; SetPage relies on the
        // order facilities, then cookbook.
        pans = [.. new[] { Find(GameObject, Controls.FacilitiesPage), Find(GameObject, Controls.CookbookPage) }.OfType<GameObject>()];
        // Must come before the page is shown: SelectArea may only switch a tab on and leave the
        // filling to the listener added here.
        Wire();
        // Set silently, because the page is shown directly below without the button sound.
        facilitiesBtn?.SetIsOnWithoutNotify(true);
        cookbookBtn?.SetIsOnWithoutNotify(false);
        ShowFacilitiesPage(playSound: false);
        PlayAnimation(Find(GameObject, Layouts.MenuLayout.PanelName));
        if (exitBtn is not null)
            ScreenServices.RegisterGuideButton(exitBtn.GameObject);
        // The weak chain's one way in: the cookbook hint, once the step before it was done.
        if (Guide.GuideManager.Instance.CurWeakGuideId == Guide.GuideManager.MENU_WEAK_GUIDE_FROM)
            Guide.GuideManager.Instance.EnterWeakStep(Guide.GuideManager.MENU_WEAK_GUIDE);
        // Stays true until Close clears it, and marks the time in which purchases hold back their
        // build animation.
        FacilitiesManager.Instance.StartBuyFacility = true;
        StartCoroutine(SelectNextFrame());
    }

    private IEnumerator SelectNextFrame()
    {
        yield return null;
        if (Global.ISFACILITIES)
        {
            TDDebug.DebugLog("====================================>:" + Global.FACILITIESTYPE);
            SelectArea(Global.FACILITIESTYPE);
        }
        else if (cookContent is not null)
            cookContent.ScrollRect.VerticalNormalizedPosition = (float)Global.SCROLLBAR_VALUE;

        // A task passed as the first open parameter decides the page: uiType 5 means the cookbook,
        // any other value is taken as an area number.
        if (param.Count > 0 && param[0] is AimTaskConfigData aimTask)
        {
            facilitiesBtn?.SetIsOnWithoutNotify(true);
            if (aimTask.uiType == 5)
            {
                // Switched on with notification, so the tab's listener calls ShowCookbookPage.
                cookbookBtn!.IsOn = true;
            }
            else
            {
                ShowFacilitiesPage(playSound: false);
                // Comes after ShowFacilitiesPage, which selects the remembered area; the task's
                // area has to win.
                SelectArea(aimTask.uiType);
            }
        }
    }

    /// <summary>
    /// A food update fetches the dish list anew, since its contents may differ, while a facilities
    /// update keeps the current list and only refreshes it.
    /// </summary>
    public override Dictionary<GameEvent, Callback<List<object>>>? CtorEvent() => new()
    {
        [GameEvent.UPDATE_FOOD] = _ => FillDishes(),
        [GameEvent.UPDATE_FACILITIES] = _ => facContent?.Refresh(),
        [GameEvent.SET_MENU_SCROLL] = args =>
        {
            if (facContent is not null && args.Count > 0 && args[0] is bool enabled)
                facContent.ScrollRect.Enabled = enabled;
        },
        [GameEvent.TOGGLE_KITCHEN] = _ =>
        {
            // Fills directly and then sets the tab silently, so AreaChosen does not run and there
            // is no click sound or second fill.
            FillFacilities(FacilitiesType.Kitchen);
            kitchenTog?.SetIsOnWithoutNotify(true);
        },
    };

    private void Wire()
    {
        if (wired)
            return;
        wired = true;
        bgReturn?.OnClick.AddListener(Close);
        OnClickWithSound(exitBtn, Close);
        // The flag is read at the moment of switching, so the sound plays only when coming from
        // the cookbook.
        OnSwitchedOn(facilitiesBtn, () => ShowFacilitiesPage(playSound: !Global.ISFACILITIES));
        OnSwitchedOn(cookbookBtn, ShowCookbookPage);
        restaurantTog?.OnValueChanged.AddListener(_ => AreaChosen(FacilitiesType.Restaurant));
        OnSwitchedOn(kitchenTog, () => AreaChosen(FacilitiesType.Kitchen));
        OnSwitchedOn(gardenTog, () => AreaChosen(FacilitiesType.Garden));
        OnSwitchedOn(storeTog, () => AreaChosen(FacilitiesType.Store));
    }

    private void AreaChosen(FacilitiesType area)
    {
        ScreenServices.PlayButtonSound();
        FillFacilities(area);
    }

    private void ShowFacilitiesPage(bool playSound)
    {
        if (playSound)
            ScreenServices.PlayButtonSound();
        SetPage(facilities: true);
        Global.ISFACILITIES = true;
        facToggleGroup?.SetActive(true);
        // Brings back the area held in Global, so returning from the cookbook does not reset it
        // here.
        SelectArea(Global.FACILITIESTYPE);
    }

    private void ShowCookbookPage()
    {
        ScreenServices.BroadcastGuideEvent(GameEvent.FINISH_WEAKGUIDE, []);
        // Tests the flag before it is cleared below; the sound then marks a real change of page
        // and is skipped when the cookbook was already current.
        if (Global.ISFACILITIES)
            ScreenServices.PlayButtonSound();
        SetPage(facilities: false);
        Global.ISFACILITIES = false;
        facToggleGroup?.SetActive(false);
    }

    private void SetPage(bool facilities)
    {
        // With a page missing the indexes would no longer match the pages, so nothing is switched.
        if (pans.Length < 2)
            return;
        pans[0].SetActive(facilities);
        pans[1].SetActive(!facilities);
    }

    /// <summary>Turns the area's tab on (kitchen, garden, store); anything else leaves the restaurant's.</summary>
    public void SelectArea(int areaType)
    {
        var tab = (FacilitiesType)areaType switch
        {
            FacilitiesType.Kitchen => kitchenTog,
            FacilitiesType.Garden => gardenTog,
            FacilitiesType.Store => storeTog,
            _ => restaurantTog,
        };
        if (tab is null)
            return;
        // A tab that is already on is filled directly. Switching one on leaves the filling to its
        // listener, which also plays the button sound.
        if (tab.IsOn)
            FillFacilities(TabArea(areaType));
        else
            tab.IsOn = true;
    }

    /// <summary>
    /// Repeats the mapping of SelectArea, so the area filled matches the tab chosen; a new area
    /// must be added to both and to Wire.
    /// </summary>
    private static FacilitiesType TabArea(int areaType) =>
        areaType is (int)FacilitiesType.Kitchen or (int)FacilitiesType.Garden or (int)FacilitiesType.Store ? (FacilitiesType)areaType : FacilitiesType.Restaurant;

    private void FillFacilities(FacilitiesType area)
    {
        // Assigned before the refill because the height and fill callbacks read this field.
        // Without a module the list is simply empty.
        facilities = menuModule?.GetFacilitiesListByType(area) ?? [];
        facContent?.Refill(facilities.Count);
    }

    private void FillDishes()
    {
        dishes = menuModule?.GetMenuListByType((int)MenuType.Make) ?? [];
        cookContent?.Refill(dishes.Count);
    }

    /// <summary>Closes the menu; the purchases made meanwhile play their build animations now.</summary>
    public void Close()
    {
        UIManager.Instance.CloseUI(Layer);
        ScreenServices.FinishWeakGuide();
        // Asked for while StartBuyFacility is still true; the flag is cleared only afterwards.
        FacilitiesManager.Instance.ShowPurchasedFacilityEffect();
        FacilitiesManager.Instance.StartBuyFacility = false;
    }

    public override void Release()
    {
        // Saves the scroll position of the current page's list, rounded to two decimals (0.4567
        // becomes 0.46), before the pools are destroyed.
        var list = Global.ISFACILITIES ? facContent : cookContent;
        if (list is not null)
            Global.SCROLLBAR_VALUE = Math.Round(list.ScrollRect.VerticalNormalizedPosition, 2);
        facContent?.DestroyPool(ColumnPool);
        cookContent?.DestroyPool(DishPool);
        base.Release();
    }
}
