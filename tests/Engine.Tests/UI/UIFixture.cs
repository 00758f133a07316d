/*
 * Drives a real Runtime without a window: tests set the screen size, build objects and feed
 * pointer input one frame at a time. Frame is the single step, and Tap and Drag are sequences of
 * it, so a gesture has been fully processed when they return. Disposing the fixture disposes the
 * runtime.
 */
using System.Numerics;
using WhiskerBistro.Engine.UI;

namespace WhiskerBistro.Engine.Tests.UI;

/// <summary>A runtime with a screen, canvases and a pointer to drive.</summary>
internal sealed class UIFixture : IDisposable
{
    public UIFixture(int width = 720, int height = 1280)
    {
        Runtime = new Runtime();
        Runtime.Screen.Width = width;
        Runtime.Screen.Height = height;
    }

    public Runtime Runtime { get; }

    public EventSystem Events => Runtime.GetSystem<EventSystem>();

    /// <summary>
    /// The null parent makes the canvas a root object of this runtime.
    /// </summary>
    public Canvas AddCanvas(string name = "Canvas", int sortingOrder = 0)
    {
        var go = new GameObject(Runtime, name, null, rectTransform: true);
        var canvas = go.AddComponent<Canvas>();
        canvas.SortingOrder = sortingOrder;
        return canvas;
    }

    /// <summary>A rect child with a centre anchor at a canvas position.</summary>
    public static RectTransform AddRect(Transform parent, string name, Vector2 position, Vector2 size)
    {
        var go = new GameObject(parent.GameObject.Runtime, name, parent, rectTransform: true);
        var rect = go.RectTransform!;
        rect.SizeDelta = size;
        rect.AnchoredPosition = position;
        return rect;
    }

    public static Image AddImage(Transform parent, string name, Vector2 position, Vector2 size) =>
        AddRect(parent, name, position, size).GameObject.AddComponent<Image>();

    public Vector2 ScreenOf(Canvas canvas, Vector2 canvasPoint) => canvas.CanvasToScreen(canvasPoint);

    /// <summary>
    /// Input goes in before the tick so that systems see this frame's pointer. The step is a fixed
    /// thirtieth of a second, independent of real time.
    /// </summary>
    public void Frame(Vector2 pointer, bool held)
    {
        Runtime.Input.BeginFrame(pointer, held);
        Runtime.Tick(1f / 30f);
    }

    /// <summary>
    /// Needs two frames, as a press and a release are changes of the held state between frames.
    /// </summary>
    public void Tap(Vector2 screenPoint)
    {
        Frame(screenPoint, true);
        Frame(screenPoint, false);
    }

    /// <summary>Press at one point, move in steps to another, release there.</summary>
    public void Drag(Vector2 from, Vector2 to, int steps = 5)
    {
        Frame(from, true);
        // Starts at 1 because the press already covered the start point; the last step lands
        // exactly on the target while held. The cast keeps i / steps from being integer division.
        // Five steps make seven frames with press and release.
        for (var i = 1; i <= steps; i++)
            Frame(Vector2.Lerp(from, to, i / (float)steps), true);
        Frame(to, false);
    }

    public void Dispose() => Runtime.Dispose();
}
