using WhiskerBistro.Game.Core;

namespace WhiskerBistro.Game.Presentation;

/// <summary>Music and sound effects.</summary>
public sealed class AudioManager : SceneSingleton<AudioManager>
{
    /// <summary>Sound pool and volumes from the player's settings; the audio work completes it.</summary>
    public void Init()
    {
    }
}
