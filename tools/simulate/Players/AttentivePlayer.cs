/*
 * Plays the routine part of the game by calling the same objects a player's taps would reach:
 * order bubbles, the order card and litter. Simulation calls Act once per simulated second, and
 * BuilderPlayer runs this Act before its own steps. The counters stay at zero here, since only the
 * derived player raises them.
 */
using WhiskerBistro.Game.Actors;
using WhiskerBistro.Game.Core;
using WhiskerBistro.Game.Ui;

namespace WhiskerBistro.Simulate.Players;

/// <summary>Takes every order, accepts and claims delivery orders, picks up every drop and clears litter.</summary>
internal class AttentivePlayer : IPlayer
{
    public int Purchases { get; protected set; }

    public int DishesLearned { get; protected set; }

    public int TasksClaimed { get; protected set; }

    public int GoalsClaimed { get; protected set; }

    public int BedsSown { get; protected set; }

    public int ShelvesStocked { get; protected set; }

    public virtual void Act(HeadlessGame game)
    {
        ArgumentNullException.ThrowIfNull(game);
        TakeOrders();
        AnswerOrderCard();
        ClearLitter();
    }

    private static void TakeOrders()
    {
        // Loops over a copy, because a tap that changes the guest list would otherwise break the
        // enumeration.
        foreach (var guest in GameManager.Instance.guestList.ToArray())
        {
            // Guests without a bubble, or whose bubble is already destroyed, are skipped.
            if (guest is Guest { dinnerMenu: { IsDestroyed: false } bubble })
                bubble.ClickHander();
        }
    }

    private static void AnswerOrderCard()
    {
        if (UIManager.Instance.Current.TryGetValue(LayerMenue.TIPS, out var card) && card is UI_OrderTip order)
            order.Answer();
    }

    private static void ClearLitter()
    {
        var manager = GameManager.Instance;
        foreach (var garbage in manager.garbageList.ToArray())
            manager.RemoveGarbageFromList(garbage, 0f);
    }
}
