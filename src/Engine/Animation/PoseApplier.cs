using System.Numerics;
using WhiskerBistro.Engine.Tweening;

namespace WhiskerBistro.Engine.Animation;

/// <summary>
/// Puts a pose on a visual transform relative to where the rest of the game keeps it. Offsets and
/// turns are applied as changes since the last frame, so code that moves the visual meanwhile is
/// not undone; a scale set from outside becomes the new rest scale. Opacity is written only while
/// a clip changes it, so fades done by others stay untouched.
/// </summary>
internal sealed class PoseApplier
{
    private readonly List<IFadeable> fadeables = [];
    private Transform? target;
    private Vector3 appliedOffset;
    private float appliedRotation;
    private Vector3 restScale = Vector3.One;
    private Vector3 writtenScale = Vector3.One;
    private float appliedAlpha = 1f;
    private int? appliedFrame;

    public void Apply(Transform gfx, Pose pose, float scaleX, float scaleY, Action<int>? frameChanged)
    {
        if (!ReferenceEquals(gfx, target))
            Bind(gfx);

        var mirror = scaleX < 0f ? -1f : 1f;
        var offset = pose.Offset with { X = pose.Offset.X * mirror };
        if (offset != appliedOffset)
        {
            gfx.LocalPosition += offset - appliedOffset;
            appliedOffset = offset;
        }

        var rotation = pose.RotationZ * mirror;
        if (rotation != appliedRotation)
        {
            gfx.LocalRotationZ += rotation - appliedRotation;
            appliedRotation = rotation;
        }

        if (gfx.LocalScale != writtenScale)
            restScale = gfx.LocalScale;
        var scale = restScale * pose.Scale * new Vector3(scaleX, scaleY, 1f);
        if (scale != gfx.LocalScale)
            gfx.LocalScale = scale;
        writtenScale = scale;

        if (pose.Alpha != appliedAlpha)
        {
            if (fadeables.Count == 0)
                CollectFadeables(gfx);
            foreach (var fadeable in fadeables)
                fadeable.Alpha = pose.Alpha;
            appliedAlpha = pose.Alpha;
        }

        if (pose.Frame is { } frame && frame != appliedFrame)
        {
            appliedFrame = frame;
            frameChanged?.Invoke(frame);
        }
    }

    /// <summary>Takes the pose off the current visual, leaving it at rest.</summary>
    public void Release()
    {
        if (target is { IsDestroyed: false } gfx)
        {
            gfx.LocalPosition -= appliedOffset;
            gfx.LocalRotationZ -= appliedRotation;
            if (gfx.LocalScale == writtenScale)
                gfx.LocalScale = restScale;
            if (appliedAlpha != 1f)
            {
                foreach (var fadeable in fadeables)
                    fadeable.Alpha = 1f;
            }
        }

        target = null;
        fadeables.Clear();
        appliedOffset = Vector3.Zero;
        appliedRotation = 0f;
        appliedAlpha = 1f;
        appliedFrame = null;
    }

    private void Bind(Transform gfx)
    {
        Release();
        target = gfx;
        restScale = gfx.LocalScale;
        writtenScale = gfx.LocalScale;
        CollectFadeables(gfx);
    }

    private void CollectFadeables(Transform gfx)
    {
        fadeables.Clear();
        foreach (var component in gfx.GameObject.Components)
        {
            if (component is IFadeable fadeable && !component.IsDestroyed)
                fadeables.Add(fadeable);
        }
    }
}
