/*
 * Sample data for the storage benchmarks: a record of mixed field types, with a factory that fills
 * it with the same values on each call.
 */
namespace WhiskerBistro.Benchmarks.Storage;

#pragma warning disable CA1051, CA2227, SA1401 // Save records are plain public fields by design.

/// <summary>Shaped like the player's record: a dozen numbers and flags, times and a small dictionary.</summary>
public sealed class BenchmarkPlayerRecord
{
    public int star;
    public int fish;
    public int survivalDays;
    public bool moneyIsOne;
    public DateTime offlineTime;
    public DateTime loadingTime;
    public DateTime gardenUnlockTime;
    public float bgmVolume;
    public float audioVolume;
    public int level;
    public int propaganda;
    public bool muted;
    public float tipRate;
    /// <summary>
    /// Starts as an empty dictionary, so Sample can add to it straight away.
    /// </summary>
    public Dictionary<int, int> counts = [];

    public static BenchmarkPlayerRecord Sample()
    {
        // A fixed noon keeps the saved values the same between runs; the unlock time, 420 minutes
        // later, is 19:00.
        var now = new DateTime(2024, 6, 1, 12, 0, 0, DateTimeKind.Local);
        var record = new BenchmarkPlayerRecord
        {
            star = 31,
            fish = 123_456,
            survivalDays = 12,
            moneyIsOne = true,
            offlineTime = now,
            loadingTime = now,
            gardenUnlockTime = now.AddMinutes(420),
            bgmVolume = 1,
            audioVolume = 0.5f,
            level = 4,
            propaganda = 8,
            tipRate = 0.25f,
        };
        // Gives six entries with small values: 1001 % 7 is 0, so 1001 maps to 0 and 1006 to 5.
        for (var id = 1001; id <= 1006; id++)
            record.counts.Add(id, id % 7);
        return record;
    }
}

#pragma warning restore CA1051, CA2227, SA1401
