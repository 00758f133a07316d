namespace WhiskerBistro.Game.Presentation;

/// <summary>What happens to the previous engine scene when a logical scene opens; also the engine's load mode.</summary>
public enum SceneState
{
    /// <summary>Unload it: the new scene replaces every loaded scene.</summary>
    ReleasePre = 0,

    /// <summary>Deactivate its roots and load the new scene beside it.</summary>
    HidePre = 1,
}
