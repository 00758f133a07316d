using System.Numerics;
using WhiskerBistro.Engine.Tweening;

namespace WhiskerBistro.Engine.Animation;

/// <summary>The procedural clips the art is animated with. Each one starts and ends at rest unless it fades or pops.</summary>
public static class StockClips
{
    /// <summary>Holds the rest pose for a while (a placeholder with a real duration).</summary>
    public static AnimationClip Still(string name, float duration) => new(name, duration);

    /// <summary>A gentle rise and fall, for idles.</summary>
    public static AnimationClip Bob(string name = "idle", float duration = 1f, float height = 0.05f) =>
        new(name, duration, t => Pose.Rest with { Offset = new Vector3(0f, height * Wave(t, duration), 0f) });

    /// <summary>Two steps per pass: a bounce on each and a sway from side to side.</summary>
    public static AnimationClip Walk(string name = "walk", float duration = 0.5f, float height = 0.04f, float swayDegrees = 4f) =>
        new(name, duration, t =>
        {
            var phase = Phase(t, duration);
            return Pose.Rest with
            {
                Offset = new Vector3(0f, height * MathF.Abs(MathF.Sin(phase * 2f * MathF.PI)), 0f),
                RotationZ = swayDegrees * MathF.Sin(phase * 2f * MathF.PI),
            };
        });

    /// <summary>Wider and shorter, then back.</summary>
    public static AnimationClip Squash(string name = "squash", float duration = 0.3f, float amount = 0.15f) =>
        new(name, duration, t =>
        {
            var s = amount * MathF.Sin(Phase(t, duration) * MathF.PI);
            return Pose.Rest with { Scale = new Vector3(1f + s, 1f - s, 1f) };
        });

    /// <summary>Grows from nothing with a little overshoot; ends at full size.</summary>
    public static AnimationClip Pop(string name = "pop", float duration = 0.3f) =>
        new(name, duration, t => Pose.Rest with { Scale = new Vector3(Easing.Evaluate(Ease.OutBack, Phase(t, duration))) with { Z = 1f } });

    /// <summary>A side-to-side shudder that dies down.</summary>
    public static AnimationClip Shake(string name = "shake", float duration = 0.4f, float amplitude = 0.05f, float cycles = 6f) =>
        new(name, duration, t =>
        {
            var phase = Phase(t, duration);
            return Pose.Rest with { Offset = new Vector3(amplitude * (1f - phase) * MathF.Sin(phase * cycles * 2f * MathF.PI), 0f, 0f) };
        });

    public static AnimationClip FadeIn(string name = "fade_in", float duration = 0.3f) =>
        new(name, duration, t => Pose.Rest with { Alpha = Phase(t, duration) });

    public static AnimationClip FadeOut(string name = "fade_out", float duration = 0.3f) =>
        new(name, duration, t => Pose.Rest with { Alpha = 1f - Phase(t, duration) });

    /// <summary>Steps through <paramref name="frameCount"/> frames at <paramref name="framesPerSecond"/>.</summary>
    public static AnimationClip FrameStrip(string name, int frameCount, float framesPerSecond)
    {
        frameCount = Math.Max(1, frameCount);
        framesPerSecond = framesPerSecond > 0f ? framesPerSecond : 1f;
        return new AnimationClip(name, frameCount / framesPerSecond, t =>
            Pose.Rest with { Frame = Math.Clamp((int)MathF.Floor(t * framesPerSecond), 0, frameCount - 1) });
    }

    private static float Phase(float t, float duration) => duration <= 0f ? 1f : Math.Clamp(t / duration, 0f, 1f);

    /// <summary>0 → 1 → 0 smoothly over the clip.</summary>
    private static float Wave(float t, float duration) => 0.5f - (0.5f * MathF.Cos(Phase(t, duration) * 2f * MathF.PI));
}
