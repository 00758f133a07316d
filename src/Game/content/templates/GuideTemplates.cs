using System.Numerics;
using WhiskerBistro.Engine;
using WhiskerBistro.Game.Guide.Parts;
using static WhiskerBistro.Game.Content.TemplateParts;

namespace WhiskerBistro.Game.Content;

/// <summary>
/// The tutorial's world pieces (kind "Guide"), placed under the restaurant's area object: the litter
/// the player clears and the holder the three tutorial fish jump out of. The guide's windows are
/// screen layouts and live with the screens.
/// </summary>
public static class GuideTemplates
{
    public const string Garbage = "Guide_Garbage";
    public const string Fish = "Guide_Fish";

    /// <summary>The weak hint's claw and tip (item templates, built with the screens).</summary>
    public const string Claw = "Claw";

    public const string Tip = "GuideTip";

    public static IReadOnlyList<string> Names { get; } = [Garbage, Fish];

    /// <summary>Where the tutorial litter lies, local to the area centre: in the aisles by the first table.</summary>
    private static readonly Vector2[] LitterPlaces = [new(-0.2f, 1.9f), new(-2.3f, -0.5f), new(0.2f, -0.2f)];

    /// <summary>Where the tutorial fish start, beside the first table.</summary>
    private static readonly Vector2 FishPlace = new(-0.2f, 0.5f);

    public static void Register(Runtime runtime)
    {
        ArgumentNullException.ThrowIfNull(runtime);
        runtime.Resources.Templates.Register(TemplateKinds.Guide, Garbage, parent =>
        {
            var root = new GameObject(runtime, Garbage, parent);
            for (var i = 0; i < LitterPlaces.Length; i++)
            {
                var litter = Child(root, ItemTemplates.Garbage, LitterPlaces[i].X, LitterPlaces[i].Y);
                ItemTemplates.AddLitterParts(litter, ItemTemplates.LitterSprites[i % ItemTemplates.LitterSprites.Count]);
                litter.AddComponent<Com_GuideGarbage>();
            }

            root.AddComponent<Com_ClearGarbage>();
            return root;
        });
        runtime.Resources.Templates.Register(TemplateKinds.Guide, Fish, parent =>
        {
            var root = new GameObject(runtime, Fish, parent);

            // The fish are created under this object when the step starts.
            root.Transform.LocalPosition = new Vector3(FishPlace, 0f);
            root.AddComponent<Com_PiackupFish>();
            return root;
        });
    }
}
