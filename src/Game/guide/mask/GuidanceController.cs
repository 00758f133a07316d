using System.Numerics;
using WhiskerBistro.Engine;
using WhiskerBistro.Engine.UI;

namespace WhiskerBistro.Game.Guide.Mask;

/// <summary>Shared part of the two masks: the target, the material, the pass-through filter and the canvas mapping.</summary>
public abstract class GuidanceController : Behaviour
{
    public const float shrinkTime = 0.3f;

    protected readonly Vector3[] corners = new Vector3[4];
    protected Vector4 center;
    protected GuidanceEventPenetrate? eventPenetrate;
    protected bool startMove;

    private Graphic? target;

    /// <summary>Uncovers this control: the hole shrinks from the whole screen onto it.</summary>
    public Graphic? Target
    {
        get => target;
        set
        {
            target = value;
            if (value is null)
                return;
            Init();
            startMove = true;
        }
    }

    public MaskMaterial? material => GetComponent<GuideMaskImage>()?.Material;

    /// <summary>The hole's centre in canvas units.</summary>
    public Vector2 Center => new(center.X, center.Y);

    public abstract void Init();

    /// <summary>A world point of a control in the canvas's local units (origin at its centre).</summary>
    public static Vector2 WorldToCanvasPos(Canvas? canvas, Vector3 world) =>
        canvas is null ? new Vector2(world.X, world.Y) : canvas.WorldToCanvas(world);

    /// <summary>Finds the filter, hands it the target and puts the target's corners into canvas units.</summary>
    protected Canvas? Prepare(Graphic goal)
    {
        eventPenetrate ??= GetComponent<GuidanceEventPenetrate>();
        eventPenetrate?.SetTargetImage(goal);
        return Measure(goal);
    }

    /// <summary>
    /// The target's corners and centre in canvas units. Measured again every frame, so the hole
    /// follows a target that is still popping in or moving.
    /// </summary>
    protected Canvas? Measure(Graphic goal)
    {
        var canvas = GameObject.GetComponentInParent<Canvas>();
        var world = goal.RectTransform.GetWorldCorners();
        for (var i = 0; i < 4; i++)
        {
            var p = WorldToCanvasPos(canvas, world[i]);
            corners[i] = new Vector3(p, 0f);
        }

        center = new Vector4(
            corners[0].X + ((corners[3].X - corners[0].X) / 2f),
            corners[0].Y + ((corners[1].Y - corners[0].Y) / 2f),
            0f,
            0f);
        material?.SetVector(MaskMaterial.Center, center);
        return canvas;
    }

    /// <summary>The canvas's own corners in canvas units.</summary>
    protected static Vector2[] CanvasCorners(Canvas? canvas)
    {
        if (canvas?.RootCanvas is not { } root)
            return [];
        var world = root.RectTransform.GetWorldCorners();
        return [.. world.Select(w => WorldToCanvasPos(root, w))];
    }

    protected void Write(string property, ref float current, float next)
    {
        if (SmoothDamp.Approximately(current, next))
            return;
        current = next;
        material?.SetFloat(property, current);
    }
}
