using WhiskerBistro.Engine;

namespace WhiskerBistro.Game.Content;

/// <summary>Registers the game's synthesised sounds.</summary>
public static class GameSounds
{
    public static void RegisterAll(Runtime runtime)
    {
        ArgumentNullException.ThrowIfNull(runtime);
        // The music takes a moment to synthesise: it is made in the background while the splash
        // shows, so start-up, which starts it playing, never waits long for it. It is pure data.
        var music = Task.Run(BackgroundMusic.Create);
        runtime.Resources.Sounds.Register(BackgroundMusic.Name, () => music.GetAwaiter().GetResult());
        runtime.Resources.Sounds.Register(ClickSound.Name, ClickSound.Create);
    }
}
