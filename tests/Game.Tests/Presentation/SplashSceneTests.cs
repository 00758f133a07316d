/*
 * Runs the splash scene in a presentation fixture and checks its fade timing, its skip by click or
 * key, its staying put without a level, its logo sprite and its layout on different screen sizes.
 * Each test gets its scene from StartSplash, which registers the splash and an empty scene called
 * Game, loads the splash and steps one frame. The tests then drive time or input and read the
 * scene's status, the active scene's name and the runtime clock.
 */
using System.Numerics;
using WhiskerBistro.Engine.Input;
using WhiskerBistro.Engine.UI;
using WhiskerBistro.Game.Presentation;

namespace WhiskerBistro.Game.Tests.Presentation;

public sealed class SplashSceneTests
{
    private const string Splash = "Splash";

    [Fact]
    public void The_logo_fades_in_holds_until_three_and_a_half_seconds_then_fades_out_and_loads_the_start_scene()
    {
        using var fixture = new PresentationFixture();
        var splash = StartSplash(fixture);
        var image = splash.GameObject.GetComponent<Image>()!;

        fixture.Host.RunSeconds(3.2f);
        Assert.Equal(SplashScene.FadeStatus.FadeIn, splash.mStatus);
        // At 3.2 seconds the fade is nearly done but still counts as FadeIn, so alpha must be just
        // short of 1.
        Assert.InRange(image.Color.A, 0.9f, 0.99f);

        fixture.Host.RunSeconds(0.2f);
        Assert.Equal(SplashScene.FadeStatus.FadeWait, splash.mStatus);
        Assert.InRange(image.Color.A, 1f, 1.02f);

        fixture.Host.RunUntil(() => splash.mStatus == SplashScene.FadeStatus.FadeOut);
        Assert.InRange(fixture.Runtime.Time.Time, 3.5f, 3.55f);

        fixture.Host.RunUntil(() => fixture.Runtime.Scenes.ActiveScene.Name == "Game");
        // The clock also covers the fade in and the wait, so the fade out itself takes about 3.3
        // seconds, from about 3.5 to about 6.8.
        Assert.InRange(fixture.Runtime.Time.Time, 6.8f, 6.95f);
        Assert.Null(fixture.Runtime.Scenes.GetSceneByName(Splash));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_click_or_a_key_skips_the_rest_of_the_wait(bool key)
    {
        using var fixture = new PresentationFixture();
        StartSplash(fixture);
        var input = new InputSimulator(fixture.Runtime);
        // One second is well inside the fade in, so the skip has to work before the logo is fully
        // shown.
        input.RunFor(1f);
        Assert.Equal(Splash, fixture.Runtime.Scenes.ActiveScene.Name);

        if (key)
            input.PressKey(Key.Space);
        else
            input.Tap(new Vector2(360f, 640f));
        input.Frames(2);

        Assert.Equal("Game", fixture.Runtime.Scenes.ActiveScene.Name);
        Assert.InRange(fixture.Runtime.Time.Time, 1f, 1.2f);
    }

    [Fact]
    public void Without_a_level_to_load_it_logs_and_stays()
    {
        using var fixture = new PresentationFixture();
        // An empty string replaces the level set by BuildScene, whereas null would keep it.
        var splash = StartSplash(fixture, level: string.Empty);

        fixture.Host.RunSeconds(10f);

        Assert.Contains("There is not have the level to load please check again", fixture.Context.LogText, StringComparison.Ordinal);
        Assert.Equal(Splash, fixture.Runtime.Scenes.ActiveScene.Name);
        Assert.False(splash.Enabled);
    }

    [Fact]
    public void The_logo_shows_the_splash_sprite()
    {
        using var fixture = new PresentationFixture();
        var splash = StartSplash(fixture);

        Assert.Same(splash.SplashLogo, splash.m_LogoImg?.Sprite);
        Assert.Equal(SplashSceneContent.LogoSpriteName, splash.SplashLogo?.Name);
    }

    /// <summary>
    /// 1080 by 2340 has nearly the same shape and 2436 by 1125 is the same screen turned, so the
    /// rule has to match the exact width and height.
    /// </summary>
    [Theory]
    [InlineData(1125, 2436, true)]
    [InlineData(1080, 2340, false)]
    [InlineData(2436, 1125, false)]
    [InlineData(720, 1280, false)]
    public void Only_a_1125_by_2436_screen_keeps_the_top_44_units_clear(int width, int height, bool inset)
    {
        using var fixture = new PresentationFixture(width, height);
        var splash = StartSplash(fixture);
        var rect = splash.GameObject.RectTransform!;
        var parentHeight = rect.ParentSize.Y;

        var (min, max) = rect.LocalRect;
        // Positions are measured from the parent's centre, so its edges lie at plus and minus half
        // its height; the inset lowers the top and leaves the bottom alone.
        var top = rect.LocalPosition.Y + max.Y;
        var bottom = rect.LocalPosition.Y + min.Y;

        Assert.Equal(parentHeight / 2f - (inset ? Adapter.NotchInset : 0f), top, 3);
        Assert.Equal(-parentHeight / 2f, bottom, 3);
    }

    private static SplashScene StartSplash(PresentationFixture fixture, string? level = null)
    {
        var scenes = fixture.Runtime.Scenes;
        scenes.Register(Splash, scene =>
        {
            var splash = SplashSceneContent.BuildScene(scene);
            if (level is not null)
                splash.LevelToLoad = level;
        });
        scenes.Register("Game", static _ => { });
        scenes.LoadScene(Splash);
        fixture.Host.Step();
        // Single throws unless exactly one SplashScene is found.
        return fixture.Runtime.Scenes.FindAll<SplashScene>().Single();
    }
}
