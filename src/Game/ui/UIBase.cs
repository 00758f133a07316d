using WhiskerBistro.Engine;

namespace WhiskerBistro.Game.Ui;

/// <summary>Base of every screen; the screen manager's work fills in layers, enter and exit.</summary>
public abstract class UIBase : Behaviour
{
}
