/*
 * Turns the command line into the settings of one run. Parse starts from defaults, walks the
 * arguments as option and value pairs, and stops at the first one it cannot use. Program then
 * prints the error with the usage text and exits with code 2; otherwise Simulation reads the
 * record. A null DataDirectory means a fresh start with the tutorial, and a null ChartFile or
 * KeepDirectory means that output is not written.
 */
using System.Globalization;

namespace WhiskerBistro.Simulate;

/// <summary>The command line: how long, which seed, which player, which saves to start from, what to keep.</summary>
internal sealed record SimulationOptions(int Minutes, int Seed, string Player, string? DataDirectory, string? ChartFile = null, string? KeepDirectory = null)
{
    /// <summary>
    /// The defaults and player names in this text are typed by hand, so a change in Parse or in
    /// PlayerKinds must be repeated here.
    /// </summary>
    public const string Usage =
        "usage: simulate [--minutes N] [--seed S] [--player idle|attentive|builder] [--data DIR] [--chart FILE] [--keep DIR]\n"
        + "  --minutes N   simulated minutes to play (default 60)\n"
        + "  --seed S      seed of the game's random source (default 1)\n"
        + "  --player P    idle does nothing; attentive takes every order, picks up every drop and clears litter;\n"
        + "                builder also buys the cheapest affordable item or dish whenever it can, collects the\n"
        + "                cashier's tips, sows beds, stocks shelves, takes every task and goal reward and\n"
        + "                watches the drum video when a goal asks for it (default attentive)\n"
        + "                A fresh start (no --data) plays the tutorial first.\n"
        + "  --data DIR    start from a copy of the save files in DIR (DIR itself is never written)\n"
        + "  --chart FILE  write a PNG chart of the run's figures to FILE\n"
        + "  --keep DIR    save the game at the end and keep its save files in DIR instead of deleting them\n"
        + "                (the preferences in DIR/preferences: XDG_CONFIG_HOME/whisker-bistro of the real game)";

    /// <summary>The options, or null with <paramref name="error"/> set when the command line is wrong.</summary>
    public static SimulationOptions? Parse(IReadOnlyList<string> args, out string? error)
    {
        // These values stand when an option is absent; when one is given twice, the later value
        // wins.
        var minutes = 60;
        var seed = 1;
        var player = "attentive";
        string? data = null;
        string? chart = null;
        string? keep = null;
        error = null;
        for (var i = 0; i < args.Count; i++)
        {
            // Null when the option is the last argument; each guard below then fails, so the
            // default case reports it.
            var value = i + 1 < args.Count ? args[i + 1] : null;
            switch (args[i])
            {
                // Checks belong in the guard, so a bad value falls through to the default case:
                // "--minutes 0" parses but is not above zero, and gives cannot use "--minutes"
                // with "0". The extra i++ steps over the value just used.
                case "--minutes" when int.TryParse(value, NumberStyles.Integer, CultureInfo.InvariantCulture, out var m) && m > 0:
                    minutes = m;
                    i++;
                    break;
                // Negative seeds are accepted, unlike minutes.
                case "--seed" when int.TryParse(value, NumberStyles.Integer, CultureInfo.InvariantCulture, out var s):
                    seed = s;
                    i++;
                    break;
                case "--player" when value is not null && Players.PlayerKinds.IsKnown(value):
                    player = value;
                    i++;
                    break;
                // The folder must already exist, because the run copies its files in; the chart
                // and keep paths are only checked for being blank.
                case "--data" when value is not null && Directory.Exists(value):
                    data = Path.GetFullPath(value);
                    i++;
                    break;
                case "--chart" when !string.IsNullOrWhiteSpace(value):
                    chart = Path.GetFullPath(value);
                    i++;
                    break;
                case "--keep" when !string.IsNullOrWhiteSpace(value):
                    keep = Path.GetFullPath(value);
                    i++;
                    break;
                // Unknown options and rejected values both end here, and the null result tells the
                // caller to read the error.
                default:
                    error = $"cannot use \"{args[i]}\"" + (value is null ? string.Empty : $" with \"{value}\"");
                    return null;
            }
        }

        return new SimulationOptions(minutes, seed, player, data, chart, keep);
    }
}
