/*
 * Builds and starts tweens that drive an opacity or a rect's anchored position through getter and
 * setter lambdas. The started tween is returned, so the caller can still configure it or place it
 * in a sequence. Blends are unclamped, so an overshooting ease can pass the end value.
 */
using System.Numerics;

namespace WhiskerBistro.Engine.Tweening;

/// <summary>Fades of anything with an opacity, and moves of screen controls by anchored position.</summary>
public static class ControlTweens
{
    /// <summary>Fades to <paramref name="endValue"/>; the fadeable object is the tween's target.</summary>
    public static ValueTween<float> DOFade(this IFadeable target, float endValue, float duration)
    {
        // Checked up front because a null would fail the type test below, take the current runtime
        // and surface only when the getter runs.
        ArgumentNullException.ThrowIfNull(target);
        // A component is animated in its own object's runtime; other fadeables carry no game
        // object to ask.
        var runtime = target is Component component ? component.GameObject.Runtime : Runtime.Current;
        return Tweens.Start(new ValueTween<float>(runtime, target, () => target.Alpha, a => target.Alpha = a, endValue, duration, Interpolation.Lerp));
    }

    public static ValueTween<Vector2> DOAnchorPos(this RectTransform rect, Vector2 endValue, float duration)
    {
        ArgumentNullException.ThrowIfNull(rect);
        return Tweens.Start(new ValueTween<Vector2>(rect.GameObject.Runtime, rect, () => rect.AnchoredPosition, v => rect.AnchoredPosition = v, endValue, duration, Interpolation.Lerp));
    }

    /// <summary>
    /// The setter reads the position again and replaces X alone, so a Y tween can run alongside.
    /// </summary>
    public static ValueTween<float> DOAnchorPosX(this RectTransform rect, float endValue, float duration) =>
        AnchoredAxis(rect, () => rect.AnchoredPosition.X, x => rect.AnchoredPosition = rect.AnchoredPosition with { X = x }, endValue, duration);

    public static ValueTween<float> DOAnchorPosY(this RectTransform rect, float endValue, float duration) =>
        AnchoredAxis(rect, () => rect.AnchoredPosition.Y, y => rect.AnchoredPosition = rect.AnchoredPosition with { Y = y }, endValue, duration);

    private static ValueTween<float> AnchoredAxis(RectTransform rect, Func<float> getter, Action<float> setter, float endValue, float duration)
    {
        ArgumentNullException.ThrowIfNull(rect);
        return Tweens.Start(new ValueTween<float>(rect.GameObject.Runtime, rect, getter, setter, endValue, duration, Interpolation.Lerp));
    }
}
