using WhiskerBistro.App.Demo;
using WhiskerBistro.Engine;
using WhiskerBistro.Engine.Rendering;

namespace WhiskerBistro.App.Tests.RealWindow;

/// <summary>The real executable in a real window: it draws, saves its last frame and quits by itself.</summary>
public sealed class RealWindowTests : IClassFixture<RealWindowTests.DemoRun>
{
    private readonly DemoRun run;

    public RealWindowTests(DemoRun run) => this.run = run;

    [Fact]
    public void The_app_quits_cleanly_after_its_frames_and_saves_the_viewport()
    {
        Assert.True(run.Result.ExitCode == 0, $"exit code {run.Result.ExitCode}: {run.Result.StandardError}");
        Assert.Equal(540, run.Shot.Width);
        Assert.Equal(960, run.Shot.Height);
    }

    [Fact]
    public void The_frame_is_a_picture_not_a_blank()
    {
        Assert.True(run.Shot.DistinctColours() > 500, $"only {run.Shot.DistinctColours()} colours");
    }

    [Fact]
    public void The_default_window_has_no_letterbox_bars()
    {
        foreach (var (x, row) in new[] { (0, 0), (539, 0), (0, 959), (539, 959), (270, 2), (270, 957) })
        {
            var (r, g, b, a) = run.Shot.At(x, row);
            Assert.True(r + g + b > 200 && a == 255, $"pixel ({x}, {row}) is ({r}, {g}, {b}, {a}), a bar or a hole");
        }
    }

    [Fact]
    public void The_cat_sprite_is_drawn_where_the_demo_puts_it()
    {
        // The middle of the face, clear of the bob, the eyes and the whiskers' ends.
        var face = new RectF(DemoLayout.Cat.X + 60, DemoLayout.Cat.Y + 60, DemoLayout.Cat.Width - 120, DemoLayout.Cat.Height - 130);
        var pixels = run.Shot.In(face).ToList();
        var fur = pixels.Count(p => Near(p, DemoArt.CatFur, 30));

        Assert.True(fur > pixels.Count / 3, $"{fur} of {pixels.Count} pixels have the cat's fur colour");
        Assert.True(run.Shot.In(DemoLayout.TitleBox).Count(p => Near(p, DemoArt.CatFur, 30)) < 20, "fur colour outside the sprite");
    }

    [Fact]
    public void The_title_is_dark_text_on_the_light_panel()
    {
        var pixels = run.Shot.In(DemoLayout.TitleBox).ToList();
        var ink = pixels.Count(p => Luma(p) < 110);
        var light = pixels.Count(p => Luma(p) > 220);

        Assert.True(ink > 400, $"only {ink} dark glyph pixels in the title box");
        Assert.True(light > pixels.Count / 2, $"the title box is not mostly panel ({light} of {pixels.Count} light)");

        // Both halves carry glyphs: the Latin name on the left, the Chinese one on the right.
        var box = DemoLayout.TitleBox;
        var left = run.Shot.In(box with { Width = box.Width / 2 }).Count(p => Luma(p) < 110);
        var right = run.Shot.In(box with { X = box.X + (box.Width / 2), Width = box.Width / 2 }).Count(p => Luma(p) < 110);
        Assert.True(left > 150 && right > 150, $"glyph pixels left {left}, right {right}");
    }

    [Fact]
    public void Unknown_options_exit_2_with_a_usage_line()
    {
        var result = AppProcess.Run(false, "--fullscreen");

        Assert.Equal(2, result.ExitCode);
        var line = Assert.Single(result.StandardError.Split('\n', StringSplitOptions.RemoveEmptyEntries));
        Assert.StartsWith("usage: WhiskerBistro", line, StringComparison.Ordinal);
    }

    private static bool Near((byte R, byte G, byte B, byte A) p, Color c, int tolerance) =>
        Math.Abs(p.R - (c.R * 255f)) <= tolerance && Math.Abs(p.G - (c.G * 255f)) <= tolerance && Math.Abs(p.B - (c.B * 255f)) <= tolerance;

    private static float Luma((byte R, byte G, byte B, byte A) p) => (0.299f * p.R) + (0.587f * p.G) + (0.114f * p.B);

    /// <summary>One run of the demo for all the pixel checks.</summary>
    public sealed class DemoRun : IDisposable
    {
        private readonly string folder = Path.Combine(Path.GetTempPath(), "whisker-bistro-window-" + Guid.NewGuid().ToString("N"));

        public DemoRun()
        {
            // A folder that does not exist yet: the app creates it.
            var path = Path.Combine(folder, "shots", "last.png");
            Result = AppProcess.Run(true, "--frames", "12", "--screenshot", path);
            Assert.True(File.Exists(path), $"no screenshot; exit {Result.ExitCode}; stderr: {Result.StandardError}");
            Shot = new Screenshot(path);
        }

        public AppProcess.Result Result { get; }

        public Screenshot Shot { get; }

        public void Dispose()
        {
            try
            {
                Directory.Delete(folder, recursive: true);
            }
            catch (IOException)
            {
            }
        }
    }
}
