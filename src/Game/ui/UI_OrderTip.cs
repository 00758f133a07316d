namespace WhiskerBistro.Game.Ui;

public sealed class UI_OrderTip : UIBase
{
    public void Answer()
    {
    }
}
