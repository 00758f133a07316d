/*
 * Checks reading and writing of 16-bit PCM WAV files, and that files which cannot be read fail
 * with InvalidDataException and a message that says why. The round trip uses WavFormat.Write and
 * AudioClip.LoadWav; the failure cases feed in plain text or bytes from Header, which can describe
 * formats and lengths the reader must refuse. Files go into a temporary folder that Dispose
 * deletes after each test case.
 */
using System.Text;
using WhiskerBistro.Engine.Audio;

namespace WhiskerBistro.Engine.Tests.Audio;

public sealed class WavFormatTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("wb-wav-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void Stereo_clip_round_trips_through_a_file()
    {
        // Eight interleaved values in two channels make four frames, and 4 / 8000 is 0.0005
        // seconds.
        float[] samples = [0f, 0f, 0.5f, -0.5f, 1f, -1f, 0.25f, 0.125f];
        var clip = AudioClip.FromSamples("tiny", samples, 8000, channels: 2);
        var path = Path.Combine(folder, "tiny.wav");
        // The block closes the file before LoadWav opens it, so all the bytes are on disk.
        using (var file = File.Create(path))
            WavFormat.Write(clip, file);

        var loaded = AudioClip.LoadWav(path);

        Assert.Equal("tiny", loaded.Name);
        Assert.Equal(2, loaded.Channels);
        Assert.Equal(8000, loaded.SampleRate);
        Assert.Equal(4, loaded.FrameCount);
        Assert.Equal(0.0005f, loaded.Length, 6);
        Assert.Equal(clip.Pcm.ToArray(), loaded.Pcm.ToArray());
        var floats = loaded.ToFloats();
        // Floats match to four decimals only, since a 16-bit step is about 0.00003; the PCM above
        // must match exactly.
        for (var i = 0; i < samples.Length; i++)
            Assert.Equal(samples[i], floats[i], 4);
    }

    [Theory]
    [InlineData(3, 32, "IEEE float")]
    [InlineData(1, 8, "8-bit")]
    [InlineData(1, 24, "24-bit")]
    public void Other_sample_formats_fail_with_a_message_that_names_the_file_and_format(ushort format, ushort bits, string expected)
    {
        var path = Path.Combine(folder, "other.wav");
        File.WriteAllBytes(path, Header(format, bits, channels: 1));

        var error = Assert.Throws<InvalidDataException>(() => AudioClip.LoadWav(path));

        Assert.Contains("other.wav", error.Message, StringComparison.Ordinal);
        Assert.Contains(expected, error.Message, StringComparison.Ordinal);
    }

    [Theory]
    [InlineData("not a wav file at all", "RIFF")]
    [InlineData("RIFF\0\0\0\0WAVE", "format chunk")]
    public void Damaged_files_fail_clearly(string content, string expected)
    {
        // The first text has no RIFF mark. The second passes that check but ends after its 12
        // bytes, before any chunk.
        var path = Path.Combine(folder, "bad.wav");
        File.WriteAllBytes(path, Encoding.ASCII.GetBytes(content));
        var error = Assert.Throws<InvalidDataException>(() => AudioClip.LoadWav(path));
        Assert.Contains(expected, error.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void Truncated_sample_data_is_reported()
    {
        // The header promises 100 bytes of samples and 10 follow.
        var bytes = Header(1, 16, 1, dataBytes: 100).Concat(new byte[10]).ToArray();
        var error = Assert.Throws<InvalidDataException>(() => WavFormat.Read(new MemoryStream(bytes), "cut"));
        Assert.Contains("ends inside the sample data", error.Message, StringComparison.Ordinal);
    }

    /// <summary>
    /// Writes the 44-byte canonical header and no samples, so a caller can promise more data than
    /// it supplies.
    /// </summary>
    private static byte[] Header(ushort format, ushort bits, ushort channels, int dataBytes = 0)
    {
        using var stream = new MemoryStream();
        using var w = new BinaryWriter(stream);
        w.Write("RIFF"u8);
        // The RIFF size counts what follows this field: 36 more header bytes plus the data.
        w.Write(36 + dataBytes);
        w.Write("WAVEfmt "u8);
        w.Write(16);
        w.Write(format);
        w.Write(channels);
        w.Write(8000);
        // Bytes per second, then bytes per frame: mono 16-bit gives 16000 and 2.
        w.Write(8000 * channels * bits / 8);
        w.Write((ushort)(channels * bits / 8));
        w.Write(bits);
        w.Write("data"u8);
        w.Write(dataBytes);
        w.Flush();
        return stream.ToArray();
    }
}
