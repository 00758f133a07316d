/*
 * Pairs a start and an end value with a blend function and writes the blended result through the
 * setter at each step. The start comes from the getter in OnStartup, or from the constructor that
 * takes a fixed start value.
 */
namespace WhiskerBistro.Engine.Tweening;

/// <summary>Tweens a value read by a getter and written by a setter; the start is read when the tween starts.</summary>
public sealed class ValueTween<T> : Tween where T : struct
{
    private readonly Func<T>? getter;
    private readonly Action<T> setter;
    private readonly Func<T, T, float, T> blend;

    internal ValueTween(Runtime runtime, object? target, Func<T>? getter, Action<T> setter, T endValue, float duration, Func<T, T, float, T> blend)
        : base(runtime, target, duration)
    {
        ArgumentNullException.ThrowIfNull(setter);
        this.getter = getter;
        this.setter = setter;
        this.blend = blend;
        EndValue = endValue;
    }

    internal ValueTween(Runtime runtime, T startValue, Action<T> setter, T endValue, float duration, Func<T, T, float, T> blend)
        : this(runtime, null, null, setter, endValue, duration, blend) => StartValue = startValue;

    public T StartValue { get; private set; }

    public T EndValue { get; }

    /// <summary>
    /// Without a getter the constructor's StartValue stands. With one, changes made to the value
    /// between creation and startup are picked up.
    /// </summary>
    private protected override void OnStartup()
    {
        if (getter is not null)
            StartValue = getter();
    }

    private protected override void ApplyProgress(float eased) => setter(blend(StartValue, EndValue, eased));
}
