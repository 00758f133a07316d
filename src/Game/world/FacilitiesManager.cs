using System.Numerics;
using WhiskerBistro.Engine;
using WhiskerBistro.Engine.Rendering;
using WhiskerBistro.Game.Content;
using WhiskerBistro.Game.Core;
using WhiskerBistro.Game.Modules;
using WhiskerBistro.Game.Presentation;
using WhiskerBistro.Game.Tasks;
using WhiskerBistro.Game.Ui;

namespace WhiskerBistro.Game.World;

/// <summary>
/// Owner of every built facility: builds them at scene entry and on purchase, applies the bought
/// items' effects, runs the kitchen's cooking queue, swaps the areas' wall decorations as they level
/// up and passes taps on to the wishing pool. Lives in the main scene.
/// </summary>
public sealed class FacilitiesManager : SceneSingleton<FacilitiesManager>
{
    public const int CashierId = 10001;
    public const float TapInterval = 0.2f;
    public const float TapRayLength = 1000f;

    /// <summary>The first-start gifts: (facility id, item id), built free in this order.</summary>
    public static readonly IReadOnlyList<(int FacilityId, int ItemId)> defaultFacility =
    [
        (10005, 1029), (10006, 1033), (10013, 1049), (10014, 1053),
        (10024, 1093), (10025, 1097), (10027, 1105), (10028, 1109),
    ];

    private readonly Dictionary<int, FacilitiesItemData> facilitiesBuidingDic = [];
    private readonly List<StoveEntity> stoveCookingList = [];
    private readonly Queue<CookData> waitCookingQueue = new();
    private readonly Dictionary<int, FacilitiesItemData> purchasedFacilityDic = [];
    private readonly Dictionary<int, FishItem> fishDic = [];
    private readonly PlayerModule playerModule;
    private readonly MenuModule menuModule;
    private readonly FacilityModule facilityModule;
    private bool startBuyFacility;
    private float timeHit;

    public FacilitiesManager()
    {
        var modules = GameModuleManager.Instance;
        playerModule = modules.GetModule<PlayerModule>();
        menuModule = modules.GetModule<MenuModule>();
        facilityModule = modules.GetModule<FacilityModule>();
    }

    /// <summary>Every facility that has a scene object, by facility id.</summary>
    public IReadOnlyDictionary<int, FacilitiesItemData> FacilitiesBuidingDic => facilitiesBuidingDic;

    /// <summary>Every built stove in build order.</summary>
    public IReadOnlyList<StoveEntity> StoveCookingList => stoveCookingList;

    public IReadOnlyCollection<CookData> WaitCookingQueue => waitCookingQueue;

    /// <summary>While true (the menu screen is open) purchases are placed silently; setting it either way forgets the deferred ones.</summary>
    public bool StartBuyFacility
    {
        get => startBuyFacility;
        set
        {
            startBuyFacility = value;
            purchasedFacilityDic.Clear();
        }
    }

    /// <summary>The world stays with its scene: a new world gets a new manager.</summary>
    protected override void Start()
    {
    }

    /// <summary>Builds the world at scene entry; on a first start gives the gifts and applies their effects once.</summary>
    public void InitAllBuilding()
    {
        var inUse = menuModule.GetAllUseFacilityItem();
        if (inUse.Count == 0)
        {
            foreach (var (facilityId, itemId) in defaultFacility)
            {
                if (menuModule.GetFacilitiesItemData(facilityId, itemId) is not { } data)
                {
                    TDDebug.DebugLogError($"The first-start facility {facilityId} with item {itemId} is not in the tables.");
                    continue;
                }

                PurchaseFacility(data, true);
                data.storeData.isPurchase = true;
                menuModule.SetUseFacilityItem(facilityId, itemId);
            }
        }

        foreach (var record in inUse)
            BuildFacilities(record, true);

        foreach (var (area, record) in facilityModule.AreaFacStoreCache)
            UpdateDecorationBg(area, record.isMaxLevel ? record.curLevel : record.curLevel - 1);
    }

    /// <summary>Builds the item's facility and applies the item's effects (no star rewards for gifts).</summary>
    public void PurchaseFacility(FacilitiesItemData facilitiesData, bool defaultFacility)
    {
        ArgumentNullException.ThrowIfNull(facilitiesData);
        var record = BuildFacilities(facilitiesData, defaultFacility);
        FacilityEffects.Apply(record, facilitiesData.facilitiesConfigData.id, defaultFacility);
        TaskManager.Instance.UpdateAimTaskProgress(AimTaskType.BuyFacility, record);
        playerModule.PurchasedFacilityCount += 1;
        facilityModule.AddAreaFacilityData(facilitiesData.facilitiesConfigData.type, facilitiesData.itemConfigData.level);
    }

    /// <summary>Creates the facility's object, or shows the new item on the one it has; no effects.</summary>
    public FacilitiesItemData BuildFacilities(FacilitiesItemData facilitiesData, bool defaultFacility)
    {
        ArgumentNullException.ThrowIfNull(facilitiesData);
        var facilityId = facilitiesData.facilitiesConfigData.id;
        FacilitiesItemData record;
        if (facilitiesBuidingDic.TryGetValue(facilityId, out var stored))
        {
            stored.itemConfigData = facilitiesData.itemConfigData;
            stored.itemId = facilitiesData.itemId;
            record = stored;
        }
        else
        {
            record = facilitiesData;
            if (!CreateObject(record))
                return record;
        }

        var entity = record.sceneObject?.GetComponent<FacilityEntity>();
        if (startBuyFacility)
            AddPurchasedFacility(record);
        else
            entity?.ReplaceFacility(record, defaultFacility);
        return record;
    }

    private bool CreateObject(FacilitiesItemData record)
    {
        var row = record.facilitiesConfigData;
        var areaName = ((FacilitiesType)row.type).ToString();
        var placement = GameObject.Find(WorldNames.PlacementPath(areaName, row.buildPos));
        if (placement is null)
        {
            TDDebug.DebugLogError($"No placement object {WorldNames.PlacementPath(areaName, row.buildPos)} for facility {row.id}.");
            return false;
        }

        if (placement.Transform.ChildCount > 0)
            GameObject.DestroyImmediate(placement.Transform.GetChild(0).GameObject);
        var instance = ResourceManager.Instance.GetResourceInstantiate(row.templateName, placement.Transform, ResouceType.Facility);
        if (instance is null)
        {
            TDDebug.DebugLogError($"No template {row.templateName} for facility {row.id}.");
            return false;
        }

        var entity = FacilityEntityKinds.Attach(instance, row.templateName);
        entity.SetData(record);
        facilitiesBuidingDic[row.id] = record;
        if (!DepthSortExclusions.IsExcluded(row.id))
        {
            Utils.GetOrAddComponent<SortLayerCom>(instance);
            ScreenServices.AddToSortList(instance);
        }

        if (entity is StoveEntity stove)
            stoveCookingList.Add(stove);
        // The garden and store work add the flower-bed and shelf lists here.
        return true;
    }

    /// <summary>Remembers a purchase made while the menu is open; the first one per facility wins.</summary>
    public void AddPurchasedFacility(FacilitiesItemData facilitiesItem)
    {
        ArgumentNullException.ThrowIfNull(facilitiesItem);
        purchasedFacilityDic.TryAdd(facilitiesItem.facilitiesConfigData.id, facilitiesItem);
    }

    /// <summary>Plays the build animation of every purchase made while the menu was open.</summary>
    public void ShowPurchasedFacilityEffect()
    {
        foreach (var record in purchasedFacilityDic.Values.ToArray())
            record.sceneObject?.GetComponent<FacilityEntity>()?.ReplaceFacility(record, false);
    }

    /// <summary>Queues a dish for the next free stove.</summary>
    public void Cooking(int menuId, TableEntity tableEntity, Action? callback, float additionRatio) =>
        waitCookingQueue.Enqueue(new CookData { menuId = menuId, tableEntity = tableEntity, callback = callback, additionRatio = additionRatio });

    /// <summary>Starts the request on that stove at once, past the queue.</summary>
    public static void Cooking(CookData cookData, StoveEntity stoveEntity)
    {
        ArgumentNullException.ThrowIfNull(stoveEntity);
        stoveEntity.StartCooking(cookData);
    }

    protected override void Update()
    {
        if (!HandOutCooking())
            return;
        DetectTap();
    }

    // One request per frame; a free stove still being built ends this frame's update.
    private bool HandOutCooking()
    {
        if (waitCookingQueue.Count == 0)
            return true;
        var stove = stoveCookingList.FirstOrDefault(s => !s.IsDestroyed && !s.IsCooking);
        if (stove is null)
            return true;
        if (!stove.FacilityReady)
            return false;
        stove.StartCooking(waitCookingQueue.Dequeue());
        return true;
    }

    private void DetectTap()
    {
        timeHit += Runtime.Time.DeltaTime;
        var input = Runtime.Input;
        if (timeHit <= TapInterval || !input.PointerWentDown)
            return;
        timeHit = 0f;
        if (Utils.CheckIsClickOnUI() || ScreenServices.IsCameraProspect() || Camera.Main is not { } camera)
            return;
        var ray = camera.ScreenPointToRay(input.PointerPosition);
        foreach (var hit in Physics2D.RaycastAll(ray, TapRayLength))
        {
            if (hit.Collider.GameObject.Tag == TemplateChildNames.WishPoolTag)
                hit.Collider.GameObject.GetComponent<FacilityEntity>()?.ClickEffect();
        }
    }

    /// <summary>Registers a dropped fish under its facility; an entry whose fish is gone counts as absent.</summary>
    public void AddFish(int id, FishItem fishItem)
    {
        ArgumentNullException.ThrowIfNull(fishItem);
        if (!fishDic.TryGetValue(id, out var existing) || existing.IsDestroyed)
            fishDic[id] = fishItem;
    }

    public void RemoveFish(int id) => fishDic.Remove(id);

    /// <summary>The registered fish nearest to <paramref name="trans"/>; null when there is none.</summary>
    public FishItem? GetNearestFish(Transform trans)
    {
        ArgumentNullException.ThrowIfNull(trans);
        FishItem? nearest = null;
        var best = float.MaxValue;
        foreach (var fish in fishDic.Values)
        {
            if (fish.IsDestroyed)
                continue;
            var distance = Vector3.Distance(fish.Transform.Position, trans.Position);
            if (distance < best)
            {
                best = distance;
                nearest = fish;
            }
        }

        return nearest;
    }

    /// <summary>The cashier if it is built.</summary>
    public CashierEntity? GetCashier() =>
        facilitiesBuidingDic.TryGetValue(CashierId, out var record) ? record.sceneObject?.GetComponent<CashierEntity>() : null;

    /// <summary>Shows an area's wall decoration for a completed level.</summary>
    public void UpdateDecorationBg(int areaType, int level)
    {
        if (level < 1)
            return;
        var area = (FacilitiesType)areaType;
        switch (area)
        {
            case FacilitiesType.Restaurant or FacilitiesType.Store:
                var door = WallRenderer(area, WorldNames.DoorWall);
                var floor = WallRenderer(area, WorldNames.FloorWall);
                var sprites = door?.GameObject.GetComponentInParent<SpriteList>();
                if (sprites is null)
                    return;
                if (door is not null && sprites.At((2 * level) - 1) is { } doorSprite)
                    door.Sprite = doorSprite;
                if (floor is not null && sprites.At((2 * level) - 2) is { } floorSprite)
                    floor.Sprite = floorSprite;
                break;
            case FacilitiesType.Kitchen:
                var wall = WallRenderer(area, WorldNames.BgWall);
                if (wall?.GameObject.GetComponentInParent<SpriteList>()?.At(level - 1) is { } wallSprite)
                    wall.Sprite = wallSprite;
                break;
        }
    }

    private static SpriteRenderer? WallRenderer(FacilitiesType area, string wall) =>
        GameObject.Find($"{WorldNames.WorldRoot}/{area}/{WorldNames.OpenArea}/{wall}")?.GetComponent<SpriteRenderer>();
}
