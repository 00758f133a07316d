/*
 * Measures saving, encoding and loading of records through a store on a temporary folder. Setup
 * writes the numbered files that the read benchmark loads, so it has to run first, and Cleanup
 * deletes the folder with all it holds. The write benchmark uses a file name outside the numbered
 * set, so it leaves the read benchmark's input alone.
 */
using BenchmarkDotNet.Attributes;
using WhiskerBistro.Engine;
using WhiskerBistro.Engine.Storage;
using WhiskerBistro.Game.Save;

namespace WhiskerBistro.Benchmarks.Storage;

/// <summary>The once-a-second durable write of the player's file, and reading every save file at start-up.</summary>
[MemoryDiagnoser]
public class SaveFileBenchmarks
{
    private const int StartupFileCount = 18;

    // Start-up reads records of mixed shapes; this one stands for them.
    private readonly BenchmarkPlayerRecord record = BenchmarkPlayerRecord.Sample();

    private readonly PlayerStoreData playerData = new()
    {
        star = 31,
        fish = 123_456,
        survivalDays = 12,
        offlineTime = new DateTime(2024, 6, 1, 12, 0, 0, DateTimeKind.Local),
        loadingTime = new DateTime(2024, 6, 1, 9, 0, 0, DateTimeKind.Local),
        gardenUnlockTime = new DateTime(2024, 6, 1, 16, 0, 0, DateTimeKind.Local),
        bgmVolume = 1f,
        audioVolume = 0.5f,
    };
    private string folder = string.Empty;
    private SaveFileStore store = null!;

    [GlobalSetup]
    public void Setup()
    {
        // The random part of the name gives each run its own folder, so Cleanup's recursive delete
        // removes this run's files alone.
        folder = Path.Combine(Path.GetTempPath(), "wb-bench-storage-" + Guid.NewGuid().ToString("N"));
        store = new SaveFileStore(folder, new MemoryLogSink());
        for (var i = 0; i < StartupFileCount; i++)
            store.Save($"file{i}.data", record);
    }

    [GlobalCleanup]
    public void Cleanup() => Directory.Delete(folder, recursive: true);

    [Benchmark]
    public bool WritePlayerDataDurably() => store.Save("playerData.data", playerData);

    [Benchmark]
    public byte[] EncodePlayerData() => new NrbfWriter().ToBytes(playerData);

    /// <summary>
    /// Summing one field uses each loaded record; 18 records with 123,456 fish each give 2,222,208.
    /// </summary>
    [Benchmark]
    public int ReadEighteenFilesAtStartup()
    {
        var total = 0;
        for (var i = 0; i < StartupFileCount; i++)
            total += store.Load($"file{i}.data", () => new BenchmarkPlayerRecord()).fish;
        return total;
    }
}
