using WhiskerBistro.Engine;
using WhiskerBistro.Engine.Headless;
using WhiskerBistro.Game.Content;
using WhiskerBistro.Game.Modules;
using WhiskerBistro.Game.Ui;
using WhiskerBistro.Game.Ui.Layouts;
using WhiskerBistro.Game.World;

namespace WhiskerBistro.Game.Tests.Facilities;

/// <summary>The small economy of <see cref="CatalogueWorld"/> with the real world layout, templates and money bar, nothing built yet.</summary>
internal sealed class FacilityWorld : IDisposable
{
    public FacilityWorld()
    {
        Catalogue.Boot();
        var runtime = Runtime;
        ContentTemplates.RegisterAll(runtime);
        ScreenLayouts.RegisterAll(runtime);
        WorldBuilder.Build(runtime);
        UIManager.Instance.Init();
        UIManager.Instance.OpenUI<UI_Money>([]);
        new GameObject(runtime, nameof(ScreenSteps)).AddComponent<ScreenSteps>();
        Host.Step();
    }

    public CatalogueWorld Catalogue { get; } = new();

    public Runtime Runtime => Catalogue.Device.Context!.Runtime;

    public HeadlessHost Host => Catalogue.Device.Host!;

    public FacilitiesManager Manager => FacilitiesManager.Instance;

    public static PlayerModule Player => WhiskerBistro.Game.Core.GameModuleManager.Instance.GetModule<PlayerModule>();

    /// <summary>Buys an item as the player does (building at once, no menu open), and runs a frame.</summary>
    public T Buy<T>(int facilityId, int itemId) where T : FacilityEntity
    {
        var item = Catalogue.Menu.GetFacilitiesItemData(facilityId, itemId)!;
        FacilityPurchase.Buy(item, 0);
        Host.Step();
        return (T)Manager.FacilitiesBuidingDic[facilityId].sceneObject!.GetComponent<FacilityEntity>()!;
    }

    /// <summary>Builds an item as at scene entry: shown at once, no effects.</summary>
    public T Build<T>(int facilityId, int itemId) where T : FacilityEntity
    {
        var item = Catalogue.Menu.GetFacilitiesItemData(facilityId, itemId)!;
        Manager.BuildFacilities(item, true);
        Host.Step();
        return (T)item.sceneObject!.GetComponent<FacilityEntity>()!;
    }

    public void Dispose() => Catalogue.Dispose();

    /// <summary>The screens' per-frame step, as the game's frame loop runs it.</summary>
    private sealed class ScreenSteps : Behaviour
    {
        protected override void Update() => UIManager.Instance.MainUpdate();
    }
}
