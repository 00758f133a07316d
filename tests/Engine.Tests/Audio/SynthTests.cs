/*
 * Checks the Synth helpers that fill and shape float sample buffers: pitch, waveforms, envelopes,
 * added notes and noise, mixing, fades and normalising. The tests work on plain arrays and need no
 * Runtime. Expected values can be worked out by hand, with seconds turned into sample indexes by
 * multiplying by the sample rate.
 */
using WhiskerBistro.Engine.Audio;

namespace WhiskerBistro.Engine.Tests.Audio;

public class SynthTests
{
    /// <summary>
    /// Twelve semitones double the frequency, so 81 is twice note 69. Note 60 lies nine below it:
    /// 440 * 2^(-9/12) = 261.6256.
    /// </summary>
    [Theory]
    [InlineData(69, 440f)]
    [InlineData(81, 880f)]
    [InlineData(60, 261.6256f)]
    public void Midi_notes_map_to_equal_temperament(int note, float hz) =>
        Assert.Equal(hz, Synth.MidiToFrequency(note), 2);

    /// <summary>
    /// Phase counts whole cycles, not radians, so the sine peaks at 0.25. A phase of 1.6 wraps to
    /// 0.6, in the low half of the square wave.
    /// </summary>
    [Theory]
    [InlineData(Waveform.Sine, 0.25f, 1f)]
    [InlineData(Waveform.Sine, 0.75f, -1f)]
    [InlineData(Waveform.Triangle, 0f, -1f)]
    [InlineData(Waveform.Triangle, 0.5f, 1f)]
    [InlineData(Waveform.Square, 0.1f, 1f)]
    [InlineData(Waveform.Square, 1.6f, -1f)]
    public void Oscillators_have_their_shape(Waveform waveform, float phase, float expected) =>
        Assert.Equal(expected, Synth.Oscillator(waveform, phase), 4);

    [Theory]
    [InlineData(0.05f, 0.5f)] // half-way up the attack
    [InlineData(0.1f, 1f)] // peak
    [InlineData(0.2f, 0.75f)] // half-way down the decay
    [InlineData(0.5f, 0.5f)] // sustain
    [InlineData(1.25f, 0.25f)] // half-way through the release
    [InlineData(1.6f, 0f)] // after the release
    public void Envelope_follows_attack_decay_sustain_release(float time, float expected)
    {
        // Attack 0.1 s, decay 0.2 s, sustain level 0.5, release 0.5 s. At 1.25 s the note has been
        // released for 0.25 s, half the release, so the level is 0.5 * 0.5 = 0.25.
        var envelope = new Envelope(0.1f, 0.2f, 0.5f, 0.5f);
        Assert.Equal(expected, envelope.LevelAt(time, held: 1f), 4);
    }

    [Fact]
    public void Note_rings_for_its_length_plus_release_then_is_silent()
    {
        const int rate = 8000;
        var buffer = Synth.CreateBuffer(1f, rate);
        Synth.AddNote(buffer, rate, Waveform.Sine, 69, start: 0.1f, held: 0.3f, new Envelope(0.01f, 0.05f, 0.6f, 0.1f), gain: 0.5f);

        // The start at 0.1 s is sample 800, and everything before it must stay untouched.
        Assert.All(buffer[..800], s => Assert.Equal(0f, s));
        Assert.Contains(buffer[800..3200], s => MathF.Abs(s) > 0.25f);
        // Start, hold and release add up to 0.5 s, or sample 4000; the two extra samples allow for
        // rounding at the end.
        Assert.All(buffer[(int)(0.5f * rate + 2)..], s => Assert.Equal(0f, s));
        Assert.All(buffer, s => Assert.InRange(s, -0.5f, 0.5f));
    }

    [Fact]
    public void Soft_noise_is_repeatable_and_bounded()
    {
        var a = Synth.CreateBuffer(0.1f, 8000);
        var b = Synth.CreateBuffer(0.1f, 8000);
        // With no attack or release and a sustain of 1 the envelope stays at full level, so the
        // range check sees the bare noise. Exact equality of the buffers means that one call must
        // not affect the noise of the next.
        Synth.AddTone(a, 8000, Waveform.SoftNoise, 2000f, 0f, 0.1f, new Envelope(0f, 0f, 1f, 0f), 1f);
        Synth.AddTone(b, 8000, Waveform.SoftNoise, 2000f, 0f, 0.1f, new Envelope(0f, 0f, 1f, 0f), 1f);
        Assert.Equal(a, b);
        Assert.Contains(a, s => s != 0f);
        Assert.All(a, s => Assert.InRange(s, -1f, 1f));
    }

    [Fact]
    public void Mix_fades_and_normalise_shape_the_buffer()
    {
        var target = new float[10];
        // Only two of the four samples fit after index 8; the rest must be dropped without an
        // exception.
        Synth.Mix(target, [1f, 1f, 1f, 1f], gain: 0.5f, offset: 8);
        Assert.Equal(0.5f, target[8]);
        Assert.Equal(0.5f, target[9]);
        Assert.Equal(0f, target[7]);

        var ramp = new float[] { 1f, 1f, 1f, 1f, 1f, 1f, 1f, 1f };
        // The fade-in covers four samples with gains 0, 0.25, 0.5 and 0.75. The fade-out covers
        // the last two with 0.5 and 0, so the buffer ends in exact silence.
        Synth.FadeIn(ramp, sampleRate: 4, seconds: 1f);
        Synth.FadeOut(ramp, sampleRate: 4, seconds: 0.5f);
        Assert.Equal([0f, 0.25f, 0.5f, 0.75f, 1f, 1f, 0.5f, 0f], ramp);

        var quiet = new float[] { 0.1f, -0.2f, 0.05f };
        // The peak is measured by magnitude: -0.2 is the largest, which gives a gain of 0.8 / 0.2
        // = 4.
        Synth.Normalize(quiet, peak: 0.8f);
        Assert.Equal([0.4f, -0.8f, 0.2f], quiet);

        var silent = new float[3];
        // A silent buffer has a peak of zero, so dividing by it would turn the samples into NaN;
        // they must stay zero.
        Synth.Normalize(silent);
        Assert.Equal(new float[3], silent);
    }
}
