/*
 * Checks one run of the game from the outside: its exit code, its last frame as pixels, and its
 * log. xUnit builds GameRun once before the tests and hands the same object to each test's
 * constructor, so the tests only read from it. The pixel tests pass a box in reference canvas
 * units to Screenshot.In, then count pixels with Near or Luma and compare the count with a share
 * or a minimum. The unknown-option test starts a process of its own.
 */
using WhiskerBistro.Engine;
using WhiskerBistro.Engine.Rendering;

namespace WhiskerBistro.App.Tests.RealWindow;

/// <summary>
/// The real executable in a real window: past the splash it shows the start screen, saves its
/// last frame and quits by itself.
/// </summary>
public sealed class RealWindowTests : IClassFixture<RealWindowTests.GameRun>
{
    // The start screen's parts on the reference canvas: the title ribbon, the play button, the fish.
    private static readonly RectF TitleText = Centered(0f, -150f, 300f, 70f);
    /// <summary>
    /// At 540 pixels wide the canvas scale is 0.75, so this box covers columns 143 to 396 and rows
    /// 735 to 794 from the top: 254 × 60 = 15,240 pixels.
    /// </summary>
    private static readonly RectF PlayButton = Centered(0f, -380f, 340f, 80f);
    private static readonly RectF FishIcon = Centered(-160f, 40f, 70f, 40f);

    /// <summary>
    /// Luma puts caramel at about 150, below the light-ink limit of 215, and mint at about 189,
    /// above the dark-ink limit of 110, so neither flat background counts as text.
    /// </summary>
    private static readonly Color Caramel = Color.FromBytes(0xC9, 0x8A, 0x4F);
    private static readonly Color Mint = Color.FromBytes(0x8F, 0xD6, 0xB8);
    private static readonly Color FishBlue = Color.FromBytes(0x7F, 0xB8, 0xE6);

    private readonly GameRun run;

    public RealWindowTests(GameRun run) => this.run = run;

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
        Assert.True(run.Shot.DistinctColours() > 150, $"only {run.Shot.DistinctColours()} colours");
    }

    [Fact]
    public void The_default_window_has_no_letterbox_bars()
    {
        // Four corners, then the middle column two rows in from the top and bottom edges. A black
        // bar would sum to 0. The indices 539 and 959 are the last valid ones and rely on the 540
        // × 960 size.
        foreach (var (x, row) in new[] { (0, 0), (539, 0), (0, 959), (539, 959), (270, 2), (270, 957) })
        {
            var (r, g, b, a) = run.Shot.At(x, row);
            Assert.True(r + g + b > 200 && a == 255, $"pixel ({x}, {row}) is ({r}, {g}, {b}, {a}), a bar or a hole");
        }
    }

    [Fact]
    public void The_fish_sprite_is_drawn_where_the_start_screen_puts_it()
    {
        var pixels = run.Shot.In(FishIcon).ToList();
        var fish = pixels.Count(p => Near(p, FishBlue, 40));

        Assert.True(fish > pixels.Count / 3, $"{fish} of {pixels.Count} pixels have the fish's colour");
        // The title box is the control: it shows that the match comes from the sprite and not from
        // a blue that fills the frame.
        Assert.True(run.Shot.In(TitleText).Count(p => Near(p, FishBlue, 40)) < 10, "fish colour outside the sprite");
    }

    [Fact]
    public void The_title_is_light_text_on_the_caramel_ribbon()
    {
        var pixels = run.Shot.In(TitleText).ToList();
        var ribbon = pixels.Count(p => Near(p, Caramel, 25));
        var ink = pixels.Count(p => Luma(p) > 215);

        Assert.True(ribbon > pixels.Count / 3, $"the title box is not mostly ribbon ({ribbon} of {pixels.Count})");
        Assert.True(ink > 600, $"only {ink} light glyph pixels in the title");
    }

    [Fact]
    public void The_play_button_carries_dark_text_on_mint()
    {
        var pixels = run.Shot.In(PlayButton).ToList();
        var mint = pixels.Count(p => Near(p, Mint, 25));
        var ink = pixels.Count(p => Luma(p) < 110);

        Assert.True(mint > pixels.Count / 2, $"the button is not mostly mint ({mint} of {pixels.Count})");
        Assert.True(ink > 150, $"only {ink} dark glyph pixels on the button");
    }

    [Fact]
    public void Unknown_options_exit_2_with_a_usage_line()
    {
        var home = Path.Combine(Path.GetTempPath(), "whisker-bistro-options-" + Guid.NewGuid().ToString("N"));
        var result = AppProcess.Run(false, home, "--fullscreen");

        Assert.Equal(2, result.ExitCode);
        var line = Assert.Single(result.StandardError.Split('\n', StringSplitOptions.RemoveEmptyEntries));
        Assert.StartsWith("usage: WhiskerBistro", line, StringComparison.Ordinal);
    }

    [Fact]
    public void The_log_has_the_start_and_quit_lines_no_byte_order_mark_and_raylibs_chatter()
    {
        // Read as raw bytes because File.ReadAllText would swallow a byte order mark, whose first
        // byte in UTF-8 is 0xEF.
        var bytes = File.ReadAllBytes(run.LogPath);
        var log = System.Text.Encoding.UTF8.GetString(bytes);

        Assert.NotEqual(0xEF, bytes[0]);
        // Without the multiline option ^ matches only at the start of the text, so this must be
        // the log's first line; \S+ also needs folder paths without spaces.
        Assert.Matches(@"^\d{4}-\d\d-\d\d [\d:.]+ \[common\] Whisker Bistro \S+ starting; saves in \S+/data/whisker-bistro, preferences in \S+/config/whisker-bistro, log in \S+/state/whisker-bistro\.\n", log);
        Assert.Contains("[common] raylib: Initializing raylib", log, StringComparison.Ordinal);
        Assert.Contains("[common] Whisker Bistro quit after " + GameRun.Frames + " frames.\n", log, StringComparison.Ordinal);
        // Nothing of Raylib's or the sound system's reaches the terminal.
        Assert.Equal(string.Empty, run.Result.StandardOutput);
        Assert.DoesNotContain("ALSA", run.Result.StandardError, StringComparison.Ordinal);
    }

    [Fact]
    public void Without_the_play_option_the_game_waits_on_the_start_screen()
    {
        var log = File.ReadAllText(run.LogPath);

        // This shows that the run got as far as the start screen, without which the missing
        // MainScene line would prove nothing.
        Assert.Contains("Scene 'Game' first on screen", log, StringComparison.Ordinal);
        Assert.DoesNotContain("Scene 'MainScene'", log, StringComparison.Ordinal);
    }

    /// <summary>
    /// Turns a centre into the lower-left corner that RectF starts from, y up: (0, -380, 340, 80)
    /// gives X -170 and Y -420.
    /// </summary>
    private static RectF Centered(float x, float y, float width, float height) => new(x - (width / 2f), y - (height / 2f), width, height);

    /// <summary>
    /// Compares channel by channel and ignores alpha; Color holds its channels as fractions of 1,
    /// hence the 255.
    /// </summary>
    private static bool Near((byte R, byte G, byte B, byte A) p, Color c, int tolerance) =>
        Math.Abs(p.R - (c.R * 255f)) <= tolerance && Math.Abs(p.G - (c.G * 255f)) <= tolerance && Math.Abs(p.B - (c.B * 255f)) <= tolerance;

    private static float Luma((byte R, byte G, byte B, byte A) p) => (0.299f * p.R) + (0.587f * p.G) + (0.114f * p.B);

    /// <summary>One run of the game, past the splash to the start screen, for all the pixel checks.</summary>
    public sealed class GameRun : IDisposable
    {
        // The splash takes about seven seconds at 30 frames per second; the start screen follows.
        public const string Frames = "270";

        private readonly string folder = Path.Combine(Path.GetTempPath(), "whisker-bistro-window-" + Guid.NewGuid().ToString("N"));

        public GameRun()
        {
            // A folder that does not exist yet: the app creates it.
            var path = Path.Combine(folder, "shots", "last.png");
            Result = AppProcess.Run(true, folder, "--frames", Frames, "--screenshot", path);
            // Checked before decoding, so that a failed run reports its exit code and error text
            // rather than just a missing file.
            Assert.True(File.Exists(path), $"no screenshot; exit {Result.ExitCode}; stderr: {Result.StandardError}");
            Shot = new Screenshot(path);
        }

        public AppProcess.Result Result { get; }

        public string LogPath => Path.Combine(folder, "state", "whisker-bistro", "game.log");

        public Screenshot Shot { get; }

        public void Dispose()
        {
            try
            {
                // A leftover temporary folder must not fail tests that passed. A folder that was
                // never made is ignored too, as DirectoryNotFoundException is an IOException.
                Directory.Delete(folder, recursive: true);
            }
            catch (IOException)
            {
            }
        }
    }
}
