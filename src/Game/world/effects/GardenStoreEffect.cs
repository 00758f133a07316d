using WhiskerBistro.Game.Core;
using WhiskerBistro.Game.Modules;

namespace WhiskerBistro.Game.World;

/// <summary>Base of the effects that raise the garden's and the store's values.</summary>
public abstract class GardenStoreEffect(int facilityId) : Facilities(facilityId)
{
    protected static GardenModule GardenModule => GameModuleManager.Instance.GetModule<GardenModule>();

    protected static StoreModule StoreModule => GameModuleManager.Instance.GetModule<StoreModule>();
}
