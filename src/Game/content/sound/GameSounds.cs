using WhiskerBistro.Engine;
using WhiskerBistro.Engine.Audio;

namespace WhiskerBistro.Game.Content;

/// <summary>Registers the game's synthesised sounds.</summary>
public static class GameSounds
{
    public static void RegisterAll(Runtime runtime)
    {
        ArgumentNullException.ThrowIfNull(runtime);
        // The music takes a moment to synthesise: it is made in the background while the splash
        // shows, so start-up, which starts it playing, never waits long for it. It is pure data.
        // Kept in the cache folder when there is one, so only a changed score is synthesised again.
        var sounds = runtime.Resources.Sounds;
        var producer = RenderedClipCache.ProducerKey(typeof(BackgroundMusic), typeof(Synth));
        var music = Task.Run(() => sounds.Render(BackgroundMusic.Name, producer, BackgroundMusic.SampleRate, BackgroundMusic.Render));
        runtime.Resources.Sounds.Register(BackgroundMusic.Name, () => music.GetAwaiter().GetResult());
        runtime.Resources.Sounds.Register(ClickSound.Name, ClickSound.Create);
    }
}
