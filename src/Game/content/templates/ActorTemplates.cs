using System.Numerics;
using WhiskerBistro.Engine;
using WhiskerBistro.Engine.Animation;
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

    /// <summary>How tall a guest's picture stands, in world units.</summary>
    public const float PictureHeight = 1.1f;

    /// <summary>The guest table, whose template column names every actor template.</summary>
    public const string CustomerTable = "Config/CustomerConfig";

    private const string TemplateColumn = "guest";

    /// <summary>Registers an actor template for every name in the guest table's template column.</summary>
    public static void Register(Runtime runtime)
    {
        ArgumentNullException.ThrowIfNull(runtime);
        foreach (var name in NamesInCustomerTable(runtime))
            Register(runtime, name);

        // Every guest walks with a sway and stands with a gentle bob.
        SkeletonClipLibrary.For(runtime).RegisterShared(StockClips.Walk(), StockClips.Bob());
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

            // The skeleton attaches here and draws with the depth-sorted objects; the art stands on its feet.
            var gfx = Child(root, TemplateChildNames.GuestGfx);
            var sprite = runtime.Resources.Sprites.GetSprite(TemplateKinds.Actor, name);
            var width = PictureHeight * sprite.WorldSize.X / MathF.Max(sprite.WorldSize.Y, 0.01f);
            Sprite(gfx, TemplateKinds.Actor, name, WorldSortingLayers.Objects, new Vector2(width, PictureHeight));
            return root;
        });
    }

    /// <summary>The distinct template names of the guest table; none (with a warning) when it is missing or broken.</summary>
    public static IReadOnlyList<string> NamesInCustomerTable(Runtime runtime)
    {
        ArgumentNullException.ThrowIfNull(runtime);
        var text = runtime.Resources.Texts.Load(CustomerTable);
        if (text is null)
        {
            runtime.Log.Write(LogLevel.Warning, $"{CustomerTable} is missing; no guest templates are registered.");
            return [];
        }

        var lines = text.Split(['\r', '\n'], StringSplitOptions.RemoveEmptyEntries);
        var column = lines.Length > 2 ? Array.IndexOf(lines[2].Split(','), TemplateColumn) : -1;
        if (column < 0)
        {
            runtime.Log.Write(LogLevel.Warning, $"{CustomerTable} has no '{TemplateColumn}' column; no guest templates are registered.");
            return [];
        }

        return lines.Skip(3)
            .Select(line => line.Split(','))
            .Where(cells => cells.Length > column && cells[column].Length > 0)
            .Select(cells => cells[column])
            .Distinct(StringComparer.Ordinal)
            .ToList();
    }
}
