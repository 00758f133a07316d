/*
 * Pins down the command line that AppOptions.TryParse accepts, without starting the game. Most
 * accepted lines are compared as whole AppOptions values, so an option left out must also hold its
 * default; refused lines must return false with a reason that is not blank.
 */
using WhiskerBistro.App.Startup;

namespace WhiskerBistro.App.Tests.Startup;

public sealed class AppOptionsTests
{
    [Fact]
    public void No_arguments_run_until_the_window_closes()
    {
        Assert.True(AppOptions.TryParse([], out var options, out _));
        Assert.Equal(new AppOptions(null, null), options);
    }

    [Fact]
    public void Both_options_in_either_order()
    {
        Assert.True(AppOptions.TryParse(["--screenshot", "out/shot.png", "--frames", "12"], out var options, out _));
        Assert.Equal(new AppOptions(12, "out/shot.png"), options);
    }

    [Fact]
    public void The_frame_check_is_a_flag_anywhere_on_the_line()
    {
        Assert.True(AppOptions.TryParse(["--frames", "3", "--check-frames", "--screenshot", "a.png"], out var options, out _));
        Assert.Equal(new AppOptions(3, "a.png", CheckFrames: true), options);
    }

    [Fact]
    public void Pressing_play_is_a_flag_anywhere_on_the_line()
    {
        Assert.True(AppOptions.TryParse(["--play", "--frames", "900"], out var options, out _));
        Assert.Equal(new AppOptions(900, null, Play: true), options);
    }

    /// <summary>
    /// The lowest and highest accepted counts, 1 and 50, are among the rows. The second row gives
    /// --play as well, which does not count as a repeat of the play that --guests implies.
    /// </summary>
    [Theory]
    [InlineData(new[] { "--guests", "12", "--frames", "900" }, 12)]
    [InlineData(new[] { "--play", "--guests", "1" }, 1)]
    [InlineData(new[] { "--guests", "50" }, 50)]
    public void Asking_for_guests_also_presses_play(string[] args, int guests)
    {
        Assert.True(AppOptions.TryParse(args, out var options, out _));
        Assert.True(options.Play);
        Assert.Equal(guests, options.Guests);
    }

    /// <summary>
    /// The rows cover a repeated option, even with the same value; a missing or blank value; a
    /// number out of range (51 is one past the guest limit); text that is not a whole number; and
    /// an unknown word. 99999999999 is all digits but exceeds the Int32 maximum of 2,147,483,647.
    /// </summary>
    [Theory]
    [InlineData("--check-frames", "--check-frames")]
    [InlineData("--guests")]
    [InlineData("--guests", "0")]
    [InlineData("--guests", "51")]
    [InlineData("--guests", "two")]
    [InlineData("--guests", "2", "--guests", "2")]
    [InlineData("--play", "--play")]
    [InlineData("--fullscreen")]
    [InlineData("--frames")]
    [InlineData("--frames", "0")]
    [InlineData("--frames", "-3")]
    [InlineData("--frames", "ten")]
    [InlineData("--frames", "1.5")]
    [InlineData("--frames", "99999999999")]
    [InlineData("--frames", "2", "--frames", "3")]
    [InlineData("--screenshot")]
    [InlineData("--screenshot", " ")]
    [InlineData("--frames", "5", "extra")]
    public void Anything_else_is_refused_with_a_reason(params string[] args)
    {
        Assert.False(AppOptions.TryParse(args, out _, out var error));
        Assert.False(string.IsNullOrWhiteSpace(error));
    }
}
