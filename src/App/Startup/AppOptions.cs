/*
 * Turns the command line into an options record, or into a reason for refusing it. TryParse reads
 * name and value pairs from left to right, stops at the first error and builds the filled record
 * only after the whole list has passed.
 */
using System.Globalization;

namespace WhiskerBistro.App.Startup;

/// <summary>The executable's two options: stop after a number of frames, and save the last frame.</summary>
public sealed record AppOptions(int? Frames, string? ScreenshotPath)
{
    public const string Usage = "usage: WhiskerBistro [--frames N] [--screenshot PATH]";

    /// <summary>Parses the command line; false (with the reason) on anything else.</summary>
    public static bool TryParse(IReadOnlyList<string> args, out AppOptions options, out string error)
    {
        ArgumentNullException.ThrowIfNull(args);
        // On failure the caller gets this record with both values null, even if an earlier option
        // was valid.
        options = new AppOptions(null, null);
        error = string.Empty;
        int? frames = null;
        string? screenshot = null;
        for (var i = 0; i < args.Count; i++)
        {
            var name = args[i];
            if (name is not ("--frames" or "--screenshot"))
            {
                error = $"unknown option '{name}'";
                return false;
            }

            if (i + 1 >= args.Count)
            {
                error = $"{name} needs a value";
                return false;
            }

            // Steps over the value, so the loop's own increment lands on the next name. Whatever
            // follows an option is its value, even if it looks like an option.
            var value = args[++i];
            if (name == "--frames")
            {
                if (frames is not null)
                {
                    error = "--frames given twice";
                    return false;
                }

                // NumberStyles.None allows digits alone, so "+5", "-1" and " 5" fail, as does a
                // number too large for an int; "0" parses but fails the check on count.
                if (!int.TryParse(value, NumberStyles.None, CultureInfo.InvariantCulture, out var count) || count < 1)
                {
                    error = $"--frames wants a whole number of at least 1, not '{value}'";
                    return false;
                }

                frames = count;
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

        options = new AppOptions(frames, screenshot);
        return true;
    }
}
