using WhiskerBistro.Game.Modules;

namespace WhiskerBistro.Game.World;

/// <summary>Code 5: the facility's added value grows: the share cut from every cooking time on this stove.</summary>
public sealed class FacIncreaseCookRatio(int facilityId) : Facilities(facilityId)
{
    public override void PutIntoUse(FacilitiesItemData data, float[] args)
    {
        base.PutIntoUse(data, args);
        FacModule.AddFacilityIncomeValue(facilityId, Arg(0));
    }
}
