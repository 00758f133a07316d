using System.Numerics;
using WhiskerBistro.Engine;
using WhiskerBistro.Engine.UI;

namespace WhiskerBistro.Game.Presentation;

/// <summary>The splash scene: a full-window logo on its own canvas.</summary>
public static class SplashSceneContent
{
    public const string LogoSpriteKind = "UI";
    public const string LogoSpriteName = "splash_logo";

    public static SplashScene BuildScene(Scene scene)
    {
        var runtime = Runtime.Current;
        var canvasObject = new GameObject(runtime, "SplashCanvas", rectTransform: true);
        canvasObject.AddComponent<Canvas>();

        var logo = new GameObject(runtime, "SplashLogo", canvasObject.Transform, rectTransform: true);
        var rect = logo.RectTransform!;
        rect.AnchorMin = Vector2.Zero;
        rect.AnchorMax = Vector2.One;
        rect.SizeDelta = Vector2.Zero;
        var image = logo.AddComponent<Image>();
        image.PreserveAspect = true;
        image.Color = Color.White.WithAlpha(0f);
        var splash = logo.AddComponent<SplashScene>();
        splash.SplashLogo = runtime.Resources.Sprites.GetSprite(LogoSpriteKind, LogoSpriteName);
        return splash;
    }
}
