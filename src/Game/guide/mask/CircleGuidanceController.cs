/*
 * Runs the circular hole's animation: setting Target calls Init, which measures the target and
 * widens the radius to the farthest canvas corner, and each Update then eases that radius toward
 * the target's and writes it to the material.
 */
using System.Numerics;

namespace WhiskerBistro.Game.Guide.Mask;

/// <summary>A round hole around the target, settling at half its diagonal.</summary>
public sealed class CircleGuidanceController : GuidanceController
{
    public float radius;
    public float currentRadius;
    public float shrinkVelocity;

    public override void Init()
    {
        if (Target is not { } goal)
            return;
        var canvas = Prepare(goal);
        radius = Vector3.Distance(corners[0], corners[2]) / 2f;
        shrinkVelocity = 0f;
        // The maximum starts from the present currentRadius, so a new target can only widen the
        // hole here, never narrow it.
        foreach (var corner in CanvasCorners(canvas))
            currentRadius = MathF.Max(currentRadius, Vector2.Distance(corner, Center));
        material?.SetFloat(MaskMaterial.Slider, currentRadius);
    }

    protected override void Update()
    {
        if (!startMove)
            return;
        if (Target is { IsDestroyed: false } goal)
        {
            Measure(goal);
            radius = Vector3.Distance(corners[0], corners[2]) / 2f;
        }

        // shrinkVelocity carries over between frames, which keeps the easing smooth while radius
        // changes under a moving target.
        var next = SmoothDamp.Step(currentRadius, radius, ref shrinkVelocity, shrinkTime, Runtime.Time.DeltaTime);
        Write(MaskMaterial.Slider, ref currentRadius, next);
    }
}
