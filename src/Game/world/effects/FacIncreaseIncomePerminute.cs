using WhiskerBistro.Game.Modules;

namespace WhiskerBistro.Game.World;

/// <summary>Code 2: the cashier's tips grow faster per minute.</summary>
public sealed class FacIncreaseIncomePerminute(int facilityId) : Facilities(facilityId)
{
    public override void PutIntoUse(FacilitiesItemData data, float[] args)
    {
        base.PutIntoUse(data, args);
        FacModule.GratuityPerMinute += Whole(0);
    }
}
