namespace WhiskerBistro.Engine.Audio;

public enum Waveform
{
    Sine,
    Triangle,
    Square,

    /// <summary>Low-passed noise: a breath or a brush rather than a hiss.</summary>
    SoftNoise,
}
