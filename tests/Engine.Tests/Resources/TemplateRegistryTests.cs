/*
 * Checks how the template registry turns a registered builder into a game object: its place under
 * the parent, its "(Clone)" name, the lookup by kind plus name, and the answer for unknown
 * templates. Tests register a builder through the runtime's registry, instantiate it, then inspect
 * the object or the log. xUnit builds the class anew for each test, so registrations and log lines
 * do not carry over, and Dispose ends that test's runtime.
 */
using System.Numerics;
using WhiskerBistro.Engine.Resources;

namespace WhiskerBistro.Engine.Tests.Resources;

public sealed class TemplateRegistryTests : IDisposable
{
    private readonly MemoryLogSink log = new();
    private readonly Runtime runtime;

    public TemplateRegistryTests() => runtime = new Runtime(log: log);

    public void Dispose() => runtime.Dispose();

    private TemplateRegistry Templates => runtime.Resources.Templates;

    [Fact]
    public void Instance_is_built_under_the_parent_and_named_as_a_copy()
    {
        Templates.Register("Actor", "cat", parent =>
        {
            var root = new GameObject("cat", parent);
            _ = new GameObject("guest_gfx", root.Transform);
            return root;
        });
        var parent = new GameObject(runtime, "actors");
        parent.Transform.Position = new Vector3(2f, 3f, 0f);

        var cat = Templates.Instantiate("Actor", "cat", parent.Transform);

        Assert.NotNull(cat);
        Assert.Same(parent.Transform, cat.Transform.Parent);
        Assert.Equal("cat(Clone)", cat.Name);
        Assert.Equal("cat", TemplateRegistry.TemplateNameOf(cat.Name));
        Assert.NotNull(cat.Transform.Find("guest_gfx"));
        Assert.NotSame(cat, Templates.Instantiate("Actor", "cat", parent.Transform));
    }

    [Fact]
    public void A_builder_that_ignores_the_parent_still_ends_up_under_it()
    {
        // The builder drops its argument and makes a root object, so the parent asserted below can
        // only come from Instantiate moving the result.
        Templates.Register("TemplateItem", "fish", _ => new GameObject(runtime, "fish"));
        var parent = new GameObject(runtime, "tips");
        var fish = Templates.Instantiate("TemplateItem", "fish", parent.Transform);
        Assert.Same(parent.Transform, fish!.Transform.Parent);
    }

    [Fact]
    public void Same_name_under_two_kinds_is_two_templates()
    {
        Templates.Register("UI", "Shop", _ => new GameObject(runtime, "screen"));
        Templates.Register("Icon", "Shop", _ => new GameObject(runtime, "icon"));
        // The builder names its object "screen", yet the search is for "Shop(Clone)": the final
        // name comes from the template name, not from the builder.
        Assert.Single(Templates.Instantiate("UI", "Shop")!.Runtime.Scenes.ActiveScene.RootObjects, o => o.Name == "Shop(Clone)");
        Assert.True(Templates.Has("Icon", "Shop"));
        Assert.False(Templates.Has("Actor", "Shop"));
    }

    [Fact]
    public void Unknown_template_is_null_and_reported_once()
    {
        Assert.Null(Templates.Instantiate("Actor", "ghost"));
        Assert.Null(Templates.Instantiate("Actor", "ghost"));
        // Two failed calls leave one line, so a repeated miss must not log again.
        var line = Assert.Single(log.Lines);
        Assert.Contains("ghost", line.Message, StringComparison.Ordinal);
        Assert.Contains("Actor", line.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void Unload_unused_assets_is_counted()
    {
        Templates.UnloadUnusedAssets();
        Templates.UnloadUnusedAssets();
        Assert.Equal(2, Templates.UnloadRequests);
    }
}
