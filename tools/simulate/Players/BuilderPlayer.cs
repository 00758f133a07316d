using WhiskerBistro.Game.Core;

namespace WhiskerBistro.Simulate.Players;

/// <summary>An attentive player who also sows beds, stocks shelves, buys the cheapest affordable item or dish whenever it can, collects the cashier's tips, watches a video to the end only when a goal asks for one, and takes every task and goal reward.</summary>
internal sealed class BuilderPlayer : AttentivePlayer
{
    public override void Act(HeadlessGame game)
    {
        base.Act(game);
        TaskClaims.CollectTips(game.Runtime);
        TasksClaimed += TaskClaims.ClaimTasks();
        TaskClaims.WatchDrumVideoForGoal();
        TaskClaims.CollectSponsorBreak();
        if (TaskClaims.ClaimGoal(game.Runtime))
            GoalsClaimed++;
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
