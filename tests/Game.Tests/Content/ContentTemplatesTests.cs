/*
 * Checks that the registered templates build objects with the parts that game code looks up by
 * name: child paths, colliders, tags, sorting layers and starting visibility. Each test creates
 * its own BuiltWorld, which registers the templates, then instantiates one by kind and name and
 * inspects the result. Facilities, actors and small items are covered in turn, and the last test
 * covers actors whose picture is missing. Child names are plain strings here, so renaming a child
 * in a template breaks these tests, not the build.
 */
using WhiskerBistro.Engine.Navigation;
using WhiskerBistro.Engine.Rendering;
using WhiskerBistro.Game.Content;

namespace WhiskerBistro.Game.Tests.Content;

public sealed class ContentTemplatesTests
{
    /// <summary>Each facility template and the child paths its facility code looks up.</summary>
    public static TheoryData<string, string[]> FacilityChildren() => new()
    {
        { FacilityTemplateNames.Cashier, ["SkeletonAnim", "gratuity", "gratuity/TxtGratuity"] },
        { FacilityTemplateNames.Table, ["SkeletonAnim", "foodPoint", "anim"] },
        { FacilityTemplateNames.Stove, ["SkeletonAnim", "foodPoint", "cookProgress", "Particle_Smoking", "anim"] },
        { FacilityTemplateNames.Consume, ["SkeletonAnim", "anim"] },
        { FacilityTemplateNames.ExtraIncome, ["SkeletonAnim", "anim"] },
        { FacilityTemplateNames.Decoration, ["SkeletonAnim", "anim"] },
        { FacilityTemplateNames.Parterre, ["SkeletonAnim", "bubble", "bubble/seed", "flower", "slider", "slider/progress/fill", "slider/timer", "slider/stage", "variation", "Particle_Star"] },
        { FacilityTemplateNames.WishingPool, ["SkeletonAnim", "bubble", "anim"] },
        { FacilityTemplateNames.Shelf, ["SkeletonAnim", "goods", "goodsProgress", "bubble", "timer"] },
        { FacilityTemplateNames.Land, ["SkeletonAnim"] },
    };

    [Theory]
    [MemberData(nameof(FacilityChildren))]
    public void A_facility_template_builds_under_its_placement_object_with_its_children(string template, string[] children)
    {
        using var world = new BuiltWorld();
        // A real placement object of the built world serves as parent, so the test also fails if
        // this spot leaves the layout.
        var spot = world.FindPath("PathMap/Restaurant/pos_10002")!;

        var facility = world.Runtime.Resources.Templates.Instantiate(TemplateKinds.Facility, template, spot.Transform);

        Assert.NotNull(facility);
        Assert.Same(spot.Transform, facility.Transform.Parent);
        Assert.NotNull(facility.GetComponent<SpriteRenderer>());
        Assert.Equal(WorldSortingLayers.Objects, facility.GetComponent<SpriteRenderer>()!.SortingLayerName);
        // Find takes a slash-separated path, so gratuity/TxtGratuity also proves that the text
        // sits under gratuity and not beside it.
        foreach (var child in children)
            Assert.True(facility.Transform.Find(child) is not null, $"{template} has no child {child}");
        // The skeleton child must exist but start switched off. Find still returns it, since the
        // lookup does not depend on the object being active.
        Assert.False(facility.Transform.Find("SkeletonAnim")!.GameObject.ActiveSelf);
    }

    [Theory]
    [InlineData(FacilityTemplateNames.Cashier)]
    [InlineData(FacilityTemplateNames.Parterre)]
    [InlineData(FacilityTemplateNames.Shelf)]
    [InlineData(FacilityTemplateNames.WishingPool)]
    public void Facilities_that_answer_taps_carry_a_collider(string template)
    {
        using var world = new BuiltWorld();

        // No parent is passed, so the collider has to come from the template itself and not from a
        // placement object.
        var facility = world.Runtime.Resources.Templates.Instantiate(TemplateKinds.Facility, template)!;

        Assert.NotNull(facility.GetComponent<BoxCollider2D>());
    }

    [Fact]
    public void The_wishing_pool_is_tagged_for_the_tap_test()
    {
        using var world = new BuiltWorld();

        var pool = world.Runtime.Resources.Templates.Instantiate(TemplateKinds.Facility, FacilityTemplateNames.WishingPool)!;

        // The tag is compared as a plain string, so the template and the code that tests taps must
        // keep the same spelling.
        Assert.True(pool.CompareTag("wishPool"));
    }

    [Fact]
    public void Every_spot_of_the_layout_names_a_registered_facility_template()
    {
        using var world = new BuiltWorld();

        // Walks the whole layout, because a role without a template would otherwise show only when
        // that spot is built. The message names the spot as well as the role.
        foreach (var area in WorldLayout.Areas)
        {
            foreach (var spot in area.Spots)
                Assert.True(world.Runtime.Resources.Templates.Has(TemplateKinds.Facility, spot.Role), $"{spot.Name}: no template {spot.Role}");
        }
    }

    [Theory]
    [MemberData(nameof(ActorNames))]
    public void An_actor_has_a_body_collider_a_path_follower_and_a_graphics_child(string name)
    {
        using var world = new BuiltWorld();

        // The follower, requester and collider sit on the actor itself, while the picture sits on
        // the child guest_gfx, so the picture can be scaled without resizing the collider.
        var actor = world.Runtime.Resources.Templates.Instantiate(TemplateKinds.Actor, name)!;

        Assert.NotNull(actor.GetComponent<PathFollower>());
        Assert.NotNull(actor.GetComponent<PathRequester>());
        var collider = actor.GetComponent<BoxCollider2D>();
        Assert.NotNull(collider);
        // Every actor shares one body size, whatever its picture measures.
        Assert.Equal(ActorTemplates.BodySize, collider.Size);
        var gfx = actor.Transform.Find("guest_gfx");
        Assert.NotNull(gfx);
        Assert.Equal(WorldSortingLayers.Objects, gfx.GameObject.GetComponent<SpriteRenderer>()!.SortingLayerName);
    }

    /// <summary>
    /// A sample of guest names that must be registered by the world setup alone, since the theory
    /// calls no Register itself.
    /// </summary>
    public static TheoryData<string> ActorNames() => ["Guest_1001", "Guest_1020", "Guest_1201", "Guest_1206"];

    [Fact]
    public void An_actor_named_by_the_customer_table_can_be_added()
    {
        using var world = new BuiltWorld();

        // Registering after the world is built must work too, as guest names can come from table
        // data. The instance takes the template's name plus (Clone), so code that looks for an
        // actor by name has to allow for the suffix.
        ActorTemplates.Register(world.Runtime, "Guest_Tabby");
        var actor = world.Runtime.Resources.Templates.Instantiate(TemplateKinds.Actor, "Guest_Tabby");

        Assert.NotNull(actor);
        Assert.Equal("Guest_Tabby(Clone)", actor.Name);
    }

    /// <summary>
    /// An empty array means that no child is required; such a case still proves that the template
    /// is registered and builds.
    /// </summary>
    [Theory]
    [InlineData(ItemTemplates.DriedFish, new string[0])]
    [InlineData(ItemTemplates.Heart, new string[0])]
    [InlineData(ItemTemplates.Garbage, new[] { "skeletonAnim" })]
    [InlineData(ItemTemplates.DinnerMenu, new[] { "MenuRender", "SkeletonRender" })]
    [InlineData(ItemTemplates.IncomeTip, new[] { "Text" })]
    public void Small_items_build_with_their_children(string name, string[] children)
    {
        using var world = new BuiltWorld();

        var item = world.Runtime.Resources.Templates.Instantiate(TemplateKinds.TemplateItem, name);

        Assert.NotNull(item);
        foreach (var child in children)
            Assert.True(item.Transform.Find(child) is not null, $"{name} has no child {child}");
    }

    [Fact]
    public void Drops_and_litter_can_be_tapped()
    {
        using var world = new BuiltWorld();
        var templates = world.Runtime.Resources.Templates;

        // Both are built without a parent, so each collider belongs to the item's own template.
        Assert.NotNull(templates.Instantiate(TemplateKinds.TemplateItem, ItemTemplates.DriedFish)!.GetComponent<BoxCollider2D>());
        Assert.NotNull(templates.Instantiate(TemplateKinds.TemplateItem, ItemTemplates.Garbage)!.GetComponent<BoxCollider2D>());
    }

    [Fact]
    public void The_order_bubble_is_a_screen_control_under_the_actor_sliders()
    {
        using var world = new BuiltWorld();
        // The bubble needs a parent inside the screen interface, and FindActive finds the holder
        // only while it is active in the scene.
        var holder = world.Runtime.Scenes.FindActive(WorldNames.ActorSliders)!;

        var bubble = world.Runtime.Resources.Templates.Instantiate(TemplateKinds.TemplateItem, ItemTemplates.DinnerMenu, holder.Transform)!;

        Assert.NotNull(bubble.RectTransform);
        // Either the bubble carries its own canvas or one of its ancestors does; one of the two is
        // enough.
        Assert.NotNull(bubble.GetComponent<Engine.UI.Canvas>() ?? bubble.GetComponentInParent<Engine.UI.Canvas>());
        Assert.False(bubble.Transform.Find("SkeletonRender")!.GameObject.ActiveSelf);
    }

    [Fact]
    public void Missing_art_shows_placeholders_and_never_fails()
    {
        using var world = new BuiltWorld();

        // The name has no picture, so instantiating has to fall back to a placeholder sprite
        // instead of throwing or leaving Sprite null.
        ActorTemplates.Register(world.Runtime, "Guest_NoArt");
        var actor = world.Runtime.Resources.Templates.Instantiate(TemplateKinds.Actor, "Guest_NoArt")!;
        var sprite = actor.Transform.Find("guest_gfx")!.GameObject.GetComponent<SpriteRenderer>()!.Sprite!;

        Assert.True(sprite.IsPlaceholder);
        // Shown height is sprite height times the child's vertical scale, compared to 3 decimals.
        // A placeholder 2 units tall would need a scale of half PictureHeight, so a missing
        // picture does not change an actor's size.
        Assert.Equal(ActorTemplates.PictureHeight, sprite.WorldSize.Y * actor.Transform.Find("guest_gfx")!.LocalScale.Y, 3);
    }
}
