using WhiskerBistro.Game.Core;
using WhiskerBistro.Game.Modules;

namespace WhiskerBistro.Game.World;

/// <summary>
/// Base of the effects: each is made for one purchase of one facility, changes one module value
/// with the numbers of its parameter list, and is dropped. "Whole" numbers are truncated.
/// </summary>
public abstract class Facilities(int facilityId) : IFacilities
{
    private FacilityModule? facilityModule;
    private PlayerModule? playerModule;

    protected FacilitiesItemData? data;
    protected float[] args = [];

    protected int facilityId = facilityId;

    protected FacilityModule FacModule => facilityModule ??= GameModuleManager.Instance.GetModule<FacilityModule>();

    protected PlayerModule PlayerModule => playerModule ??= GameModuleManager.Instance.GetModule<PlayerModule>();

    public virtual void PutIntoUse(FacilitiesItemData data, float[] args)
    {
        this.data = data;
        this.args = args ?? [];
    }

    /// <summary>The i-th number of the list, 0 when the list is shorter.</summary>
    protected float Arg(int index) => index < args.Length ? args[index] : 0f;

    /// <summary>The i-th number truncated towards zero.</summary>
    protected int Whole(int index) => (int)Arg(index);
}
