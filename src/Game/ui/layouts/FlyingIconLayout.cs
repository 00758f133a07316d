/*
 * Registers the two flying currency icons as item templates, each a 64 by 64 object that the
 * shared Build names after its template key.
 */
using System.Numerics;
using WhiskerBistro.Engine;
using WhiskerBistro.Game.Content;

namespace WhiskerBistro.Game.Ui.Layouts;

/// <summary>The currency icons that fly from the world to the money bar ("DriedFishImg", "HeartImg").</summary>
internal static class FlyingIconLayout
{
    public const string Fish = "DriedFishImg";
    public const string Heart = "HeartImg";
    private static readonly Vector2 Size = new(64f, 64f);

    public static void Register(Runtime runtime)
    {
        runtime.Resources.Templates.Register(TemplateKinds.TemplateItem, Fish, parent => Build(Fish, parent, UiStyle.Fish));
        // The heart item is drawn with the star art, so tell the two apart by name.
        runtime.Resources.Templates.Register(TemplateKinds.TemplateItem, Heart, parent => Build(Heart, parent, UiStyle.Star));
    }

    private static GameObject Build(string name, Transform? parent, KitArt art)
    {
        var go = new GameObject(name, parent, rectTransform: true);
        go.RectTransform!.SizeDelta = Size;
        // The icon must not catch touches meant for the controls it flies over.
        UiBuilder.Art(go, art).RaycastTarget = false;
        return go;
    }
}
