/*
 * Checks how templates, sprites and pooled instances are handed out. A test registers a template
 * with the runtime under a kind and a name; ResourceManager looks it up, keeps it and makes
 * instances, and InstancePool reuses such instances. The GameTestContext has to exist before
 * anything is registered, because the registries belong to its runtime.
 */
using System.Numerics;
using WhiskerBistro.Engine;
using WhiskerBistro.Engine.Rendering;
using WhiskerBistro.Game.Presentation;

namespace WhiskerBistro.Game.Tests.Persistence;

public sealed class ResourceTests
{
    /// <summary>Registers a template whose builder counts its builds and places the object off its parent.</summary>
    private static Func<int> RegisterTemplate(GameTestContext context, ResouceType type, string name, string marker)
    {
        var builds = 0;
        // The enum's name is the first part of the key, so kind and name together give a path such
        // as "TemplateItem/fish".
        context.Runtime.Resources.Templates.Register(type.ToString(), name, parent =>
        {
            builds++;
            var go = new GameObject(name, parent);
            go.AddComponent<Marker>().Text = marker;
            go.Transform.LocalPosition = new Vector3(3f, -2f, 1f);
            go.Transform.LocalRotationZ = 45f;
            return go;
        });
        // A function is returned because the builder runs later; a plain number would be copied
        // here while it is still 0.
        return () => builds;
    }

    [Fact]
    public void Two_requests_for_the_same_template_and_kind_give_the_one_cached_template()
    {
        using var context = new GameTestContext();
        RegisterTemplate(context, ResouceType.TemplateItem, "fish", "item");
        var resources = ResourceManager.Instance;

        var first = resources.GetResource("fish", ResouceType.TemplateItem);

        Assert.NotNull(first);
        Assert.Same(first, resources.GetResource("fish", ResouceType.TemplateItem));
        Assert.Equal("TemplateItem/fish", first.Path);
    }

    /// <summary>
    /// The name alone must not be the cache key. With only "Heart" as key the second request would
    /// return the UI template, and both markers would read "ui".
    /// </summary>
    [Fact]
    public void The_same_name_under_two_kinds_is_two_templates()
    {
        using var context = new GameTestContext();
        RegisterTemplate(context, ResouceType.UI, "Heart", "ui");
        RegisterTemplate(context, ResouceType.Effect, "Heart", "effect");
        var resources = ResourceManager.Instance;

        var ui = resources.GetResourceInstantiate("Heart", null, ResouceType.UI);
        var effect = resources.GetResourceInstantiate("Heart", null, ResouceType.Effect);

        Assert.NotSame(resources.GetResource("Heart", ResouceType.UI), resources.GetResource("Heart", ResouceType.Effect));
        Assert.Equal(("ui", "effect"), (ui!.GetComponent<Marker>()!.Text, effect!.GetComponent<Marker>()!.Text));
    }

    /// <summary>
    /// A miss must not be remembered: the same request that gave null has to succeed once the
    /// template is registered.
    /// </summary>
    [Fact]
    public void A_missing_template_is_logged_and_null_and_is_tried_again_later()
    {
        using var context = new GameTestContext();
        var resources = ResourceManager.Instance;

        Assert.Null(resources.GetResource("Ghost", ResouceType.Actor));
        Assert.Null(resources.GetResourceInstantiate("Ghost", null, ResouceType.Actor));
        Assert.Contains("No template Actor/Ghost", context.LogText, StringComparison.Ordinal);

        RegisterTemplate(context, ResouceType.Actor, "Ghost", "late");
        Assert.NotNull(resources.GetResource("Ghost", ResouceType.Actor));
    }

    /// <summary>
    /// The template is built at (3, -2, 1) with 45 degrees and the parent is turned by 30, so a
    /// zero position and rotation can only come from a reset when the instance is made.
    /// </summary>
    [Fact]
    public void A_new_instance_sits_at_its_parent_with_no_rotation()
    {
        using var context = new GameTestContext();
        RegisterTemplate(context, ResouceType.Facility, "Stove", "stove");
        var parent = new GameObject("Kitchen");
        parent.Transform.LocalPosition = new Vector3(10f, 20f, 0f);
        parent.Transform.LocalRotationZ = 30f;

        var stove = ResourceManager.Instance.GetResourceInstantiate("Stove", parent.Transform, ResouceType.Facility)!;

        Assert.Same(parent.Transform, stove.Transform.Parent);
        Assert.Equal(Vector3.Zero, stove.Transform.LocalPosition);
        Assert.Equal(0f, stove.Transform.RotationZ, 4);
        Assert.Equal("Stove(Clone)", stove.Name);
    }

    /// <summary>
    /// The sprite is registered under the text "Icon" and found through ResouceType.Icon, so the
    /// enum name must match the kind. A missing sprite or clip gives null and does not throw.
    /// </summary>
    [Fact]
    public void A_sprite_is_found_by_kind_and_a_missing_one_is_null()
    {
        using var context = new GameTestContext();
        var sprite = new Sprite("fish_icon", Texture.FromPixels("fish_icon", 1, 1, [255, 255, 255, 255]));
        context.Runtime.Resources.Sprites.Register("Icon", "fish_icon", sprite);

        Assert.Same(sprite, ResourceManager.GetSpriteResource("fish_icon", ResouceType.Icon));
        Assert.Null(ResourceManager.GetSpriteResource("no_such_icon", ResouceType.Icon));
        Assert.Null(ResourceManager.GetAudioClip("no_such_clip"));
    }

    /// <summary>
    /// Two instances are built and freed in the order a, b. They come back as b, then a; the free
    /// list is then empty, so the next request builds a third, which makes builds() 3.
    /// </summary>
    [Fact]
    public void A_recycled_instance_is_reused_last_freed_first_and_never_freed_twice()
    {
        using var context = new GameTestContext();
        var builds = RegisterTemplate(context, ResouceType.TemplateItem, "Tip", "tip");
        var pool = new InstancePool(new GameObject("Tips").Transform, "Tip");
        var a = pool.GetPool()!;
        var b = pool.GetPool()!;

        pool.Recycle(a);
        pool.Recycle(b);
        // The second call for the same object must do nothing. If b were listed twice, two later
        // callers would be given the same instance.
        pool.Recycle(b);

        Assert.Equal(2, pool.FreeCount);
        Assert.False(a.ActiveSelf);
        var reused = pool.GetPool();
        Assert.Same(b, reused);
        Assert.True(b.ActiveSelf);
        Assert.Same(a, pool.GetPool());
        Assert.NotSame(a, pool.GetPool());
        Assert.Equal(3, builds());
    }

    [Fact]
    public void Recycling_all_frees_every_instance_and_releasing_destroys_them()
    {
        using var context = new GameTestContext();
        RegisterTemplate(context, ResouceType.TemplateItem, "Dot", "dot");
        var pool = new InstancePool(null, "Dot");
        var made = new[] { pool.GetPool()!, pool.GetPool()!, pool.GetPool()! };

        // The instances were not handed back one by one, so the pool itself must know which ones
        // it has given out.
        pool.RecycleAll();
        Assert.Equal(3, pool.FreeCount);
        Assert.All(made, m => Assert.False(m.ActiveSelf));

        pool.Release();
        // One frame is run before the check, since a destroyed object need not be gone until the
        // frame has finished.
        context.Runtime.Tick(1f / 30f);
        Assert.All(made, m => Assert.True(m.IsDestroyed));
        Assert.Empty(pool.Items);
        Assert.Equal(0, pool.FreeCount);
    }

    /// <summary>
    /// Carries a text from the template to its instances, so a test can tell which of two templates
    /// with the same name an instance came from.
    /// </summary>
    private sealed class Marker : Component
    {
        public string Text { get; set; } = string.Empty;
    }
}
