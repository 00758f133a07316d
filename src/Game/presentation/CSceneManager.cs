using WhiskerBistro.Game.Core;

namespace WhiskerBistro.Game.Presentation;

/// <summary>The game's logical scenes over the engine scenes.</summary>
public sealed class CSceneManager : SceneSingleton<CSceneManager>
{
    /// <summary>Scene registry; the scene work completes it.</summary>
    public void Init()
    {
    }

    /// <summary>Per-frame update of the current scene; the scene work completes it.</summary>
    public void MainUpdate()
    {
    }
}
