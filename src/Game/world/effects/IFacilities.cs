using WhiskerBistro.Game.Modules;

namespace WhiskerBistro.Game.World;

/// <summary>One effect of a bought facility item.</summary>
public interface IFacilities
{
    void PutIntoUse(FacilitiesItemData data, float[] args);
}
