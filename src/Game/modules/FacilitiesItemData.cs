using Tool.Database;
using WhiskerBistro.Engine;
using WhiskerBistro.Game.Save;

namespace WhiskerBistro.Game.Modules;

/// <summary>One item of one facility joined with its purchase state; made afresh on every lookup.</summary>
public sealed class FacilitiesItemData
{
    public ItemConfigData itemConfigData = new();
    public ItemStoreData storeData = new();
    public FacilitiesConfigData facilitiesConfigData = new();
    public int itemId;

    /// <summary>The placement object's name (the facility's <c>buildPos</c>).</summary>
    public string pos = string.Empty;

    /// <summary>The facility's object in the world; set by its entity once built.</summary>
    public GameObject? sceneObject;
}
