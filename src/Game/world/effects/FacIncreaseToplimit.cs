/*
 * Raises the facility module's shared MaxGratuity by argument 0, as a whole number, once the base
 * call has run.
 */
using WhiskerBistro.Game.Modules;

namespace WhiskerBistro.Game.World;

/// <summary>Code 3: the tip pool holds more.</summary>
public sealed class FacIncreaseToplimit(int facilityId) : Facilities(facilityId)
{
    public override void PutIntoUse(FacilitiesItemData data, float[] args)
    {
        base.PutIntoUse(data, args);
        FacModule.MaxGratuity += Whole(0);
    }
}
