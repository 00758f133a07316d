using System.Numerics;
using WhiskerBistro.Engine;
using WhiskerBistro.Engine.Navigation;
using static WhiskerBistro.Game.Content.TemplateParts;

namespace WhiskerBistro.Game.Content;

/// <summary>
/// Walking actors (kind "Actor"): a box collider around the body, a path requester and follower on
/// the root, and the child "guest_gfx" where the skeleton draws. The root's origin is at the feet.
/// </summary>
public static class ActorTemplates
{
    /// <summary>The collider of a guest; the order bubble is placed by it.</summary>
    public static readonly Vector2 BodySize = new(0.8f, 1.2f);

    /// <summary>
    /// Actor templates known without the customer table: the ordinary guest and the six special
    /// guests. Every name in the table's template column is added with <see cref="Register(Runtime, string)"/>.
    /// </summary>
    public static IReadOnlyList<string> DefaultNames { get; } =
        ["Guest", "Thief", "GarbageThrower", "WanderingSinger", "Skunk", "RichSon", "AdvertisementActor"];

    public static void Register(Runtime runtime)
    {
        ArgumentNullException.ThrowIfNull(runtime);
        foreach (var name in DefaultNames)
            Register(runtime, name);
    }

    /// <summary>Registers the actor template <paramref name="name"/>; its picture is the actor sprite of that name.</summary>
    public static void Register(Runtime runtime, string name)
    {
        ArgumentNullException.ThrowIfNull(runtime);
        ArgumentException.ThrowIfNullOrEmpty(name);
        runtime.Resources.Templates.Register(TemplateKinds.Actor, name, parent =>
        {
            var root = new GameObject(runtime, name, parent);
            Collider(root, BodySize, new Vector2(0f, BodySize.Y / 2f));
            root.AddComponent<PathFollower>();
            root.AddComponent<PathRequester>();

            // The skeleton attaches here and draws with the depth-sorted objects.
            var gfx = Child(root, TemplateChildNames.GuestGfx, 0f, BodySize.Y / 2f);
            Sprite(gfx, TemplateKinds.Actor, name, WorldSortingLayers.Objects, BodySize);
            return root;
        });
    }
}
