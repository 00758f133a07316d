/*
 * Covers small rules of the actors on a bare headless runtime, without a built restaurant. Guests
 * are made from a plain object with a hand-written config, random draws come from a queue that the
 * test fills, and time moves only when the test calls Tick. This makes chances and delays exact.
 */
using Tool.Database;
using WhiskerBistro.Engine;
using WhiskerBistro.Engine.Rendering;
using WhiskerBistro.Game.Actors;

namespace WhiskerBistro.Game.Tests.Guests;

public sealed class ActorTests : IDisposable
{
    private readonly ScriptedRandom random = new();
    private readonly GameTestContext context = new();

    public ActorTests() => context.Runtime.Random = random;

    public void Dispose() => context.Dispose();

    /// <summary>
    /// The numbers become the config's type array. The tipping test passes three, with the chance
    /// second and the multiplier third; the walking test passes none.
    /// </summary>
    private Guest NewGuest(params int[] type)
    {
        var guest = new GameObject(context.Runtime, "guest").AddComponent<Guest>();
        guest.ConfigData = new CustomerConfigData { type = type, customerType = [1] };
        return guest;
    }

    /// <summary>
    /// The limit is inclusive: with a chance of 20, a draw of 20 pays 3 and 21 pays 1. A chance of
    /// 0 therefore still pays on a draw of 0, and only a negative one such as −1 rules that out.
    /// </summary>
    [Theory]
    [InlineData(100, 0, 3)]
    [InlineData(100, 100, 3)]
    [InlineData(-1, 0, 1)]
    [InlineData(0, 0, 3)]
    [InlineData(0, 1, 1)]
    [InlineData(20, 20, 3)]
    [InlineData(20, 21, 1)]
    public void The_tipping_skill_pays_its_multiplier_when_the_draw_is_at_most_the_chance(int chance, int draw, int pays)
    {
        random.Ints.Enqueue(draw);

        Assert.Equal(pays, NewGuest(1, chance, 3).Skill_Tipping());
    }

    [Theory]
    [InlineData(0, 5)]
    [InlineData(1, 5)]
    [InlineData(2, 5)]
    [InlineData(3, 3)]
    public void With_no_treat_in_the_world_a_guest_walks_until_it_has_walked_three_times(int walked, int choice)
    {
        var guest = NewGuest();
        // Below three walks the answer is 5 and the count goes up by one, for example from 2 to 3.
        // At three the answer becomes 3 and the count stays.
        guest.RandomMoveNumber = walked;

        Assert.Equal(choice, GameManager.Instance.GetAfterDinnerState(0, guest));
        Assert.Equal(walked == 3 ? 3 : walked + 1, guest.RandomMoveNumber);
        Assert.Equal(0, guest.ConsumptionNumber);
    }

    [Fact]
    public void Actor_numbers_start_at_10100_and_grow_by_one_for_the_run()
    {
        Assert.Equal(10100, BaseActor.ID);
        // The number is raised through BaseActor and read through ActorManager, which shows that
        // both use the same counter.
        BaseActor.ID += 1;
        Assert.Equal(10101, ActorManager.Instance.NextActorID);
    }

    [Fact]
    public void Destroying_an_object_of_no_known_template_destroys_it_and_answers_false()
    {
        var stray = new GameObject(context.Runtime, "Stranger(Clone)");

        Assert.False(ActorManager.Instance.DestroyActor(stray));
        Assert.False(ActorManager.Instance.DestroyActor(null));
        // The object is checked only after a tick, as its destruction need not be complete when
        // the call returns false.
        context.Runtime.Tick(0.1f);
        Assert.True(stray.IsDestroyed);
    }

    [Fact]
    public void An_effect_sprite_follows_its_guests_draw_order_a_fifth_of_a_second_later()
    {
        var actor = new GameObject(context.Runtime, "actor");
        var figure = new GameObject(context.Runtime, "guest_gfx", actor.Transform).AddComponent<SpriteRenderer>();
        var effect = new GameObject(context.Runtime, "effect", actor.Transform);
        var effectRenderer = effect.AddComponent<SpriteRenderer>();
        effect.AddComponent<KeepSortAsGuest>();
        figure.SortingOrder = 7;

        // At 0.1 s the effect still has its own order of 0. At 0.25 s in total the 0.2 s delay has
        // passed, and it takes 7 + 1 = 8, one above the figure.
        context.Runtime.Tick(0.1f);
        Assert.Equal(0, effectRenderer.SortingOrder);
        context.Runtime.Tick(0.15f);
        Assert.Equal(8, effectRenderer.SortingOrder);
    }
}
