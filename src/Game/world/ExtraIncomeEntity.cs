namespace WhiskerBistro.Game.World;

/// <summary>A facility that drops fish on its own at a fixed period (the item's second effect list names it).</summary>
public sealed class ExtraIncomeEntity : FacilityEntity
{
    private float curTime;

    public float CurTime => curTime;

    /// <summary>Seconds between drops: the first number of the item's second effect list; 0 when it has none.</summary>
    public float Period => facilitiesData?.itemConfigData.funParam_2 is { Length: > 0 } list ? list[0] : 0f;

    protected override void Update()
    {
        // Without a period the item has no timed income (rather than a drop every frame).
        if (facilitiesData is null || Period <= 0f)
            return;
        curTime += Runtime.Time.DeltaTime;
        if (curTime < Period)
            return;
        CreateDriedFish((int)(facilityModule?.GetFacilityAddValue(FacilityId) ?? 0f));
        curTime = 0f;
    }
}
