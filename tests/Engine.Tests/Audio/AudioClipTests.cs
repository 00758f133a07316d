/*
 * Checks how AudioClip turns float samples into 16-bit PCM and back. The conversion table drives
 * both ToPcm16 and FromSamples, so the two paths must agree; the other tests read the stored PCM
 * back through ToFloats.
 */
using WhiskerBistro.Engine.Audio;

namespace WhiskerBistro.Engine.Tests.Audio;

public sealed class AudioClipTests
{
    /// <summary>
    /// A sample is scaled by 32767, not 32768, so full scale is symmetric: 1 gives 32767 and -1
    /// gives -32767. Out-of-range input clamps and NaN becomes silence.
    /// </summary>
    public static TheoryData<float, short> Conversions => new()
    {
        { 0f, 0 },
        { -0f, 0 },
        { 1f, 32767 },
        { -1f, -32767 },
        { 1.5f, 32767 },
        { -7f, -32767 },
        { float.PositiveInfinity, 32767 },
        { float.NegativeInfinity, -32767 },
        { float.NaN, 0 },
        { 0.5f, 16384 },              // 16383.5 rounds away from zero
        { -0.5f, -16384 },
        { 0.4f / 32767f, 0 },         // under half a step is silence
        { 0.6f / 32767f, 1 },         // over half a step is the first step
        { -0.6f / 32767f, -1 },
        { 0.25f, 8192 },              // 8191.75
    };

    [Theory]
    [MemberData(nameof(Conversions))]
    public void Float_samples_become_clamped_rounded_16_bit_pcm(float sample, short expected)
    {
        Assert.Equal(expected, AudioClip.ToPcm16(sample));
        Assert.Equal(expected, AudioClip.FromSamples("one", [sample], 8000).Pcm.Span[0]);
    }

    [Fact]
    public void The_float_view_is_a_new_array_within_half_a_step_of_what_was_given()
    {
        // Overwriting the first returned array must not reach the clip, so index 0 is read from a
        // fresh call and the loop starts at 1.
        float[] samples = [0f, 0.3f, -0.3f, 0.999f, -1f, 0.0001f];
        var clip = AudioClip.FromSamples("steps", samples, 8000);

        var floats = clip.ToFloats();
        floats[0] = 0.9f;

        Assert.Equal(0f, clip.ToFloats()[0]);
        for (var i = 1; i < samples.Length; i++)
            Assert.InRange(clip.ToFloats()[i] - samples[i], -0.5f / 32767f, 0.5f / 32767f);
    }

    [Fact]
    public void The_lowest_16_bit_sample_from_a_file_reads_as_minus_one()
    {
        // Dividing -32768 by 32767 would land just below -1, so this value has to be limited.
        var clip = AudioClip.FromPcm16("file", [short.MinValue, short.MaxValue], 8000);

        Assert.Equal([-1f, 1f], clip.ToFloats());
    }
}
