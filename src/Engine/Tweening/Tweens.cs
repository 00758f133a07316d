using System.Numerics;

namespace WhiskerBistro.Engine.Tweening;

/// <summary>Creates value tweens and sequences, and kills tweens by target, in the current runtime.</summary>
public static class Tweens
{
    public static ValueTween<float> To(Func<float> getter, Action<float> setter, float endValue, float duration) =>
        Start(new ValueTween<float>(Runtime.Current, null, Require(getter), setter, endValue, duration, Interpolation.Lerp));

    public static ValueTween<Vector2> To(Func<Vector2> getter, Action<Vector2> setter, Vector2 endValue, float duration) =>
        Start(new ValueTween<Vector2>(Runtime.Current, null, Require(getter), setter, endValue, duration, Interpolation.Lerp));

    public static ValueTween<Vector3> To(Func<Vector3> getter, Action<Vector3> setter, Vector3 endValue, float duration) =>
        Start(new ValueTween<Vector3>(Runtime.Current, null, Require(getter), setter, endValue, duration, Interpolation.Lerp));

    public static ValueTween<Color> To(Func<Color> getter, Action<Color> setter, Color endValue, float duration) =>
        Start(new ValueTween<Color>(Runtime.Current, null, Require(getter), setter, endValue, duration, Interpolation.Lerp));

    /// <summary>A float from a fixed start to an end, handed to <paramref name="setter"/> every step (counters).</summary>
    public static ValueTween<float> FromTo(float startValue, float endValue, float duration, Action<float> setter) =>
        Start(new ValueTween<float>(Runtime.Current, startValue, setter, endValue, duration, Interpolation.Lerp));

    public static Sequence Sequence() => Start(new Sequence(Runtime.Current));

    /// <summary>Kills the tweens animating <paramref name="target"/>; with <paramref name="complete"/> they finish first.</summary>
    public static int Kill(object target, bool complete = false) =>
        Runtime.Current.FindSystem<TweenSystem>()?.Kill(target, complete) ?? 0;

    public static void KillAll() => Runtime.Current.FindSystem<TweenSystem>()?.KillAll();

    public static bool IsTweening(object target) => Runtime.Current.FindSystem<TweenSystem>()?.IsTweening(target) ?? false;

    /// <summary>Hands a new tween to its runtime's tween system.</summary>
    internal static T Start<T>(T tween) where T : Tween => tween.Runtime.GetSystem<TweenSystem>().Add(tween);

    private static Func<T> Require<T>(Func<T> getter)
    {
        ArgumentNullException.ThrowIfNull(getter);
        return getter;
    }
}
