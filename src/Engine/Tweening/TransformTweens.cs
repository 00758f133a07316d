/*
 * Builds and starts tweens over a transform's world or local properties, each described by a
 * getter and setter pair. The plain moves, scales and turns go through two helpers, one for
 * vectors and one for single numbers, while the jumps create their own tween type. Each tween runs
 * in the runtime of the transform's game object and has the transform as its target, which is the
 * key the kill method passes to the tween system.
 */
using System.Numerics;

namespace WhiskerBistro.Engine.Tweening;

/// <summary>Tweens of a transform's position, scale and rotation; the transform is their target.</summary>
public static class TransformTweens
{
    /// <summary>
    /// Writes X, Y and Z together, so a single-axis move running on the same transform would
    /// compete with it for that axis.
    /// </summary>
    public static ValueTween<Vector3> DOMove(this Transform transform, Vector3 endValue, float duration) =>
        Vector(transform, () => transform.Position, v => transform.Position = v, endValue, duration);

    public static ValueTween<Vector3> DOLocalMove(this Transform transform, Vector3 endValue, float duration) =>
        Vector(transform, () => transform.LocalPosition, v => transform.LocalPosition = v, endValue, duration);

    /// <summary>
    /// Reads the current position on each write and changes X only, so Y and Z keep what other
    /// tweens or code gave them meanwhile.
    /// </summary>
    public static ValueTween<float> DOMoveX(this Transform transform, float endValue, float duration) =>
        Scalar(transform, () => transform.Position.X, x => transform.Position = transform.Position with { X = x }, endValue, duration);

    public static ValueTween<float> DOMoveY(this Transform transform, float endValue, float duration) =>
        Scalar(transform, () => transform.Position.Y, y => transform.Position = transform.Position with { Y = y }, endValue, duration);

    public static ValueTween<float> DOLocalMoveX(this Transform transform, float endValue, float duration) =>
        Scalar(transform, () => transform.LocalPosition.X, x => transform.LocalPosition = transform.LocalPosition with { X = x }, endValue, duration);

    public static ValueTween<float> DOLocalMoveY(this Transform transform, float endValue, float duration) =>
        Scalar(transform, () => transform.LocalPosition.Y, y => transform.LocalPosition = transform.LocalPosition with { Y = y }, endValue, duration);

    public static ValueTween<Vector3> DOScale(this Transform transform, Vector3 endValue, float duration) =>
        Vector(transform, () => transform.LocalScale, v => transform.LocalScale = v, endValue, duration);

    /// <summary>
    /// One number fills all three axes: 2 scales towards (2, 2, 2), so a non-uniform scale ends up
    /// uniform.
    /// </summary>
    public static ValueTween<Vector3> DOScale(this Transform transform, float endValue, float duration) =>
        transform.DOScale(new Vector3(endValue), duration);

    /// <summary>Turns to a world z-rotation in degrees.</summary>
    public static ValueTween<float> DORotateZ(this Transform transform, float endDegrees, float duration) =>
        Scalar(transform, () => transform.RotationZ, z => transform.RotationZ = z, endDegrees, duration);

    /// <summary>
    /// Degrees are blended as plain numbers with no wrap at 360: a start read as 350 with an end of
    /// 10 passes 180 halfway instead of turning 20 degrees.
    /// </summary>
    public static ValueTween<float> DOLocalRotateZ(this Transform transform, float endDegrees, float duration) =>
        Scalar(transform, () => transform.LocalRotationZ, z => transform.LocalRotationZ = z, endDegrees, duration);

    /// <summary>Hops to a world point: <paramref name="numJumps"/> arcs <paramref name="jumpPower"/> high, landing exactly on it.</summary>
    public static JumpTween DOJump(this Transform transform, Vector3 endValue, float jumpPower, int numJumps, float duration)
    {
        ArgumentNullException.ThrowIfNull(transform);
        // The start point is read when the tween starts up after its delay, not here. With two
        // jumps, progress 0.25 is the middle of the first hop and adds the full jumpPower to y;
        // progress 0.5 adds nothing. A jump count below 1 is treated as 1.
        return Tweens.Start(new JumpTween(transform.GameObject.Runtime, transform, () => transform.Position, v => transform.Position = v, endValue, jumpPower, numJumps, duration));
    }

    /// <summary>
    /// Same hops in local space: the end point is a local position and the height is added to local
    /// y.
    /// </summary>
    public static JumpTween DOLocalJump(this Transform transform, Vector3 endValue, float jumpPower, int numJumps, float duration)
    {
        ArgumentNullException.ThrowIfNull(transform);
        return Tweens.Start(new JumpTween(transform.GameObject.Runtime, transform, () => transform.LocalPosition, v => transform.LocalPosition = v, endValue, jumpPower, numJumps, duration));
    }

    /// <summary>Kills this transform's tweens; returns how many.</summary>
    public static int DOKill(this Transform transform, bool complete = false)
    {
        ArgumentNullException.ThrowIfNull(transform);
        // Without a tween system in the runtime there is nothing to kill, so the result is 0.
        return transform.GameObject.Runtime.FindSystem<TweenSystem>()?.Kill(transform, complete) ?? 0;
    }

    private static ValueTween<Vector3> Vector(Transform transform, Func<Vector3> getter, Action<Vector3> setter, Vector3 endValue, float duration)
    {
        // The lambdas passed in do not touch the transform until they run, so a null from the
        // public methods is caught here, before the game object is read.
        ArgumentNullException.ThrowIfNull(transform);
        return Tweens.Start(new ValueTween<Vector3>(transform.GameObject.Runtime, transform, getter, setter, endValue, duration, Interpolation.Lerp));
    }

    private static ValueTween<float> Scalar(Transform transform, Func<float> getter, Action<float> setter, float endValue, float duration)
    {
        ArgumentNullException.ThrowIfNull(transform);
        return Tweens.Start(new ValueTween<float>(transform.GameObject.Runtime, transform, getter, setter, endValue, duration, Interpolation.Lerp));
    }
}
