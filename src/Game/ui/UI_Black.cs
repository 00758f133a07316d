namespace WhiskerBistro.Game.Ui;

/// <summary>The black fade screen opened at the end of start-up.</summary>
public sealed class UI_Black : UIBase
{
}
