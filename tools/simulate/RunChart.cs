using ScottPlot;

namespace WhiskerBistro.Simulate;

/// <summary>
/// One PNG per run from the minute figures: the purse, the pace of buying, the guests served and
/// the milestones, stacked so the four share the minute axis by eye.
/// </summary>
internal static class RunChart
{
    private const int Width = 1200;
    private const int PanelHeight = 260;
    private const int LeftMargin = 90;
    private const int LegendMargin = 300;
    private const int BottomMargin = 45;
    private const int TopMargin = 35;

    /// <summary>Figures that mark progress; each one present in the run gets a line in the last panel.</summary>
    private static readonly string[] Milestones = ["goalsClaimed", "tasksClaimed", "dishesLearned", "specialGuestsSeen", "areasOpen", "bedsSown", "shelvesStocked"];

    public static void Write(string path, string title, IReadOnlyList<IReadOnlyList<(string Name, long Value)>> minutes)
    {
        var series = Columns(minutes);
        var minute = series["minute"];
        var multiplot = new Multiplot();
        multiplot.AddPlots(4);

        var purse = multiplot.GetPlot(0);
        purse.Title(title);
        AddLine(purse, minute, series["fish"], "fish");
        var stars = AddLine(purse, minute, series["stars"], "stars");
        stars.Axes.YAxis = purse.Axes.Right;
        purse.Axes.Left.Label.Text = "fish";
        purse.Axes.Right.Label.Text = "stars";

        var buying = multiplot.GetPlot(1);
        var bought = series["purchases"].Zip(series.GetValueOrDefault("dishesLearned") ?? new double[minute.Length], (a, b) => a + b).ToArray();
        var perTen = PerBucket(minute, bought, 10);
        var bars = buying.Add.Bars(perTen.Select((_, i) => i * 10 + 5.0).ToArray(), perTen);
        bars.LegendText = "bought or learned";
        foreach (var bar in bars.Bars)
            bar.Size = 8;
        buying.Axes.Left.Label.Text = "per 10 min";

        var served = multiplot.GetPlot(2);
        AddLine(served, minute, Differences(series["guestsServed"]), "guests served per minute");
        served.Axes.Left.Label.Text = "per minute";

        var progress = multiplot.GetPlot(3);
        foreach (var name in Milestones.Where(series.ContainsKey))
            AddLine(progress, minute, series[name], name);
        progress.Axes.Left.Label.Text = "count";
        progress.Axes.Bottom.Label.Text = "minute of play";

        // Legends sit right of the data, where they hide no line; one fixed margin keeps the four minute axes aligned.
        foreach (var plot in new[] { purse, buying, served, progress })
        {
            plot.ShowLegend(Edge.Right);
            plot.Layout.Fixed(new PixelPadding(LeftMargin, LegendMargin, BottomMargin, TopMargin));
            plot.Axes.SetLimitsX(0, minute.Length == 0 ? 1 : minute[^1]);
        }

        multiplot.SavePng(path, Width, PanelHeight * 4);
    }

    private static ScottPlot.Plottables.Scatter AddLine(Plot plot, double[] xs, double[] ys, string label)
    {
        var line = plot.Add.ScatterLine(xs, ys);
        line.LegendText = label;
        line.LineWidth = 2;
        return line;
    }

    private static Dictionary<string, double[]> Columns(IReadOnlyList<IReadOnlyList<(string Name, long Value)>> minutes)
    {
        var columns = new Dictionary<string, double[]>();
        for (var row = 0; row < minutes.Count; row++)
        {
            foreach (var (name, value) in minutes[row])
            {
                if (!columns.TryGetValue(name, out var column))
                    columns[name] = column = new double[minutes.Count];
                column[row] = value;
            }
        }

        return columns;
    }

    /// <summary>A running total turned into what was added each minute.</summary>
    private static double[] Differences(double[] totals) =>
        totals.Select((value, i) => i == 0 ? value : value - totals[i - 1]).ToArray();

    /// <summary>What a running total gained in each bucket of <paramref name="size"/> minutes.</summary>
    private static double[] PerBucket(double[] minute, double[] totals, int size)
    {
        var buckets = new double[(int)Math.Ceiling((minute.Length == 0 ? 0 : minute[^1]) / size)];
        for (var i = 0; i < minute.Length; i++)
        {
            var bucket = Math.Min(buckets.Length - 1, (int)((minute[i] - 1) / size));
            buckets[bucket] += i == 0 ? totals[i] : totals[i] - totals[i - 1];
        }

        return buckets;
    }
}
