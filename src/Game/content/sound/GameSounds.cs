using WhiskerBistro.Engine;

namespace WhiskerBistro.Game.Content;

/// <summary>Registers the game's synthesised sounds; each is made the first time it is played.</summary>
public static class GameSounds
{
    public static void RegisterAll(Runtime runtime)
    {
        ArgumentNullException.ThrowIfNull(runtime);
        runtime.Resources.Sounds.Register(BackgroundMusic.Name, BackgroundMusic.Create);
        runtime.Resources.Sounds.Register(ClickSound.Name, ClickSound.Create);
    }
}
