namespace WhiskerBistro.Game.Ui;

public sealed class UI_GuestProfile : UIBase
{
}
