/*
 * Plays single tutorial steps against a full FacilityWorld instead of the small guide table. Each
 * test instantiates a guide template, acts on it directly, moves the host forward by frames or
 * seconds, and then checks the fish, the destroyed objects and the listeners left in the guide
 * manager. The test framework makes a new instance of the class for each test, so the world and
 * the count of finished steps start fresh every time.
 */
using WhiskerBistro.Engine;
using WhiskerBistro.Engine.Rendering;
using WhiskerBistro.Game.Content;
using WhiskerBistro.Game.Guide;
using WhiskerBistro.Game.Guide.Parts;
using WhiskerBistro.Game.Tests.Facilities;
using WhiskerBistro.Game.Tests.UI;
using WhiskerBistro.Game.Ui;
using WhiskerBistro.Game.World;

namespace WhiskerBistro.Game.Tests.Guide;

/// <summary>The tutorial's world steps in the real restaurant: the litter and the three fish.</summary>
public sealed class GuideWorldPartTests : IDisposable
{
    /// <summary>
    /// Field initialisers run before the constructor body, so the world is up before the
    /// constructor adds its listener to the guide manager.
    /// </summary>
    private readonly FacilityWorld world = new();
    private int finished;

    public GuideWorldPartTests() =>
        GuideManager.Instance.AddGuideListener(GameEvent.FINISH_GUIDE, _ => finished++);

    public void Dispose() => world.Dispose();

    private static Transform Restaurant => GameObject.Find("Restaurant")!.Transform;

    [Fact]
    public void Tapping_one_piece_of_tutorial_litter_clears_all_of_it_and_ends_the_step_once()
    {
        var root = world.Runtime.Resources.Templates.Instantiate(TemplateKinds.Guide, GuideTemplates.Garbage, Restaurant)!;
        // Copied into a list before the tap, so the pieces can still be examined once they are
        // destroyed.
        var pieces = root.Transform.Children.Select(c => c.GameObject).ToList();
        Assert.Equal(3, pieces.Count);

        ((IColliderPointerHandler)pieces[1].GetComponent<Com_GuideGarbage>()!).OnColliderTap();
        // One frame runs between the tap and the checks, giving the destruction a step to take
        // effect.
        world.Host.Step();

        Assert.All(pieces, p => Assert.True(p.IsDestroyed));
        Assert.True(root.IsDestroyed);
        // Three pieces go but the step ends once; a count of 3 would mean each piece reported the
        // end by itself.
        Assert.Equal(1, finished);
        Assert.False(GuideManager.Instance.guideEventDic.ContainsKey(GameEvent.CLEAR_GARBAGE));
    }

    [Fact]
    public void The_fish_step_drops_three_fish_of_150_a_fifth_of_a_second_apart_and_the_first_pick_up_ends_it()
    {
        // Timeline: the first fish is there after one step, the second 0.2 s later and the third
        // at about 0.4 s. The third has only just dropped and can't be picked up yet; 1.1 s later
        // all three can.
        var root = world.Runtime.Resources.Templates.Instantiate(TemplateKinds.Guide, GuideTemplates.Fish, Restaurant)!;
        world.Host.Step();
        Assert.Single(Fish(root));
        world.Host.RunSeconds(0.2f);
        Assert.Equal(2, Fish(root).Count);
        world.Host.RunSeconds(0.2f);
        var fish = Fish(root);
        Assert.Equal(3, fish.Count);
        Assert.All(fish, f => Assert.Equal(150, f.Value));
        Assert.False(fish[2].CanPickUp);

        world.Host.RunSeconds(1.1f);
        Assert.All(fish, f => Assert.True(f.CanPickUp));
        var before = FacilityWorld.Player.Fish;
        fish[0].ClickEffect();
        world.Host.RunSeconds(1.2f);

        // One click on the first fish brings in all three: 3 × 150 = 450.
        Assert.Equal(before + 450, FacilityWorld.Player.Fish);
        Assert.Equal(1, finished);
        Assert.True(root.IsDestroyed);
        Assert.False(GuideManager.Instance.guideEventDic.ContainsKey(GameEvent.PICKUP_FISH));
    }

    [Fact]
    public void The_tutorials_buy_button_charges_the_price_builds_the_item_and_closes_the_tips_and_the_menu()
    {
        ProbeScreen.RegisterTemplates(world.Runtime);
        // Both screens are opened first because the closing checks on the TIPS and UI layers would
        // prove nothing if no screen had been there to close.
        UIManager.Instance.OpenUI<ProbeA>([]);
        UIManager.Instance.OpenUI<SilentProbe>([]);
        var item = world.Catalogue.Menu.GetFacilitiesItemData(CatalogueWorld.Table, 201)!;
        // The click carries no argument, so the item to buy has to be set on the manager before
        // the button is invoked.
        GuideManager.Instance.facilitiesItemData = item;
        var window = world.Runtime.Resources.Templates.Instantiate(TemplateKinds.Guide, "Guide_TipsBuy", UIManager.Instance.Transform)!;
        var before = FacilityWorld.Player.Fish;

        // Instantiating the window is enough to make its buy button known to the manager under
        // this name. The click is then invoked directly, without going through pointer input.
        Assert.NotNull(GuideManager.Instance.GetButton(UI_GuideTipsControl.BtnBuyName));
        GuideManager.Instance.GetButton(UI_GuideTipsControl.BtnBuyName)!.OnClick.Invoke();
        world.Host.RunSeconds(0.5f);

        Assert.Equal(before - item.itemConfigData.price, FacilityWorld.Player.Fish);
        Assert.True(item.storeData.isPurchase);
        Assert.True(world.Manager.FacilitiesBuidingDic.ContainsKey(CatalogueWorld.Table));
        Assert.False(UIManager.Instance.Current.ContainsKey(LayerMenue.TIPS));
        Assert.False(UIManager.Instance.Current.ContainsKey(LayerMenue.UI));
        // The window was instantiated directly and not through OpenUI, so the test removes it
        // itself.
        GameObject.Destroy(window);
    }

    /// <summary>
    /// OfType drops the nulls that come from children without a FishItem, so the count covers fish
    /// only.
    /// </summary>
    private static List<FishItem> Fish(GameObject root) =>
        [.. root.Transform.Children.Select(c => c.GameObject.GetComponent<FishItem>()).OfType<FishItem>()];
}
