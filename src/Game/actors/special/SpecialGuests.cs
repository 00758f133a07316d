/*
 * Fills a caller's dictionary with a creating function for each special kind, so a customer row
 * can later become its actor through a lookup by kind number. No actor is created until an entry
 * is invoked.
 */
using Tool.Database;

namespace WhiskerBistro.Game.Actors;

/// <summary>The six special guests by kind (the first number of the customer row's kind list).</summary>
public static class SpecialGuests
{
    public const int ThiefKind = 10;
    public const int GarbageThrowerKind = 11;
    public const int SingerKind = 12;
    public const int SkunkKind = 13;
    public const int RichSonKind = 14;
    public const int AdvertisementKind = 15;

    /// <summary>
    /// Assigns through the indexer, so an entry already held under one of these kinds is replaced
    /// instead of raising a duplicate-key exception.
    /// </summary>
    public static void Register(Dictionary<int, Func<CustomerConfigData, BaseActor?>> factory)
    {
        ArgumentNullException.ThrowIfNull(factory);
        factory[ThiefKind] = Create<Thief>;
        factory[GarbageThrowerKind] = Create<GarbageThrower>;
        factory[SingerKind] = Create<WanderingSinger>;
        factory[SkunkKind] = Create<SkunkActor>;
        factory[RichSonKind] = Create<RichSon>;
        factory[AdvertisementKind] = Create<AdvertisementActor>;
    }

    private static BaseActor? Create<T>(CustomerConfigData row) where T : BaseSpecialActor, new() =>
        ActorManager.Instance.CreateActor<T>(row, 1f);
}
