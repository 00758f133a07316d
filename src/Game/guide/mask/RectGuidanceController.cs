/*
 * Shrinks a rectangular opening onto a target and keeps it fitted while the target moves. Init
 * measures the target, sets the goal half-extents and starts the opening wide, from the distances
 * to the canvas corners. Once startMove is set, Update eases both half-extents with
 * SmoothDamp.Step and passes the results to Write.
 */
using System.Numerics;

namespace WhiskerBistro.Game.Guide.Mask;

/// <summary>A rectangular hole around the target, settling at its half-width and half-height.</summary>
public sealed class RectGuidanceController : GuidanceController
{
    public float targetOffsetX;
    public float targetOffsetY;
    public float currentOffsetX;
    public float currentOffsetY;
    public float shrinkVelocityX;
    public float shrinkVelocityY;

    public override void Init()
    {
        if (Target is not { } goal)
            return;
        var canvas = Prepare(goal);
        // The sliders take half-extents, so corners 200 apart along one side and 80 along the
        // other give goals of 100 and 40.
        targetOffsetX = Vector3.Distance(corners[0], corners[3]) / 2f;
        targetOffsetY = Vector3.Distance(corners[0], corners[1]) / 2f;
        shrinkVelocityX = 0f;
        shrinkVelocityY = 0f;
        var screen = CanvasCorners(canvas);
        for (var i = 0; i < screen.Length; i++)
        {
            var distance = Vector2.Distance(screen[i], Center);
            // Even corners can raise only the X extent and odd ones only the Y extent, never below
            // the value already held.
            if (i % 2 == 0)
                currentOffsetX = MathF.Max(currentOffsetX, distance);
            else
                currentOffsetY = MathF.Max(currentOffsetY, distance);
        }

        material?.SetFloat(MaskMaterial.SliderX, currentOffsetX);
        material?.SetFloat(MaskMaterial.SliderY, currentOffsetY);
    }

    protected override void Update()
    {
        if (!startMove)
            return;
        if (Target is { IsDestroyed: false } goal)
        {
            // Measuring again lets the goals follow a moving target; once it is destroyed, the
            // last goals stay in force.
            Measure(goal);
            targetOffsetX = Vector3.Distance(corners[0], corners[3]) / 2f;
            targetOffsetY = Vector3.Distance(corners[0], corners[1]) / 2f;
        }

        var dt = Runtime.Time.DeltaTime;
        Write(MaskMaterial.SliderX, ref currentOffsetX, SmoothDamp.Step(currentOffsetX, targetOffsetX, ref shrinkVelocityX, shrinkTime, dt));
        Write(MaskMaterial.SliderY, ref currentOffsetY, SmoothDamp.Step(currentOffsetY, targetOffsetY, ref shrinkVelocityY, shrinkTime, dt));
    }
}
