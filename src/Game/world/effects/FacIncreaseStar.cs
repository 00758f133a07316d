/*
 * Sends argument 0, as a whole number, in an UPDATE_STAR event after the base call; the star count
 * is not touched here directly.
 */
using WhiskerBistro.Game.Modules;
using WhiskerBistro.Game.Presentation;
using WhiskerBistro.Game.Ui;

namespace WhiskerBistro.Game.World;

/// <summary>Code 1: the player receives stars once.</summary>
public sealed class FacIncreaseStar(int facilityId) : Facilities(facilityId)
{
    public override void PutIntoUse(FacilitiesItemData data, float[] args)
    {
        base.PutIntoUse(data, args);
        PresentationServices.SendUIEvent(GameEvent.UPDATE_STAR, [Whole(0)]);
    }
}
