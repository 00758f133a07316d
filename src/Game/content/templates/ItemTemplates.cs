using System.Numerics;
using WhiskerBistro.Engine;
using WhiskerBistro.Engine.UI;
using static WhiskerBistro.Game.Content.TemplateParts;

namespace WhiskerBistro.Game.Content;

/// <summary>The small items of kind "TemplateItem" and the effects of kind "Effect".</summary>
public static class ItemTemplates
{
    public const string DriedFish = "DriedFish";
    public const string Heart = "Heart";
    public const string Garbage = "Garbage";
    public const string DinnerMenu = "DinnerMenu";
    public const string IncomeTip = "IncomeTip";
    public const string Fart = "Fart";

    /// <summary>Size of the order bubble in screen pixels.</summary>
    public static readonly Vector2 DinnerMenuSize = new(96f, 96f);

    public static IReadOnlyList<string> ItemNames { get; } = [DriedFish, Heart, Garbage, DinnerMenu, IncomeTip];

    public static IReadOnlyList<string> EffectNames { get; } = [Fart];

    /// <summary>The pictures a dropped piece of litter picks from (kind "Icon").</summary>
    public static IReadOnlyList<string> LitterSprites { get; } = ["ui_lj_1", "ui_lj_2", "ui_lj_3", "ui_lj_4"];


    public static void Register(Runtime runtime)
    {
        ArgumentNullException.ThrowIfNull(runtime);
        Item(runtime, DriedFish, root => Drop(root, TemplateKinds.Effect, "fish_drop"));
        Item(runtime, Heart, root => Drop(root, TemplateKinds.Icon, "heart"));
        Item(runtime, Garbage, Litter);
        Item(runtime, IncomeTip, root => Child(root, TemplateChildNames.Text));
        runtime.Resources.Templates.Register(TemplateKinds.TemplateItem, DinnerMenu, parent => OrderBubble(runtime, parent));
        runtime.Resources.Templates.Register(TemplateKinds.Effect, Fart, parent =>
        {
            var root = new GameObject(runtime, Fart, parent);
            Sprite(root, TemplateKinds.Effect, "fart", WorldSortingLayers.Effect, new Vector2(1.2f, 1.2f));
            return root;
        });
    }

    private static void Item(Runtime runtime, string name, Action<GameObject> addParts) =>
        runtime.Resources.Templates.Register(TemplateKinds.TemplateItem, name, parent =>
        {
            var root = new GameObject(runtime, name, parent);
            addParts(root);
            return root;
        });

    /// <summary>A reward that jumps out of a facility and is tapped to pick up.</summary>
    private static void Drop(GameObject root, string kind, string sprite)
    {
        Sprite(root, kind, sprite, WorldSortingLayers.Objects, new Vector2(0.5f, 0.5f));
        Collider(root, new Vector2(0.6f, 0.6f), Vector2.Zero);
    }

    /// <summary>Litter: its picture is chosen when it is dropped; the clearing puff waits hidden.</summary>
    private static void Litter(GameObject root)
    {
        EmptySprite(root, WorldSortingLayers.Objects);
        AddLitterClearParts(root);
    }

    /// <summary>A piece of litter that already shows one of <see cref="LitterSprites"/> (the tutorial's).</summary>
    internal static void AddLitterParts(GameObject root, string sprite)
    {
        // Native size, as the code that drops litter shows it.
        Sprite(root, TemplateKinds.Icon, sprite, WorldSortingLayers.Objects, Vector2.Zero);
        AddLitterClearParts(root);
    }

    private static void AddLitterClearParts(GameObject root)
    {
        Collider(root, new Vector2(0.6f, 0.5f), Vector2.Zero);
        var puff = Child(root, TemplateChildNames.LitterClearAnim, active: false);
        Sprite(puff, TemplateKinds.Effect, "smoke", WorldSortingLayers.Effect, new Vector2(0.8f, 0.8f));
    }

    /// <summary>The order bubble lives on the screen holder, so it is a control, not a world sprite.</summary>
    private static GameObject OrderBubble(Runtime runtime, Transform? parent)
    {
        var root = new GameObject(runtime, DinnerMenu, parent, rectTransform: true);
        root.RectTransform!.SizeDelta = DinnerMenuSize;
        root.AddComponent<Image>().Sprite = runtime.Resources.Sprites.GetSprite(TemplateKinds.UI, "order_bubble");
        root.AddComponent<Button>();

        var dish = new GameObject(runtime, TemplateChildNames.MenuRender, root.Transform, rectTransform: true);
        dish.RectTransform!.SizeDelta = DinnerMenuSize * 0.6f;
        dish.AddComponent<Image>();

        // The angry face is a skeleton that attaches here; hidden until a guest gives up.
        var angry = new GameObject(runtime, TemplateChildNames.SkeletonRender, root.Transform, rectTransform: true);
        angry.RectTransform!.SizeDelta = DinnerMenuSize * 0.8f;
        angry.SetActive(false);
        return root;
    }
}
