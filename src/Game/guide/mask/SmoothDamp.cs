/*
 * Eases a value toward a target frame by frame; the caller keeps the velocity and passes it back
 * by reference at the next step.
 */
namespace WhiskerBistro.Game.Guide.Mask;

/// <summary>The critically damped approach the masks shrink with.</summary>
public static class SmoothDamp
{
    public static float Step(float current, float target, ref float velocity, float smoothTime, float deltaTime)
    {
        // The floor keeps the division below finite for a zero or negative smooth time.
        smoothTime = MathF.Max(0.0001f, smoothTime);
        var omega = 2f / smoothTime;
        var x = omega * deltaTime;
        var k = 1f / (1f + x + (0.48f * x * x) + (0.235f * x * x * x));
        var change = current - target;
        var temp = (velocity + (omega * change)) * deltaTime;
        velocity = (velocity - (omega * temp)) * k;
        var next = target + ((change + temp) * k);
        // From 10 toward 0, a next of -1 makes both tests false, so the value snaps to 0 and
        // stops.
        if ((target - current > 0f) == (next > target))
        {
            next = target;
            velocity = 0f;
        }

        return next;
    }

    public static bool Approximately(float a, float b) =>
        MathF.Abs(b - a) < MathF.Max(1E-06f * MathF.Max(MathF.Abs(a), MathF.Abs(b)), float.Epsilon * 8f);
}
