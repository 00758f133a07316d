/*
 * Creates the root object with a camera child named by UIManager.UiCameraName; canvases are left
 * to the individual screens.
 */
using WhiskerBistro.Engine;
using WhiskerBistro.Engine.Rendering;

namespace WhiskerBistro.Game.Ui.Layouts;

/// <summary>The screen root with its screen camera.</summary>
internal static class UiRootLayout
{
    public static GameObject Build(Transform? parent)
    {
        var root = new GameObject(ScreenLayouts.UiRoot, parent);
        new GameObject(UIManager.UiCameraName, root.Transform).AddComponent<Camera>();
        return root;
    }
}
