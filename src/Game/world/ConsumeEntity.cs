namespace WhiskerBistro.Game.World;

/// <summary>A wine cabinet, coffee maker or dessert table: pays each guest's visit in fish.</summary>
public sealed class ConsumeEntity : FacilityEntity
{
    /// <summary>A guest is using the facility (set by the consumption states).</summary>
    public bool HaveGuest { get; set; }

    /// <summary>Never assigned; kept for the guests' code that reads it.</summary>
    public int UseGuestID { get; set; }

    /// <summary>Drops the fish a finished visit earns: the value the items' effects built, truncated.</summary>
    public void ConsumeIncome() => CreateDriedFish((int)(facilityModule?.GetFacilityAddValue(FacilityId) ?? 0f));
}
