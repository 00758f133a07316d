using System.Numerics;

namespace WhiskerBistro.Engine.Animation;

/// <summary>
/// What a clip does to the visual at one moment, relative to its rest placement: an offset, a
/// scale factor, a z-rotation in degrees, an opacity and optionally a frame index.
/// </summary>
public readonly record struct Pose(Vector3 Offset, Vector3 Scale, float RotationZ, float Alpha, int? Frame = null)
{
    /// <summary>No change from the rest placement.</summary>
    public static Pose Rest { get; } = new(Vector3.Zero, Vector3.One, 0f, 1f);

    /// <summary>Poses of several tracks on top of each other: offsets and turns add, scales and opacities multiply, the later frame wins.</summary>
    public static Pose Combine(Pose under, Pose over) =>
        new(under.Offset + over.Offset, under.Scale * over.Scale, under.RotationZ + over.RotationZ, under.Alpha * over.Alpha, over.Frame ?? under.Frame);

    /// <summary>A cross-fade from one pose to another; <paramref name="t"/> runs from 0 to 1.</summary>
    public static Pose Blend(Pose from, Pose to, float t)
    {
        t = Math.Clamp(t, 0f, 1f);
        return new Pose(
            Vector3.Lerp(from.Offset, to.Offset, t),
            Vector3.Lerp(from.Scale, to.Scale, t),
            from.RotationZ + ((to.RotationZ - from.RotationZ) * t),
            from.Alpha + ((to.Alpha - from.Alpha) * t),
            to.Frame ?? from.Frame);
    }
}
