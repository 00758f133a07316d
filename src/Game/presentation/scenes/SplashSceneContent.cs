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

        // Warm cream behind the fading logo, the colour the start screen opens on.
        var back = new GameObject(runtime, "SplashBackground", canvasObject.Transform, rectTransform: true);
        var backRect = back.RectTransform!;
        backRect.AnchorMin = Vector2.Zero;
        backRect.AnchorMax = Vector2.One;
        backRect.SizeDelta = new Vector2(200f, 200f);
        var backImage = back.AddComponent<Image>();
        backImage.Color = Color.FromBytes(0xFF, 0xF6, 0xE6);
        backImage.RaycastTarget = false;

        var logo = new GameObject(runtime, "SplashLogo", canvasObject.Transform, rectTransform: true);
        var rect = logo.RectTransform!;
        rect.AnchorMin = Vector2.Zero;
        rect.AnchorMax = Vector2.One;
        rect.SizeDelta = Vector2.Zero;
        // The logo art is a 9:16 frame with the emblem placed inside it.
        var image = logo.AddComponent<Image>();
        image.PreserveAspect = true;
        image.Color = Color.White.WithAlpha(0f);
        var splash = logo.AddComponent<SplashScene>();
        splash.SplashLogo = runtime.Resources.Sprites.GetSprite(LogoSpriteKind, LogoSpriteName);
        return splash;
    }
}
