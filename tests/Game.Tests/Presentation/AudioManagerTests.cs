/*
 * Checks the fixed pool of players through which AudioManager plays music and effects. StartAudio
 * registers silent clips, runs Init and steps one frame; sounds then take idle players from the
 * pool. Tests that start the music first find it in AudioPool[0] and the effects from index 1 on.
 * Volume changes go both to the playing sources and to PlayerModule, which holds the stored
 * values.
 */
using WhiskerBistro.Engine.Audio;
using WhiskerBistro.Game.Core;
using WhiskerBistro.Game.Modules;
using WhiskerBistro.Game.Presentation;

namespace WhiskerBistro.Game.Tests.Presentation;

public sealed class AudioManagerTests
{
    private const string Click = "button_1";
    /// <summary>
    /// Sets the clip lengths made in StartAudio, as one channel: 16000 samples give 2 seconds of
    /// music and 1600 give a 0.2 second click. The run times in the tests are chosen against these.
    /// </summary>
    private const int SampleRate = 8000;

    [Fact]
    public void Init_makes_ten_idle_players_under_the_manager_at_the_stored_volumes()
    {
        using var fixture = new PresentationFixture();
        // Has to be set before StartAudio, because Init takes the starting volumes from the
        // module. The two values differ so that the first player can be seen to use the music one.
        Player().BGMVolume = 0f;
        Player().AudioVolume = 1f;

        var audio = StartAudio(fixture);

        Assert.Equal(AudioManager.MAX_NUMBER, audio.AudioPool.Count);
        Assert.All(audio.AudioPool, item =>
        {
            Assert.False(item.GameObject.ActiveSelf);
            Assert.Same(audio.Transform, item.Transform.Parent);
        });
        Assert.Equal(0f, audio.BGMVolume);
        Assert.Equal(0f, audio.AudioPool[0].audioSource!.Volume);
    }

    [Fact]
    public void The_music_loops_on_the_first_player_at_the_music_volume()
    {
        using var fixture = new PresentationFixture();
        var audio = StartAudio(fixture);

        audio.PlayBGMAudio();
        // Runs past the end of the 2 second clip, so music that is still playing must have looped.
        fixture.Host.RunSeconds(3f);

        var music = audio.AudioPool[0];
        Assert.True(music.IsPlaying);
        Assert.True(music.audioSource!.Loop);
        Assert.Equal(AudioManager.MusicName, music.audioSource.Clip?.Name);
        Assert.Equal(AudioItem.MusicType, music.Type);
    }

    [Fact]
    public void Muted_effects_play_nothing_and_take_no_player()
    {
        using var fixture = new PresentationFixture();
        var audio = StartAudio(fixture);
        // The setter also stores the value in PlayerModule. At zero the call is dropped before a
        // player is made active, so muted effects cannot use up the pool.
        audio.AudioVolum = 0f;

        audio.PlayUIAudio(Click);

        Assert.All(audio.AudioPool, item => Assert.False(item.GameObject.ActiveSelf));
        Assert.Equal(0f, Player().AudioVolume);
    }

    [Fact]
    public void Ten_sounds_in_one_frame_beside_the_music_play_nine_and_drop_the_tenth()
    {
        using var fixture = new PresentationFixture();
        var audio = StartAudio(fixture);
        audio.PlayBGMAudio();

        // ToList makes the ten calls right here, with no frame between them in which a player
        // could become free. Music holds one of the ten players, so nine calls succeed and the
        // last returns null.
        var played = Enumerable.Range(0, 10).Select(_ => audio.CreateAudio(Click, false, true, AudioItem.EffectType, null)).ToList();

        Assert.Equal(9, played.Count(item => item is not null));
        Assert.Null(played[9]);
        Assert.All(audio.AudioPool, item => Assert.True(item.IsPlaying));
    }

    [Fact]
    public void The_music_volume_silences_and_restores_the_music_at_once_and_is_kept_by_the_player()
    {
        using var fixture = new PresentationFixture();
        var audio = StartAudio(fixture);
        audio.PlayBGMAudio();
        audio.PlayUIAudio(Click);
        var music = audio.AudioPool[0].audioSource!;
        var effect = audio.AudioPool[1].audioSource!;

        // No frame is stepped between setting and checking, so the change must reach the source
        // directly. Zero silences the music but does not stop it, which is why it can come back
        // without a new start.
        audio.BGMVolume = 0f;
        Assert.Equal(0f, music.Volume);
        Assert.Equal(1f, effect.Volume);
        Assert.Equal(0f, Player().BGMVolume);

        audio.BGMVolume = 1f;
        Assert.Equal(1f, music.Volume);
        Assert.Equal(1f, Player().BGMVolume);
        Assert.True(music.IsPlaying);
    }

    [Fact]
    public void The_effect_volume_reaches_every_effect_player_and_not_the_music()
    {
        using var fixture = new PresentationFixture();
        var audio = StartAudio(fixture);
        audio.PlayBGMAudio();
        audio.PlayUIAudio(Click);
        audio.PlayUIAudio(Click);

        // Two effects are playing, so an update that stopped at the first effect player would be
        // caught.
        audio.AudioVolum = 0.5f;

        Assert.Equal(1f, audio.AudioPool[0].audioSource!.Volume);
        Assert.Equal(0.5f, audio.AudioPool[1].audioSource!.Volume);
        Assert.Equal(0.5f, audio.AudioPool[2].audioSource!.Volume);
    }

    [Fact]
    public void A_finished_effect_releases_its_player_once_and_the_player_serves_the_next_sound()
    {
        using var fixture = new PresentationFixture();
        var audio = StartAudio(fixture);
        audio.PlayBGMAudio();
        var released = 0;
        var first = audio.CreateAudio(Click, false, true, AudioItem.EffectType, () => released++)!;

        // Longer than the 0.2 second click, so the effect ends and its player is handed back with
        // its name and loop flag cleared.
        fixture.Host.RunSeconds(0.5f);

        Assert.Equal(1, released);
        Assert.False(first.GameObject.ActiveSelf);
        Assert.Null(first.ResName);
        Assert.False(first.IsLoop);
        // The reused player gets no callback. If the earlier one were still attached, the count
        // would reach 2 when this second click ends.
        Assert.Same(first, audio.CreateAudio(Click, false, true, AudioItem.EffectType, null));
        fixture.Host.RunSeconds(0.5f);
        Assert.Equal(1, released);
    }

    [Fact]
    public void A_sound_that_does_not_exist_plays_nothing_and_frees_its_player()
    {
        using var fixture = new PresentationFixture();
        var audio = StartAudio(fixture);

        // A player is returned even for an unknown name; the frame that follows must find it idle
        // again, or each wrong name would cost the pool a player.
        var item = audio.CreateAudio("no_such_sound", false, true, AudioItem.EffectType, null)!;
        fixture.Host.Step();

        Assert.False(item.IsPlaying);
        Assert.False(item.GameObject.ActiveSelf);
    }

    /// <summary>
    /// Looks the module up on each call, so a test reads and writes the same stored volumes as the
    /// manager.
    /// </summary>
    private static PlayerModule Player() => GameModuleManager.Instance.GetModule<PlayerModule>();

    private static AudioManager StartAudio(PresentationFixture fixture)
    {
        // Only the length and name of the clips matter, so the samples are left at zero, which is
        // silence.
        var sounds = fixture.Runtime.Resources.Sounds;
        sounds.Register(AudioManager.MusicName, AudioClip.FromSamples(AudioManager.MusicName, new float[SampleRate * 2], SampleRate));
        sounds.Register(Click, AudioClip.FromSamples(Click, new float[SampleRate / 5], SampleRate));
        var audio = AudioManager.Instance;
        audio.Init();
        fixture.Host.Step();
        return audio;
    }
}
