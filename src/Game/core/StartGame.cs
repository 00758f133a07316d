using WhiskerBistro.Engine;

namespace WhiskerBistro.Game.Core;

/// <summary>Placed in the "Game" scene: its start runs the game's start-up.</summary>
public sealed class StartGame : Behaviour
{
    protected override void Start() => Main.Instance.StartGame();
}
