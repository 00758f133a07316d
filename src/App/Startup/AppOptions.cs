/*
 * Turns the command line into an immutable options record. TryParse first looks for a help
 * request, then walks the arguments from left to right, gathering values in locals, and builds the
 * full record only once the last argument has passed. A failure therefore leaves the caller with
 * default options and a one-line reason. TryWholeNumber holds the rules shared by the two numeric
 * options.
 */
using System.Globalization;

namespace WhiskerBistro.App.Startup;

/// <summary>
/// The executable's options: stop after a number of frames, save the last frame, check every frame,
/// play the first moments by itself (and bring guests), or show the help.
/// </summary>
public sealed record AppOptions(int? Frames, string? ScreenshotPath, bool ShowHelp = false, bool CheckFrames = false, bool Play = false, int Guests = 0)
{
    public const string Usage = "usage: WhiskerBistro [--frames N] [--screenshot PATH] [--check-frames] [--play] [--guests N] [--help]";

    /// <summary>More guests than this would only meet the full dinner line.</summary>
    public const int MostGuests = 50;

    /// <summary>
    /// Built at run time because string.Join and the number in the guests line rule out a const.
    /// </summary>
    public static readonly string Help = string.Join('\n',
        Usage,
        "Plays Whisker Bistro in a window. Saves, preferences and the log live in the XDG data, config and state folders.",
        "  --frames N         quit cleanly after N frames",
        "  --screenshot PATH  save the last frame (the game area only) as a PNG before quitting",
        "  --check-frames     also draw every frame in full and log each that differs (slow; for tests)",
        "  --play             press the start screen's play button once it shows, entering the restaurant,",
        "                     and close the welcome-back card if it is up",
        $"  --guests N         as --play, then call N guests (1 to {MostGuests}) with the solicit button, eight taps each",
        "  --help, -h         show this and exit");

    /// <summary>Parses the command line; false (with the reason) on anything else.</summary>
    public static bool TryParse(IReadOnlyList<string> args, out AppOptions options, out string error)
    {
        ArgumentNullException.ThrowIfNull(args);
        // Both out values are set up front, so each early return below only has to fill in the
        // reason.
        options = new AppOptions(null, null);
        error = string.Empty;
        // Null means not given yet, which is how a repeated option is noticed.
        int? frames = null;
        string? screenshot = null;
        var checkFrames = false;
        var play = false;
        int? guests = null;
        // Asking for help is never an error, whatever else is on the line.
        if (args.Any(static a => a is "--help" or "-h"))
        {
            // The rest of the line is dropped unchecked: "--frames x --help" succeeds and shows
            // the help.
            options = new AppOptions(null, null, ShowHelp: true);
            return true;
        }

        for (var i = 0; i < args.Count; i++)
        {
            var name = args[i];
            if (name == "--check-frames")
            {
                if (checkFrames)
                {
                    error = "--check-frames given twice";
                    return false;
                }

                checkFrames = true;
                continue;
            }

            if (name == "--play")
            {
                if (play)
                {
                    error = "--play given twice";
                    return false;
                }

                play = true;
                continue;
            }

            // Only options that take a value get past here; a stray word such as "5" is reported
            // as unknown too.
            if (name is not ("--frames" or "--screenshot" or "--guests"))
            {
                error = $"unknown option '{name}'";
                return false;
            }

            if (i + 1 >= args.Count)
            {
                error = $"{name} needs a value";
                return false;
            }

            // Stepping the index consumes the value, so the loop does not read it as an option
            // name next. It is taken as it stands, even if it begins with dashes.
            var value = args[++i];
            if (name == "--frames")
            {
                // The helper has already written the reason into error when it returns false.
                if (!TryWholeNumber(name, value, frames, 1, int.MaxValue, out var count, out error))
                    return false;
                frames = count;
            }
            else if (name == "--guests")
            {
                if (!TryWholeNumber(name, value, guests, 1, MostGuests, out var count, out error))
                    return false;
                guests = count;
            }
            else
            {
                if (screenshot is not null)
                {
                    error = "--screenshot given twice";
                    return false;
                }

                if (string.IsNullOrWhiteSpace(value))
                {
                    error = "--screenshot wants a file path";
                    return false;
                }

                screenshot = value;
            }
        }

        // Guests are called from the restaurant, so asking for them means playing into it.
        options = new AppOptions(frames, screenshot, CheckFrames: checkFrames, Play: play || guests is not null, Guests: guests ?? 0);
        return true;
    }

    /// <summary>
    /// Parses one numeric option within least and most, both inclusive. The already argument is the
    /// value from an earlier occurrence, and anything but null there is refused as a repeat before
    /// the text is looked at.
    /// </summary>
    private static bool TryWholeNumber(string name, string value, int? already, int least, int most, out int number, out string error)
    {
        error = string.Empty;
        if (already is not null)
        {
            error = $"{name} given twice";
            number = 0;
            return false;
        }

        // NumberStyles.None takes digits only, so "-5", "+5", " 5" and "1,000" fail, as does a
        // number too big for an int. "0" parses but falls below the least of 1.
        if (!int.TryParse(value, NumberStyles.None, CultureInfo.InvariantCulture, out number) || number < least || number > most)
        {
            // A limit of int.MaxValue counts as no limit and is left out of the message; "--guests
            // 51" is told to give a number from 1 to 50.
            error = most == int.MaxValue
                ? $"{name} wants a whole number of at least {least}, not '{value}'"
                : $"{name} wants a whole number from {least} to {most}, not '{value}'";
            return false;
        }

        return true;
    }
}
