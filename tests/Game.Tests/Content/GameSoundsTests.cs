/*
 * Checks the game's two sounds by measuring their samples. The music is rendered directly to test
 * its length, loudness, loop point and repeatability, and the click is created and measured in the
 * same way. Two further tests go through GameSounds.RegisterAll on a runtime, one for the
 * registered names and one for the cache folder that spares a second synthesis.
 */
using WhiskerBistro.Engine;
using WhiskerBistro.Engine.Audio;
using WhiskerBistro.Game.Content;

namespace WhiskerBistro.Game.Tests.Content;

public sealed class GameSoundsTests
{
    [Fact]
    public void Both_sounds_are_registered_by_name()
    {
        using var runtime = new Runtime(log: new MemoryLogSink());

        GameSounds.RegisterAll(runtime);

        Assert.True(runtime.Resources.Sounds.Has("BGM_1"));
        Assert.Equal("button_1", runtime.Resources.Sounds.GetClip("button_1")!.Name);
    }

    [Fact]
    public void The_music_is_a_seamless_loop_of_under_a_minute_and_a_half()
    {
        var samples = BackgroundMusic.Render();
        var seconds = samples.Length / (float)BackgroundMusic.SampleRate;

        Assert.InRange(seconds, 40f, 90f);

        // Across the loop point the wave moves no more than it does anywhere inside the loop.
        var largestStep = 0f;
        for (var i = 1; i < samples.Length; i++)
            largestStep = MathF.Max(largestStep, MathF.Abs(samples[i] - samples[i - 1]));
        // Looping plays the first sample right after the last, a step the loop above does not
        // visit.
        var seam = MathF.Abs(samples[0] - samples[^1]);
        Assert.True(seam <= largestStep, $"the seam jumps {seam}, more than any step inside ({largestStep})");
    }

    [Fact]
    public void The_music_is_soft_with_no_clicks()
    {
        var samples = BackgroundMusic.Render();

        var peak = samples.Max(MathF.Abs);
        var largestStep = 0f;
        for (var i = 1; i < samples.Length; i++)
            largestStep = MathF.Max(largestStep, MathF.Abs(samples[i] - samples[i - 1]));

        // The lower bound keeps the music from fading to almost nothing, the upper one keeps it
        // soft.
        Assert.InRange(peak, 0.2f, 0.5f);
        Assert.True(largestStep < 0.05f, $"a step of {largestStep} would click");
    }

    [Fact]
    public void The_music_is_the_same_every_time()
    {
        // Sample-exact equality rules out random input and state carried from one render to the
        // next. The cache test relies on this too, since it compares cached sound with a fresh
        // render.
        Assert.Equal(BackgroundMusic.Render(), BackgroundMusic.Render());
    }

    [Fact]
    public void With_a_cache_folder_the_music_is_synthesised_once_and_read_back_unchanged()
    {
        // A new folder name for each run means the first start finds nothing cached.
        var folder = Path.Combine(Path.GetTempPath(), "whisker-bistro-music-" + Guid.NewGuid().ToString("N"));
        try
        {
            // Each call stands for one start of the game with its own runtime. The cache is set
            // before RegisterAll so that registration can use it, and the samples are copied out
            // before the runtime is disposed.
            short[] Start()
            {
                using var runtime = new Runtime(log: new MemoryLogSink());
                runtime.Resources.Sounds.RenderCache = new RenderedClipCache(folder, runtime.Log);
                GameSounds.RegisterAll(runtime);
                return runtime.Resources.Sounds.GetClip(BackgroundMusic.Name)!.Pcm.ToArray();
            }

            var first = Start();
            var written = File.GetLastWriteTimeUtc(Path.Combine(folder, BackgroundMusic.Name + RenderedClipCache.Extension));
            var second = Start();

            // The fresh render goes through AudioClip.ToPcm16, so the comparison can be exact.
            Assert.Equal(Array.ConvertAll(BackgroundMusic.Render(), AudioClip.ToPcm16), first);
            Assert.Equal(first, second);
            // An unchanged write time shows that the second start did not write the file again.
            Assert.Equal(written, File.GetLastWriteTimeUtc(Path.Combine(folder, BackgroundMusic.Name + RenderedClipCache.Extension)));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    [Fact]
    public void The_click_is_short_soft_and_starts_and_ends_in_silence()
    {
        var clip = ClickSound.Create();
        var samples = clip.ToFloats();

        Assert.InRange(clip.Length, 0.06f, 0.09f);
        Assert.InRange(samples.Max(MathF.Abs), 0.2f, 0.8f);
        // A wave that began or ended far from zero would jump against the silence around it.
        Assert.InRange(MathF.Abs(samples[0]), 0f, 0.01f);
        Assert.InRange(MathF.Abs(samples[^1]), 0f, 0.01f);
    }
}
