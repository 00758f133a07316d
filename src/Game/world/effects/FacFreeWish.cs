using WhiskerBistro.Game.Modules;

namespace WhiskerBistro.Game.World;

/// <summary>Code 7: the wishing pool grants more wishes per cycle.</summary>
public sealed class FacFreeWish(int facilityId) : GardenStoreEffect(facilityId)
{
    public override void PutIntoUse(FacilitiesItemData data, float[] args)
    {
        base.PutIntoUse(data, args);
        var garden = GardenModule;
        garden.WishTimes += Whole(0);
        garden.RemainWishTimes += Whole(0);
    }
}
