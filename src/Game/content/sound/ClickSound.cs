using WhiskerBistro.Engine.Audio;

namespace WhiskerBistro.Game.Content;

/// <summary>"button_1": a soft, round pop — a falling sine with a quick swell and a smooth fade to silence.</summary>
public static class ClickSound
{
    public const string Name = "button_1";
    public const int SampleRate = Synth.DefaultSampleRate;
    public const float LengthSeconds = 0.075f;

    public static AudioClip Create() => AudioClip.FromSamples(Name, Render(), SampleRate);

    public static float[] Render()
    {
        var frames = (int)MathF.Round(LengthSeconds * SampleRate);
        var samples = new float[frames];
        const float startHz = 880f;
        const float endHz = 440f;
        const float attack = 0.003f;
        var phase = 0.0;
        for (var i = 0; i < frames; i++)
        {
            var t = i / (float)SampleRate;
            var progress = t / LengthSeconds;
            var frequency = startHz * MathF.Pow(endHz / startHz, progress);
            phase += frequency / SampleRate;

            // Rise over a few milliseconds (no tick), then decay; the last stretch eases to zero.
            var swell = t < attack ? t / attack : 1f;
            var decay = MathF.Exp(-(t - attack) / 0.018f);
            var tailFade = MathF.Cos(progress * MathF.PI * 0.5f);
            samples[i] = MathF.Sin((float)(phase * 2.0 * Math.PI)) * swell * MathF.Min(1f, decay) * tailFade * 0.6f;
        }

        return samples;
    }
}
