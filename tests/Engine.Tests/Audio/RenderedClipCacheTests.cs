/*
 * Exercises a cache that keeps rendered clips as files, so a costly render runs again only when
 * its file cannot be used. Cache() builds a new RenderedClipCache over the same folder at each
 * call, which stands for a new program start: the file is what carries over. Render counts its
 * calls in the shared field, and the in-memory log shows whether the cache complained. xUnit makes
 * a new instance of the class for each test case, so folder, log and counter start fresh.
 */
using WhiskerBistro.Engine.Audio;
using WhiskerBistro.Engine.Tests.Storage;

namespace WhiskerBistro.Engine.Tests.Audio;

public sealed class RenderedClipCacheTests : IDisposable
{
    private const int Rate = 8000;
    private readonly TempFolder root = new();
    private readonly MemoryLogSink log = new();
    private int renders;

    public void Dispose() => root.Dispose();

    [Fact]
    public void A_clip_is_rendered_once_and_read_back_the_same_on_later_starts()
    {
        var first = Cache().GetOrRender("tune", "v1", Rate, Render);
        var second = Cache().GetOrRender("tune", "v1", Rate, Render);

        Assert.Equal(1, renders);
        Assert.Equal(TunePcm(), second.Pcm.ToArray());
        Assert.Equal(first.Pcm.ToArray(), second.Pcm.ToArray());
        Assert.Equal(("tune", Rate), (second.Name, second.SampleRate));
        Assert.Empty(log.Lines);
    }

    [Theory]
    [InlineData("v2", Rate)]
    [InlineData("v1", Rate * 2)]
    public void A_changed_producer_or_rate_renders_it_again_and_replaces_the_file(string producer, int rate)
    {
        // The first call stores a file for v1 at 8000. The second differs in producer or rate and
        // must render; the third must find the replacement, which gives two renders. One file
        // remains because the new clip takes the place of the old one instead of lying beside it.
        Cache().GetOrRender("tune", "v1", Rate, Render);

        Cache().GetOrRender("tune", producer, rate, Render);
        Cache().GetOrRender("tune", producer, rate, Render);

        Assert.Equal(2, renders);
        Assert.Single(Directory.GetFiles(Folder));
    }

    public static TheoryData<string> Damages => new() { "flipped byte", "cut short", "empty", "not a clip" };

    [Theory]
    [MemberData(nameof(Damages))]
    public void A_damaged_file_is_reported_rendered_again_and_mended(string damage)
    {
        Cache().GetOrRender("tune", "v1", Rate, Render);
        var path = Cache().PathOf("tune");
        var bytes = File.ReadAllBytes(path);
        // The tune holds 2000 bytes of PCM, so the middle byte lies in the samples: the file still
        // has a plausible start and length, and only a check of its content can notice the flip.
        // The other cases break the length or the start.
        File.WriteAllBytes(path, damage switch
        {
            "flipped byte" => Flip(bytes, bytes.Length / 2),
            "cut short" => bytes[..(bytes.Length - 7)],
            "empty" => [],
            _ => "RIFF....WAVEfmt "u8.ToArray(),
        });

        var clip = Cache().GetOrRender("tune", "v1", Rate, Render);
        // This call must read the mended file. Had the repair not been written, there would be a
        // third render and a second warning.
        Cache().GetOrRender("tune", "v1", Rate, Render);

        Assert.Equal(TunePcm(), clip.Pcm.ToArray());
        Assert.Equal(2, renders);
        var warning = Assert.Single(log.Lines);
        Assert.Equal(LogLevel.Warning, warning.Level);
        Assert.Contains("rendering it again", warning.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void An_unusable_cache_folder_costs_only_the_cache()
    {
        // A file where the folder should be: nothing can be read or written there.
        var blocked = root.File("blocked");
        File.WriteAllText(blocked, "not a folder");
        // The path runs through an ordinary file, so the folder cannot be created. Both calls
        // still return the rendered clip, and each logs one line, hence two.
        var cache = new RenderedClipCache(Path.Combine(blocked, "whisker-bistro"), log);

        var first = cache.GetOrRender("tune", "v1", Rate, Render);
        var second = cache.GetOrRender("tune", "v1", Rate, Render);

        Assert.Equal(TunePcm(), first.Pcm.ToArray());
        Assert.Equal(TunePcm(), second.Pcm.ToArray());
        Assert.All(log.Lines, line => Assert.Contains("cannot be kept in the cache folder", line.Message, StringComparison.Ordinal));
        Assert.Equal(2, log.Lines.Count);
    }

    [Fact]
    public void A_file_from_the_float_format_is_out_of_date_not_damaged_and_is_replaced()
    {
        Directory.CreateDirectory(Folder);
        // The old file is whole and its hash is right, so the format mark alone makes it outdated.
        // That is an expected state after an update: one render, a new file under the second mark
        // and, unlike damage, no warning.
        File.WriteAllBytes(Cache().PathOf("tune"), FloatFormatFile("v1|" + Rate, Tune()));

        var clip = Cache().GetOrRender("tune", "v1", Rate, Render);
        var again = Cache().GetOrRender("tune", "v1", Rate, Render);

        Assert.Equal(1, renders);
        Assert.Equal(TunePcm(), clip.Pcm.ToArray());
        Assert.Equal(TunePcm(), again.Pcm.ToArray());
        Assert.Empty(log.Lines);
        Assert.Equal("WBCLIP02"u8.ToArray(), File.ReadAllBytes(Cache().PathOf("tune"))[..8]);
    }

    [Fact]
    public void The_producer_key_names_the_types_and_their_builds()
    {
        // The module version id is part of the key, so a changed build of the rendering code gives
        // another key and clips stored under the former one are rendered again.
        var key = RenderedClipCache.ProducerKey(typeof(Synth), typeof(RenderedClipCacheTests));

        Assert.Contains(typeof(Synth).FullName!, key, StringComparison.Ordinal);
        Assert.Contains(typeof(Synth).Assembly.ManifestModule.ModuleVersionId.ToString("N"), key, StringComparison.Ordinal);
        Assert.NotEqual(key, RenderedClipCache.ProducerKey(typeof(Synth)));
    }

    private string Folder => Path.Combine(root.Path, "cache", "whisker-bistro");

    private RenderedClipCache Cache() => new(Folder, log);

    private float[] Render()
    {
        renders++;
        return Tune();
    }

    private static float[] Tune()
    {
        // The samples are the same at every call, so clips from different renders can be compared
        // value by value, and they stay within ±0.5, clear of clamping.
        var samples = new float[1000];
        for (var i = 0; i < samples.Length; i++)
            samples[i] = MathF.Sin(i * 0.05f) * 0.5f;
        return samples;
    }

    private static short[] TunePcm() => Array.ConvertAll(Tune(), AudioClip.ToPcm16);

    /// <summary>A whole file as earlier builds wrote it: float samples under the first magic.</summary>
    private static byte[] FloatFormatFile(string key, float[] samples)
    {
        using var stream = new MemoryStream();
        using (var writer = new BinaryWriter(stream, System.Text.Encoding.UTF8, leaveOpen: true))
        {
            // The layout is 8 bytes of mark, the key length and key, the sample count, the samples
            // and a 32-byte hash. For the key v1|8000 and 1000 samples that is 8 + 4 + 7 + 4 +
            // 4000 + 32 = 4055 bytes.
            var keyBytes = System.Text.Encoding.UTF8.GetBytes(key);
            writer.Write("WBCLIP01"u8);
            writer.Write(keyBytes.Length);
            writer.Write(keyBytes);
            writer.Write(samples.Length);
            foreach (var sample in samples)
                writer.Write(sample);
        }

        // The writer is disposed by now, so all its bytes are in the stream. ToArray runs before
        // the hash is appended, so the hash covers everything ahead of itself.
        stream.Write(System.Security.Cryptography.SHA256.HashData(stream.ToArray()));
        return stream.ToArray();
    }

    private static byte[] Flip(byte[] bytes, int at)
    {
        // Flipping one bit is sure to change the byte, whatever it held. The caller's array is
        // changed in place.
        bytes[at] ^= 0x40;
        return bytes;
    }
}
