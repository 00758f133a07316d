using WhiskerBistro.Game.Modules;

namespace WhiskerBistro.Game.World;

/// <summary>Code 8: each wish throws out one more kind of reward.</summary>
public sealed class FacRewardDrop(int facilityId) : GardenStoreEffect(facilityId)
{
    public override void PutIntoUse(FacilitiesItemData data, float[] args)
    {
        base.PutIntoUse(data, args);
        GardenModule.WishRewardNum += Whole(0);
    }
}
