using System.Numerics;
using WhiskerBistro.Engine.Rendering;

namespace WhiskerBistro.Engine.UI;

/// <summary>What a graphic needs to draw itself: the list, its local-to-screen map and the inherited alpha.</summary>
public readonly struct UIRenderContext(DrawList drawList, Matrix4x4 localToScreen, float alpha)
{
    public DrawList DrawList { get; } = drawList;

    public Matrix4x4 LocalToScreen { get; } = localToScreen;

    /// <summary>Product of the canvas groups' alphas above the graphic.</summary>
    public float Alpha { get; } = alpha;

    /// <summary>Screen pixels per local unit, vertically (for font sizes).</summary>
    public float PixelScale => new Vector2(LocalToScreen.M21, LocalToScreen.M22).Length();

    public Vector2 ToScreen(Vector2 local)
    {
        var p = Vector3.Transform(new Vector3(local, 0f), LocalToScreen);
        return new Vector2(p.X, p.Y);
    }
}
