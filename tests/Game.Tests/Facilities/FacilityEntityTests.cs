/*
 * Runs the built facilities frame by frame on a headless host and checks their timing and their
 * money. A test places facilities with Buy (as the player does) or Build (as at scene entry),
 * triggers an action on the manager or the entity, then advances the host by frames or seconds and
 * reads the result. Cooking goes through the manager's waiting queue to a stove and ends in the
 * serve callback. Money shows a gap between the action and the credit, so many tests check the
 * player's fish both before and after it.
 */
using WhiskerBistro.Game.Core;
using WhiskerBistro.Game.Modules;
using WhiskerBistro.Game.World;

namespace WhiskerBistro.Game.Tests.Facilities;

/// <summary>Stoves, the cooking queue, tables, the cashier's pool and dropped fish in a small built world.</summary>
public sealed class FacilityEntityTests : IDisposable
{
    private readonly FacilityWorld world = new();

    public void Dispose() => world.Dispose();

    [Fact]
    public void A_stove_cut_by_its_two_items_and_the_request_cooks_for_the_rest_and_is_busy_until_the_dish_is_served()
    {
        world.Buy<StoveEntity>(CatalogueWorld.Stove, 207);
        // The second purchase is for the same facility, and the cuts of both items count: 0.1 and
        // 0.15, plus the 0.1 passed with the request, leave 65 % of 10 s.
        var stove = world.Buy<StoveEntity>(CatalogueWorld.Stove, 208);
        var table = world.Build<TableEntity>(CatalogueWorld.Table, 201);
        world.Host.RunSeconds(2f);
        var served = 0;

        world.Manager.Cooking(CatalogueWorld.KnownDish, table, () => served++, 0.1f);
        world.Host.Step();

        // 10 s × (1 − (0.1 + 0.15 + 0.1)).
        Assert.Equal(6.5f, stove.CookTime, 3);
        // Cooking takes 6.5 s and the flight to the table 0.5 s, so the dish arrives about 7 s
        // after the start. At 6.9 s the stove is still busy although cooking has ended; the
        // further 0.3 s goes past the arrival.
        world.Host.RunSeconds(6.9f);
        Assert.True(stove.IsCooking);
        Assert.Equal(0, served);
        world.Host.RunSeconds(0.3f);
        Assert.Equal(1, served);
        Assert.False(stove.IsCooking);
        Assert.Same(MenuModule.GetMenuConfig(CatalogueWorld.KnownDish), table.MenuConfig);
    }

    [Fact]
    public void A_second_request_waits_until_the_only_stove_has_served_the_first()
    {
        var stove = world.Build<StoveEntity>(CatalogueWorld.Stove, 207);
        var table = world.Build<TableEntity>(CatalogueWorld.Table, 201);
        var served = new List<float>();
        // The clock is advanced by hand after each step of 1/30 s, so a callback records the time
        // at which its frame began. The loop covers 750 frames, or 25 s, which leaves room for two
        // dishes of about 10.5 s each.
        var clock = 0f;

        world.Manager.Cooking(CatalogueWorld.KnownDish, table, () => served.Add(clock), 0f);
        world.Manager.Cooking(CatalogueWorld.KnownDish, table, () => served.Add(clock), 0f);
        for (var i = 0; i < 30 * 25; i++)
        {
            world.Host.Step();
            clock += 1f / 30f;
        }

        Assert.Equal(2, served.Count);
        // Each dish cooks 10 s and flies 0.5 s to its table; the second starts the frame after.
        Assert.InRange(served[0], 10.4f, 10.7f);
        // The gap between the servings equals one full cycle, which shows that the second dish did
        // not start cooking while the first was still on the stove or in flight.
        Assert.InRange(served[1] - served[0], 10.4f, 10.7f);
        Assert.Empty(world.Manager.WaitCookingQueue);
        Assert.False(stove.IsCooking);
    }

    [Fact]
    public void Cuts_that_add_up_past_one_cook_at_once_instead_of_in_negative_time()
    {
        var stove = world.Build<StoveEntity>(CatalogueWorld.Stove, 207);
        var table = world.Build<TableEntity>(CatalogueWorld.Table, 201);

        // This static overload hands the dish straight to the given stove without the queue. A
        // ratio of 1.5 alone would give 10 × (1 − 1.5) = −5 s, so the cook time has to stop at 0.
        FacilitiesManager.Cooking(new CookData { menuId = CatalogueWorld.KnownDish, tableEntity = table, additionRatio = 1.5f }, stove);

        Assert.Equal(0f, stove.CookTime);
        // Only the 0.5 s flight is left, so 0.6 s is enough for the stove to become free again.
        world.Host.RunSeconds(0.6f);
        Assert.False(stove.IsCooking);
    }

    [Fact]
    public void A_stove_bought_while_the_menu_is_open_cooks_only_after_its_build_animation_once_the_menu_closed()
    {
        var table = world.Build<TableEntity>(CatalogueWorld.Table, 201);
        // The flag must be set before the purchase: it marks the menu as open, which holds back
        // both the build animation and the use of the stove. With it set, the request stays in the
        // queue for the whole 3 s.
        world.Manager.StartBuyFacility = true;
        var stove = world.Buy<StoveEntity>(CatalogueWorld.Stove, 207);
        world.Manager.Cooking(CatalogueWorld.KnownDish, table, null, 0f);

        world.Host.RunSeconds(3f);
        Assert.False(stove.IsCooking);
        Assert.Single(world.Manager.WaitCookingQueue);

        // These two calls stand for closing the menu. One frame later the animation is still
        // running and the stove is not ready; after another 1.5 s it is ready and has taken the
        // waiting dish without a new request.
        world.Manager.ShowPurchasedFacilityEffect();
        world.Manager.StartBuyFacility = false;
        world.Host.Step();
        Assert.False(stove.FacilityReady);
        world.Host.RunSeconds(1.5f);

        Assert.True(stove.FacilityReady);
        Assert.True(stove.IsCooking);
    }

    [Fact]
    public void The_tip_pool_grows_once_a_minute_up_to_its_cap_and_its_clock_stops_while_it_is_full()
    {
        var facility = GameModuleManager.Instance.GetModule<FacilityModule>();
        // The pool is set before the cashier is built, so its clock starts from known numbers:
        // empty, 10 per minute, at most 25.
        facility.CurGratuity = 0;
        facility.MaxGratuity = 25;
        facility.GratuityPerMinute = 10;
        var cashier = world.Build<CashierEntity>(CatalogueWorld.Cashier, 203);

        world.Host.RunSeconds(59.5f);
        Assert.Equal(0, facility.CurGratuity);
        world.Host.RunSeconds(1f);
        Assert.Equal(10, facility.CurGratuity);
        Assert.Contains("10", cashier.GratuityText, StringComparison.Ordinal);
        // Two more minutes would bring the pool from 10 to 30, but it stops at 25. The clock then
        // reads 0, so no time is saved up towards the next payment while the pool is full.
        world.Host.RunSeconds(120f);

        Assert.Equal(25, facility.CurGratuity);
        Assert.Equal(0f, cashier.CurTime);
        Assert.True(cashier.GratuityShown);
    }

    [Fact]
    public void Collecting_the_tips_empties_the_pool_at_once_and_credits_the_multiple_when_the_icon_lands()
    {
        var facility = GameModuleManager.Instance.GetModule<FacilityModule>();
        var cashier = world.Build<CashierEntity>(CatalogueWorld.Cashier, 203);
        // The pool is filled after the build, then collected with a multiple of 2. The 40 leave
        // the pool at once, but the player's 80 arrive only after the icon's flight, within the
        // next second.
        facility.CurGratuity = 40;
        var fish = FacilityWorld.Player.Fish;

        cashier.GainFish(2);

        Assert.Equal(0, facility.CurGratuity);
        Assert.False(cashier.GratuityShown);
        Assert.Equal(fish, FacilityWorld.Player.Fish);
        world.Host.RunSeconds(1f);
        Assert.Equal(fish + 80, FacilityWorld.Player.Fish);
    }

    /// <summary>
    /// Both rows rest on a dish worth 30: a multiplier of 3 gives 90, and a multiplier of 1 under
    /// double income gives 30 × 2 = 60.
    /// </summary>
    [Theory]
    [InlineData(false, 3, 90)]
    [InlineData(true, 1, 60)]
    public void A_table_pays_its_dish_times_the_guests_multiplier_doubled_under_double_income(bool doubleIncome, int payTimes, int credited)
    {
        var table = world.Build<TableEntity>(CatalogueWorld.Table, 201);
        Global.ISDOUBLE_INCOME = doubleIncome;
        var fish = FacilityWorld.Player.Fish;

        // The dish must be put on the table first, because the payment is worked out from it;
        // finishing the dinner also clears its picture.
        table.DishUp(MenuModule.GetMenuConfig(CatalogueWorld.KnownDish)!);
        table.HaveDinnerOver(payTimes);
        // After 1.05 s the tip text is on screen but the money is not yet credited. The check
        // needs this moment between the two, so a change to either delay has to be matched here.
        world.Host.RunSeconds(1.05f);
        var tip = Assert.Single(IncomeTipManager.Instance.Showing);
        Assert.Equal("+" + credited, tip.textMesh!.Content);
        Assert.Equal(fish, FacilityWorld.Player.Fish);
        world.Host.RunSeconds(1.5f);

        Assert.Equal(fish + credited, FacilityWorld.Player.Fish);
        Assert.Null(table.MenuRender!.Sprite);
    }

    [Fact]
    public void Picking_up_one_pickable_fish_collects_its_siblings_shows_the_total_and_credits_it_after_most_of_a_second()
    {
        var table = world.Build<TableEntity>(CatalogueWorld.Table, 201);
        var drops = Enumerable.Range(0, 3).Select(_ => table.CreateDriedFish(150)!.GetComponent<FishItem>()!).ToList();
        foreach (var drop in drops)
        {
            // Ending the drop animation and setting the flag by hand makes all three fish pickable
            // now, without waiting for them to land.
            Engine.Tweening.Tweens.Kill(drop.Transform);
            drop.CanPickUp = true;
        }

        var fish = FacilityWorld.Player.Fish;

        // Clicking the middle one shows that the choice of fish does not matter: it gathers 3 ×
        // 150 = 450, holds the total, and its siblings go with it.
        drops[1].ClickEffect();
        world.Host.RunSeconds(0.8f);
        Assert.Equal("+450", Assert.Single(IncomeTipManager.Instance.Showing).textMesh!.Content);
        Assert.Equal(fish, FacilityWorld.Player.Fish);
        world.Host.RunSeconds(1.5f);

        Assert.Equal(fish + 450, FacilityWorld.Player.Fish);
        Assert.Equal(450, drops[1].TotalValue);
        Assert.All(drops, d => Assert.True(d.IsDestroyed));
    }

    [Fact]
    public void Dropped_fish_are_found_by_a_thief_and_stealing_takes_every_fish_of_that_facility()
    {
        var near = world.Build<TableEntity>(CatalogueWorld.Table, 201);
        var far = world.Build<ConsumeEntity>(CatalogueWorld.Dessert, 205);
        // The first table gets two fish, 10 and 20, and the farther facility one of 30. The search
        // from the table returns the first drop, and stealing that one also removes the 20, so the
        // next search has to reach the 30.
        var nearFish = near.CreateDriedFish(10)!.GetComponent<FishItem>()!;
        near.CreateDriedFish(20);
        far.CreateDriedFish(30);

        var found = world.Manager.GetNearestFish(near.Transform);
        Assert.Same(nearFish, found);

        found!.StealFish();
        world.Host.Step();

        var holder = near.Transform.Parent!.Find("fishParent")!;
        Assert.Equal(0, holder.ChildCount);
        var next = world.Manager.GetNearestFish(near.Transform);
        Assert.NotNull(next);
        Assert.Equal(30, next.Value);
    }

    [Fact]
    public void A_completed_level_dresses_the_restaurant_walls_with_that_levels_pair_of_pictures()
    {
        var door = Engine.GameObject.Find("PathMap/Restaurant/Open/DoorWall")!.GetComponent<Engine.Rendering.SpriteRenderer>()!;
        var floor = Engine.GameObject.Find("PathMap/Restaurant/Open/FloorWall")!.GetComponent<Engine.Rendering.SpriteRenderer>()!;
        var list = door.GameObject.GetComponentInParent<WhiskerBistro.Game.Content.SpriteList>()!;

        // Level 2 puts entry 3 of the sprite list on the door and entry 2 on the floor. Level 0
        // has no pair of its own and leaves the pictures as they are.
        world.Manager.UpdateDecorationBg((int)FacilitiesType.Restaurant, 2);

        Assert.Same(list.At(3), door.Sprite);
        Assert.Same(list.At(2), floor.Sprite);
        world.Manager.UpdateDecorationBg((int)FacilitiesType.Restaurant, 0);
        Assert.Same(list.At(3), door.Sprite);
    }
}
