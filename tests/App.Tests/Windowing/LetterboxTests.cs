using System.Numerics;
using WhiskerBistro.Engine.Raylib.Windowing;

namespace WhiskerBistro.App.Tests.Windowing;

public sealed class LetterboxTests
{
    [Theory]
    [InlineData(540, 960, 0, 0, 540, 960)]
    [InlineData(720, 1280, 0, 0, 720, 1280)]
    [InlineData(1080, 960, 270, 0, 540, 960)] // too wide: bars left and right
    [InlineData(540, 1200, 0, 120, 540, 960)] // too tall: bars top and bottom
    [InlineData(1920, 1080, 656, 0, 608, 1080)] // 1080 × 9 / 16 = 607.5 rounds to 608
    [InlineData(101, 100, 22, 0, 56, 100)]
    [InlineData(1, 1, 0, 0, 1, 1)] // never a zero-sized surface while the window has pixels
    public void Fit_keeps_nine_by_sixteen_centred(int windowWidth, int windowHeight, int x, int y, int width, int height)
    {
        Assert.Equal(new ViewportRect(x, y, width, height), Letterbox.Fit(windowWidth, windowHeight));
    }

    [Theory]
    [InlineData(0, 960)]
    [InlineData(540, 0)]
    [InlineData(-5, 100)]
    public void Fit_of_a_minimised_window_is_empty(int windowWidth, int windowHeight)
    {
        Assert.True(Letterbox.Fit(windowWidth, windowHeight).IsEmpty);
    }

    [Theory]
    [InlineData(270, 0, 0, 960)] // top-left of the viewport is (0, height) with y up
    [InlineData(810, 960, 540, 0)] // bottom-right is (width, 0)
    [InlineData(540, 480, 270, 480)]
    [InlineData(100, 500, -170, 460)] // on the left bar: outside the viewport, never clamped into it
    public void WindowToViewport_flips_y_and_removes_the_bars(float windowX, float windowY, float expectedX, float expectedY)
    {
        var viewport = new ViewportRect(270, 0, 540, 960);

        var mapped = Letterbox.WindowToViewport(new Vector2(windowX, windowY), viewport);

        Assert.Equal(new Vector2(expectedX, expectedY), mapped);
    }
}
