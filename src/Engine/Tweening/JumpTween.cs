using System.Numerics;

namespace WhiskerBistro.Engine.Tweening;

/// <summary>
/// Moves to an end point in a number of parabolic hops of a given height (added on y). Lands
/// between hops and exactly on the end point.
/// </summary>
public sealed class JumpTween : Tween
{
    private readonly Func<Vector3> getter;
    private readonly Action<Vector3> setter;

    internal JumpTween(Runtime runtime, object target, Func<Vector3> getter, Action<Vector3> setter, Vector3 endValue, float jumpPower, int numJumps, float duration)
        : base(runtime, target, duration)
    {
        this.getter = getter;
        this.setter = setter;
        EndValue = endValue;
        JumpPower = jumpPower;
        NumJumps = Math.Max(1, numJumps);
    }

    public Vector3 StartValue { get; private set; }

    public Vector3 EndValue { get; }

    public float JumpPower { get; }

    public int NumJumps { get; }

    private protected override void OnStartup() => StartValue = getter();

    private protected override void ApplyProgress(float eased)
    {
        var position = Interpolation.Lerp(StartValue, EndValue, eased);
        var hops = Math.Clamp(eased, 0f, 1f) * NumJumps;
        var withinHop = hops - MathF.Floor(hops);
        position.Y += JumpPower * 4f * withinHop * (1f - withinHop);
        setter(position);
    }
}
