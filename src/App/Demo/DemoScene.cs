/*
 * Registers the demo as a named scene whose callback builds the objects and connects their
 * behaviours to the render pass.
 */
using WhiskerBistro.Engine;

namespace WhiskerBistro.App.Demo;

/// <summary>A small screen that shows the backend at work until the game takes over.</summary>
public static class DemoScene
{
    public const string Name = "Demo";

    public static void Register(Runtime runtime)
    {
        ArgumentNullException.ThrowIfNull(runtime);
        // The four texts are requested at registration, ahead of the scene callback; a new demo
        // text belongs in this list too.
        foreach (var text in new[] { DemoLayout.Title, DemoLayout.Subtitle, DemoLayout.Cooking, DemoLayout.ButtonLabel })
            runtime.Fonts.RequestCodepoints(text);

        runtime.Scenes.Register(Name, _ =>
        {
            var root = new GameObject(runtime, "DemoScreen");
            var button = new GameObject(runtime, "Button", root.Transform).AddComponent<DemoButton>();
            var bob = new GameObject(runtime, "Cat", root.Transform).AddComponent<DemoBob>();
            var cooking = new GameObject(runtime, "Plate", root.Transform).AddComponent<DemoCooking>();
            // The pass holds the same behaviour instances that the scene updates, so it reads
            // their latest values.
            runtime.AddRenderPass(new DemoRenderPass(new DemoArt(), button, bob, cooking));
        });
    }
}
