namespace WhiskerBistro.Game.Ui.Layouts;

/// <summary>The drawing order of the screens' canvases (layer numbers do not set it).</summary>
public static class ScreenOrder
{
    public const int Main = 100;
    public const int Barrage = 150;
    public const int FullScreen = 200;
    public const int Money = 300;
    public const int Tips = 400;
    public const int Effect = 450;
    public const int MessageBox = 500;
    public const int Guide = 600;
    public const int WarningTip = 700;
    public const int Loading = 800;
    public const int Black = 900;
    public const int Click = 1000;
    public const int Start = 50;
}
