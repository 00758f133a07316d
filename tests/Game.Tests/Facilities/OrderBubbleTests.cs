/*
 * Checks the order bubble and the litter without real guests. NewBubble creates a bubble from its
 * template with a callback that stands for taking the order, and ShowMenu starts it. The
 * constructor replaces the UI event handler with a recorder, so the boost offer is only counted
 * and not carried out.
 */
using WhiskerBistro.Game.Content;
using WhiskerBistro.Game.Core;
using WhiskerBistro.Game.Presentation;
using WhiskerBistro.Game.Ui;
using WhiskerBistro.Game.World;

namespace WhiskerBistro.Game.Tests.Facilities;

/// <summary>The order bubble and litter, as the guests will use them.</summary>
public sealed class OrderBubbleTests : IDisposable
{
    private readonly FacilityWorld world = new();
    private readonly List<(GameEvent Event, object? Argument)> events = [];

    public OrderBubbleTests() =>
        PresentationServices.SendUIEvent = (e, args) => events.Add((e, args.Count > 0 ? args[0] : null));

    public void Dispose() => world.Dispose();

    private DinnerMenu NewBubble(Action onOrder)
    {
        var holder = Engine.GameObject.Find(WorldNames.ActorSliders)!;
        var bubble = ResourceManager.Instance.GetResourceInstantiate(ItemTemplates.DinnerMenu, holder.Transform, ResouceType.TemplateItem)!;
        var menu = bubble.AddComponent<DinnerMenu>();
        // The callback is set before ShowMenu is called, because with automatic ordering the order
        // is taken inside that call.
        menu.ClickCallback = onOrder;
        return menu;
    }

    [Fact]
    public void With_automatic_ordering_a_new_bubble_orders_as_it_is_shown_and_is_gone()
    {
        Global.ISAUTO_ORDER = true;
        var ordered = 0;
        var bubble = NewBubble(() => ordered++);

        bubble.ShowMenu(null);

        Assert.Equal(1, ordered);
        Assert.True(bubble.IsDestroyed);
    }

    [Fact]
    public void A_tap_takes_the_order_and_an_angry_guest_shows_the_angry_face()
    {
        var ordered = 0;
        var bubble = NewBubble(() => ordered++);
        bubble.ShowMenu(null);
        // Anger changes the face only: the tap that follows still takes the order and removes the
        // bubble.
        bubble.ShowAngry();
        Assert.True(bubble.IsAngry);

        bubble.GameObject.GetComponent<Engine.UI.Button>()!.OnClick.Invoke();

        Assert.Equal(1, ordered);
        Assert.True(bubble.IsDestroyed);
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void A_bubble_left_waiting_20_seconds_offers_the_boost_once_unless_the_visitor_is_flying(bool visitorFlying, int offers)
    {
        Global.ISUFO_FLYING = visitorFlying;
        NewBubble(() => { }).ShowMenu(null);

        world.Host.RunSeconds(19.5f);
        Assert.DoesNotContain(events, e => e.Event == GameEvent.UFO_ADS);
        // Together with the 19.5 s before, this makes 49.5 s, more than twice the 20 s limit. A
        // bubble that repeated its offer would be counted twice, so the expected 1 proves that it
        // does not.
        world.Host.RunSeconds(30f);

        Assert.Equal(offers, events.Count(e => e.Event == GameEvent.UFO_ADS));
    }

    [Fact]
    public void Tapping_litter_clears_it_once_and_hands_it_to_the_guests_manager()
    {
        var removed = new List<float>();
        ScreenServices.RemoveGarbage = (_, delay) => removed.Add(delay);
        var litter = ResourceManager.Instance.GetResourceInstantiate(ItemTemplates.Garbage, null, ResouceType.TemplateItem)!.AddComponent<GarbageItem>();

        // The second call must have no effect; otherwise the recorded list would hold two delays
        // instead of one.
        litter.Clear();
        litter.Clear();

        Assert.True(litter.IsCleared);
        Assert.Equal([GarbageItem.RemoveDelay], removed);
        Assert.True(litter.Transform.Find(TemplateChildNames.LitterClearAnim)!.GameObject.ActiveSelf);
    }
}
