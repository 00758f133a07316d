/*
 * Registers one builder per facility kind with the runtime's templates. Each builder, run with a
 * parent, makes a fresh root with an empty picture, a hidden hammer animation and then the parts
 * of its own kind. Children are looked up by the names in TemplateChildNames, so a renamed or
 * missing child breaks the code that wants it. Several parts start inactive and wait for other
 * code to show them.
 */
using System.Numerics;
using WhiskerBistro.Engine;
using WhiskerBistro.Engine.Animation;
using static WhiskerBistro.Game.Content.TemplateParts;

namespace WhiskerBistro.Game.Content;

/// <summary>
/// The facility objects. A facility's origin is the foot of its picture (the picture is the bought
/// item's icon, set by the facility code); the children below are what that code looks up.
/// </summary>
public static class FacilityTemplates
{
    /// <summary>A tap box for facilities that answer taps, until the facility code fits one to its picture.</summary>
    private static readonly Vector2 TapSize = new(1.2f, 1.0f);

    /// <summary>Skeleton of the build animation: a hammer that knocks the new item together.</summary>
    public const string BuildSkeleton = "FacilityBuild";

    public static void Register(Runtime runtime)
    {
        ArgumentNullException.ThrowIfNull(runtime);
        // The clip is registered under the same skeleton name that BuildAnimation assigns; the two
        // must match for the hammer to move.
        SkeletonClipLibrary.For(runtime).Register(BuildSkeleton, StockClips.Shake("animation", 1f, 0.08f, 5f));
        Add(runtime, FacilityTemplateNames.Cashier, Cashier);
        Add(runtime, FacilityTemplateNames.Table, Table);
        Add(runtime, FacilityTemplateNames.Stove, Stove);
        // These three kinds share one part builder, so their objects differ only in the template
        // name given to the root.
        Add(runtime, FacilityTemplateNames.Consume, WithAmbientAnimation);
        Add(runtime, FacilityTemplateNames.ExtraIncome, WithAmbientAnimation);
        Add(runtime, FacilityTemplateNames.Decoration, WithAmbientAnimation);
        Add(runtime, FacilityTemplateNames.Parterre, Parterre);
        Add(runtime, FacilityTemplateNames.WishingPool, WishingPool);
        Add(runtime, FacilityTemplateNames.Shelf, Shelf);
        Add(runtime, FacilityTemplateNames.Land, Land);
    }

    /// <summary>
    /// The skeleton component sits on the holder and the hammer picture on its child, so activating
    /// the holder brings up both.
    /// </summary>
    private static void BuildAnimation(GameObject holder)
    {
        var hammer = Child(holder, "hammer", 0f, 0.55f);
        Sprite(hammer, TemplateKinds.Effect, "hammer", WorldSortingLayers.Effect, new Vector2(0.8f, 0.8f));
        holder.AddComponent<SkeletonAnimation>().SkeletonName = BuildSkeleton;
    }

    /// <summary>
    /// Wraps a kind's part builder in the steps all facilities share. The lambda captures the
    /// runtime and name, so each run yields a separate object under the given parent, and addParts
    /// comes last, on a root that already has its renderer and animation child.
    /// </summary>
    private static void Add(Runtime runtime, string name, Action<GameObject> addParts) =>
        runtime.Resources.Templates.Register(TemplateKinds.Facility, name, parent =>
        {
            var root = new GameObject(runtime, name, parent);
            EmptySprite(root, WorldSortingLayers.Objects);

            // The build animation plays here; it is shown only while a purchase is unveiled.
            BuildAnimation(Child(root, TemplateChildNames.SkeletonAnim, active: false));
            addParts(root);
            return root;
        });

    /// <summary>
    /// The box is centred half its height up: 1.0 tall with an offset of 0.5 covers 0 to 1.0 above
    /// the foot. The text hangs under the tip picture, so it is hidden and shown with it.
    /// </summary>
    private static void Cashier(GameObject root)
    {
        Collider(root, TapSize, new Vector2(0f, TapSize.Y / 2f));
        var gratuity = Child(root, TemplateChildNames.Gratuity, 0f, 1.6f, active: false);
        Sprite(gratuity, TemplateKinds.UI, "tip", WorldSortingLayers.Effect, new Vector2(0.7f, 0.7f));
        Child(gratuity, TemplateChildNames.GratuityText);
    }

    private static void Table(GameObject root)
    {
        var food = Child(root, TemplateChildNames.FoodPoint, 0f, 0.55f);
        // The dish starts without a picture and shares the Objects layer with the table itself;
        // order 1 ranks it in front.
        EmptySprite(food, WorldSortingLayers.Objects, sortingOrder: 1);
        Child(root, TemplateChildNames.Anim, 0f, 0.4f);
    }

    private static void Stove(GameObject root)
    {
        var food = Child(root, TemplateChildNames.FoodPoint, 0f, 0.6f);
        EmptySprite(food, WorldSortingLayers.Objects, sortingOrder: 1);
        var progress = Child(root, TemplateChildNames.CookProgress, 0f, 1.35f);
        // Progress is a renderer parameter, not a scaled child, and starts at 0 so a new stove
        // shows no cooking under way.
        EmptySprite(progress, WorldSortingLayers.Effect).SetFloat(Engine.Rendering.SpriteRenderer.ProgressValueParameter, 0f);
        var smoke = Child(root, TemplateChildNames.SmokingParticle, 0f, 1.0f, active: false);
        Sprite(smoke, TemplateKinds.Effect, "smoke", WorldSortingLayers.Effect, new Vector2(0.6f, 0.6f));
        Child(root, TemplateChildNames.Anim, 0f, 0.4f);
    }

    /// <summary>
    /// Unlike the Anim child of a table or stove, this one starts inactive.
    /// </summary>
    private static void WithAmbientAnimation(GameObject root) => Child(root, TemplateChildNames.Anim, 0f, 0.4f, active: false);

    private static void Parterre(GameObject root)
    {
        Collider(root, new Vector2(1.3f, 0.8f), new Vector2(0f, 0.4f));
        var bubble = Child(root, TemplateChildNames.Bubble, 0f, 1.3f);
        Sprite(bubble, TemplateKinds.UI, "bubble", WorldSortingLayers.Effect, new Vector2(0.8f, 0.8f));
        // The seed is a child of the bubble, so it moves and hides with it.
        EmptySprite(Child(bubble, TemplateChildNames.Seed), WorldSortingLayers.Effect, sortingOrder: 1);
        EmptySprite(Child(root, TemplateChildNames.Flower, 0f, 0.35f), WorldSortingLayers.Objects, sortingOrder: 1);

        var slider = Child(root, TemplateChildNames.Slider, 0f, 1.2f, active: false);
        var progress = Child(slider, TemplateChildNames.SliderProgress);
        Sprite(Child(progress, TemplateChildNames.SliderFill), TemplateKinds.UI, "bar_fill", WorldSortingLayers.Effect, new Vector2(1.0f, 0.2f));
        // Offsets are local to the slider at 1.2, so the timer stands 1.45 and the stage label
        // 0.95 above the root.
        Child(slider, TemplateChildNames.Timer, 0f, 0.25f);
        Child(slider, TemplateChildNames.SliderStage, 0f, -0.25f);

        var variation = Child(root, TemplateChildNames.Variation, 0.55f, 0.9f, active: false);
        Sprite(variation, TemplateKinds.Icon, "question", WorldSortingLayers.Effect, new Vector2(0.4f, 0.4f));
        var stars = Child(root, TemplateChildNames.StarParticle, 0f, 0.6f, active: false);
        Sprite(stars, TemplateKinds.Effect, "sparkle", WorldSortingLayers.Effect, new Vector2(0.8f, 0.8f));
    }

    private static void WishingPool(GameObject root)
    {
        // Of the facilities built here, only the pool sets a tag, so it can also be found that
        // way.
        root.Tag = TemplateChildNames.WishPoolTag;
        Collider(root, new Vector2(1.8f, 1.2f), new Vector2(0f, 0.6f));
        var bubble = Child(root, TemplateChildNames.Bubble, 0f, 1.6f, active: false);
        Sprite(bubble, TemplateKinds.Icon, "wish", WorldSortingLayers.Effect, new Vector2(0.7f, 0.7f));
        Child(root, TemplateChildNames.Anim, 0f, 0.5f, active: false);
    }

    private static void Shelf(GameObject root)
    {
        Collider(root, new Vector2(1.5f, 1.2f), new Vector2(0f, 0.6f));
        EmptySprite(Child(root, TemplateChildNames.Goods, 0f, 0.7f), WorldSortingLayers.Objects, sortingOrder: 1);
        var progress = Child(root, TemplateChildNames.GoodsProgress, 0f, 1.5f);
        EmptySprite(progress, WorldSortingLayers.Effect).SetFloat(Engine.Rendering.SpriteRenderer.ProgressValueParameter, 0f);
        var bubble = Child(root, TemplateChildNames.Bubble, 0f, 1.5f);
        Sprite(bubble, TemplateKinds.UI, "bubble", WorldSortingLayers.Effect, new Vector2(0.8f, 0.8f));
        Child(root, TemplateChildNames.Timer, 0f, 1.9f, active: false);
    }

    // A field: the crop growing on it, the time until it is ripe, and a tap box.
    private static void Land(GameObject root)
    {
        // A box 0.9 tall centred at 0.45 rests on the origin, and the crop is placed at its
        // middle.
        Collider(root, new Vector2(1.5f, 0.9f), new Vector2(0f, 0.45f));
        EmptySprite(Child(root, TemplateChildNames.Crop, 0f, 0.45f), WorldSortingLayers.Objects, sortingOrder: 1);
        Child(root, TemplateChildNames.Timer, 0f, 1.25f);
    }
}
