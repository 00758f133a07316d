using BenchmarkDotNet.Attributes;
using WhiskerBistro.Engine;
using WhiskerBistro.Engine.Storage;

namespace WhiskerBistro.Benchmarks.Storage;

/// <summary>The once-a-second durable write of the player's file, and reading every save file at start-up.</summary>
[MemoryDiagnoser]
public class SaveFileBenchmarks
{
    private const int StartupFileCount = 18;

    private readonly BenchmarkPlayerRecord record = BenchmarkPlayerRecord.Sample();
    private string folder = string.Empty;
    private SaveFileStore store = null!;

    [GlobalSetup]
    public void Setup()
    {
        folder = Path.Combine(Path.GetTempPath(), "wb-bench-storage-" + Guid.NewGuid().ToString("N"));
        store = new SaveFileStore(folder, new MemoryLogSink());
        for (var i = 0; i < StartupFileCount; i++)
            store.Save($"file{i}.data", record);
    }

    [GlobalCleanup]
    public void Cleanup() => Directory.Delete(folder, recursive: true);

    [Benchmark]
    public bool WritePlayerDataDurably() => store.Save("playerData.data", record);

    [Benchmark]
    public byte[] EncodePlayerData() => new NrbfWriter().ToBytes(record);

    [Benchmark]
    public int ReadEighteenFilesAtStartup()
    {
        var total = 0;
        for (var i = 0; i < StartupFileCount; i++)
            total += store.Load($"file{i}.data", () => new BenchmarkPlayerRecord()).fish;
        return total;
    }
}
