using WhiskerBistro.Game.Modules;

namespace WhiskerBistro.Game.World;

/// <summary>Code 13: sales are more often multiplied (the multiple is replaced, the chance added).</summary>
public sealed class FacIncreaseDoublePurchaseChance(int facilityId) : GardenStoreEffect(facilityId)
{
    public override void PutIntoUse(FacilitiesItemData data, float[] args)
    {
        base.PutIntoUse(data, args);
        StoreModule.Times = Whole(0);
        StoreModule.DoublePurchaseChance += Arg(1);
    }
}
