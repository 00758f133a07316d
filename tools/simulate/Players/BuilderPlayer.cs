using WhiskerBistro.Game.Core;

namespace WhiskerBistro.Simulate.Players;

/// <summary>An attentive player who also sows beds, stocks shelves and buys the cheapest affordable item or dish whenever it can.</summary>
internal sealed class BuilderPlayer : AttentivePlayer
{
    public override void Act(HeadlessGame game)
    {
        base.Act(game);
        GardenAndStore.UnlockArea();

        // Beds and shelves first: they pay back within minutes.
        if (GardenAndStore.SowFreeBed())
            BedsSown++;
        if (GardenAndStore.StockFreeShelf())
            ShelvesStocked++;
        if (Shopping.BuyCheapest() is { } bought)
        {
            if (bought == Shopping.Kind.Dish)
                DishesLearned++;
            else
                Purchases++;
        }
    }
}
