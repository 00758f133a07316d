/*
 * Drives an AudioSource through a hand-stepped Runtime and checks its position, state flags,
 * volume range and the calls it makes to an audio device. The constructor builds a source with a
 * half-second clip, and the playback tests move time through Run, which ticks 0.1 s per frame. The
 * clip therefore spans five frames, and the expected states follow from counting them. xUnit makes
 * a new instance for each test, so no playback state carries over, and Dispose ends the runtime.
 */
using WhiskerBistro.Engine.Audio;

namespace WhiskerBistro.Engine.Tests.Audio;

public sealed class AudioSourceTests : IDisposable
{
    private const float Dt = 0.1f;
    private readonly Runtime runtime = new(log: new MemoryLogSink());
    private readonly AudioSource source;

    public AudioSourceTests()
    {
        source = new GameObject(runtime, "speaker").AddComponent<AudioSource>();
        // 500 samples at 1000 per second last 0.5 s, which is five ticks of Dt; the frame counts
        // below depend on this.
        source.Clip = AudioClip.FromSamples("half-second", new float[500], 1000);
        runtime.Tick(Dt);
    }

    public void Dispose() => runtime.Dispose();

    private void Run(int frames)
    {
        for (var i = 0; i < frames; i++)
            runtime.Tick(Dt);
    }

    [Fact]
    public void A_clip_that_does_not_loop_stops_at_its_end()
    {
        source.Play();
        Run(4);
        Assert.True(source.IsPlaying);
        Assert.Equal(0.4f, source.Time, 4);
        Run(1);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void A_looping_clip_keeps_playing_and_wraps_its_position()
    {
        source.Loop = true;
        source.Play();
        // Seven frames make 0.7 s, and taking off one clip length of 0.5 s leaves 0.2 s.
        Run(7);
        Assert.True(source.IsPlaying);
        Assert.Equal(0.2f, source.Time, 3);
    }

    [Fact]
    public void Playback_time_ignores_the_game_time_scale()
    {
        // Game time stands still at scale 0, yet five frames still bring the clip to its end, so
        // the position has to advance by unscaled time.
        runtime.Time.TimeScale = 0f;
        source.Play();
        Run(5);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void Pause_holds_the_position_and_unpause_continues()
    {
        source.Play();
        Run(2);
        source.Pause();
        // Ten frames are twice the clip's length, so a position that kept moving would have run
        // out. With 0.2 s played before the pause, two more frames reach 0.4 s and the third
        // reaches the end.
        Run(10);
        Assert.False(source.IsPlaying);
        Assert.True(source.IsPaused);
        source.UnPause();
        Run(2);
        Assert.True(source.IsPlaying);
        Run(1);
        Assert.False(source.IsPlaying);
    }

    [Theory]
    [InlineData(-0.5f, 0f)]
    [InlineData(0.25f, 0.25f)]
    [InlineData(3f, 1f)]
    [InlineData(float.NaN, 0f)]
    public void Volume_is_clamped_to_the_unit_range(float set, float expected)
    {
        // NaN needs its own case because Math.Clamp would hand it back unchanged.
        source.Volume = set;
        Assert.Equal(expected, source.Volume);
    }

    [Fact]
    public void Device_mirrors_play_volume_mute_and_stop()
    {
        var device = new RecordingDevice();
        runtime.GetSystem<AudioSystem>().Device = device;
        source.Volume = 0.5f;
        source.Play();
        source.Mute = true;
        source.Volume = 0.8f;
        source.Mute = false;
        source.Stop();
        // Play reports the volume of 0.5 set beforehand, muting sends 0, the change to 0.8 while
        // muted sends 0 again, and unmuting sends the remembered 0.8. No tick runs in between, so
        // each call must come straight from the setter or method.
        Assert.Equal(["play half-second 0 0.5", "volume 0", "volume 0", "volume 0.8", "stop"], device.Calls);
    }

    [Fact]
    public void Without_a_clip_play_does_nothing_and_deactivating_stops()
    {
        var empty = new GameObject(runtime, "empty").AddComponent<AudioSource>();
        empty.Play();
        Assert.False(empty.IsPlaying);

        source.Play();
        source.GameObject.SetActive(false);
        Assert.False(source.IsPlaying);
    }

    private sealed class RecordingDevice : IAudioDevice
    {
        public List<string> Calls { get; } = [];

        public bool IsAvailable => true;

        /// <summary>
        /// Invariant formatting keeps the decimal point the same under any culture, so the recorded
        /// text can be compared exactly.
        /// </summary>
        public void Play(AudioSource source, AudioClip clip, float positionSeconds, bool loop, float volume) =>
            Calls.Add(FormattableString.Invariant($"play {clip.Name} {positionSeconds} {volume}"));

        public void Stop(AudioSource source) => Calls.Add("stop");

        public void SetVolume(AudioSource source, float volume) => Calls.Add(FormattableString.Invariant($"volume {volume}"));

        public bool IsPlaying(AudioSource source) => false;

        public void Update(float deltaSeconds)
        {
        }
    }
}
