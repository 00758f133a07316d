/*
 * Sets up a runtime for tests with an in-memory log, a chosen screen size and, if given, a real
 * assets folder, then registers the content templates and builds the world. Tests reach the pieces
 * through Runtime, Root and Log, look objects up with FindPath, and dispose the instance to
 * dispose the runtime.
 */
using WhiskerBistro.Engine;
using WhiskerBistro.Engine.Resources;
using WhiskerBistro.Game.Content;

namespace WhiskerBistro.Game.Tests.Content;

/// <summary>A fresh runtime with the world and its templates built into it.</summary>
internal sealed class BuiltWorld : IDisposable
{
    public BuiltWorld(int screenWidth = 720, int screenHeight = 1280, string? assetsRoot = null)
    {
        Runtime = new Runtime(log: Log);
        // Assets and screen size are set first so that registration and building already see them.
        if (assetsRoot is not null)
            Runtime.Assets = new AssetLocator(assetsRoot);
        Runtime.Screen.Width = screenWidth;
        Runtime.Screen.Height = screenHeight;
        ContentTemplates.RegisterAll(Runtime);
        Root = WorldBuilder.Build(Runtime);
    }

    public MemoryLogSink Log { get; } = new();

    public Runtime Runtime { get; }

    public GameObject Root { get; }

    /// <summary>The object at a scene path from the roots, active or not.</summary>
    public GameObject? FindPath(string path)
    {
        // Splits off the root name only: PathMap/Restaurant/pos_10002 becomes PathMap and
        // Restaurant/pos_10002, and the rest goes to Find whole.
        var parts = path.Split('/', 2);
        foreach (var root in Runtime.Scenes.ActiveScene.RootObjects)
        {
            // Root names may repeat, so a matching root without the child does not end the search.
            if (root.Name != parts[0])
                continue;
            var found = parts.Length == 1 ? root.Transform : root.Transform.Find(parts[1]);
            if (found is not null)
                return found.GameObject;
        }

        return null;
    }

    public void Dispose() => Runtime.Dispose();
}
