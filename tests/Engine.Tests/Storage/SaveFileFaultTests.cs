/*
 * Puts SaveFileStore through faults in its folder: foreign objects in place of a save, missing
 * files, impossible values and blocked writes. WithSaves sets up most tests with a main file of
 * count 2 and a backup of count 1, so the loaded count tells which copy was used, and -1 means
 * neither. Tests that must prove something is on disk load it through a new store. Write failures
 * are followed through WriteProblem and its change event.
 */
using WhiskerBistro.Engine.Storage;

namespace WhiskerBistro.Engine.Tests.Storage;

/// <summary>What a hostile tester did to the save folder, one fixture per fault: the player keeps the game.</summary>
public sealed class SaveFileFaultTests : IDisposable
{
    private const string Name = "playerData.data";

    private readonly TempFolder folder = new();
    private readonly MemoryLogSink log = new();
    private readonly ManualDeviceClock clock = new(new DateTime(2024, 3, 4, 5, 6, 7, DateTimeKind.Local));

    public void Dispose() => folder.Dispose();

    /// <summary>
    /// Each call gives a new store on the same folder, log and clock, so a second one knows only
    /// what the files hold.
    /// </summary>
    private SaveFileStore Store() => new(folder.Path, log, clock, libraryName: SaveSamples.GameLibrary);

    private static SmallRecord Default() => new() { count = -1 };

    /// <summary>A good main file (count 2) and its backup (count 1).</summary>
    private SaveFileStore WithSaves()
    {
        // The order matters: the second save pushes the first record into the backup.
        var store = Store();
        store.Save(Name, new SmallRecord { count = 1 });
        store.Save(Name, new SmallRecord { count = 2 });
        return store;
    }

    [Theory]
    [MemberData(nameof(SpecialFiles.Kinds), MemberType = typeof(SpecialFiles))]
    public async Task Something_other_than_a_save_in_its_place_loads_the_backup_at_once(string kind)
    {
        if (!SpecialFiles.Supported)
            return;
        var store = WithSaves();
        File.Delete(folder.File(Name));
        SpecialFiles.Make(kind, folder.File(Name));

        // A pipe or an endless file must not hold the reader: a generous bound turns a hang into a failure.
        var record = await Task.Run(() => store.Load(Name, Default)).WaitAsync(TimeSpan.FromMinutes(1));

        // A count of 2 would be the deleted main file, and -1 the default.
        Assert.Equal(1, record.count);
        Assert.Contains(log.Lines, l => l.Level == LogLevel.Warning && l.Message.Contains(Name, StringComparison.Ordinal));
        // Ours to move aside, except a folder, which stays where it is with what it holds.
        Assert.Equal(kind == "folder", Directory.Exists(folder.File(Name)));
        // Exactly one damaged copy for every kind but a folder, for which there must not be
        // exactly one.
        Assert.Equal(kind != "folder", Directory.GetFileSystemEntries(folder.Path, Name + ".damaged-*").Length == 1);
    }

    [Fact]
    public void A_missing_main_file_loads_its_backup_and_the_next_write_keeps_it()
    {
        var store = WithSaves();
        File.Delete(folder.File(Name));

        Assert.Equal(1, store.Load(Name, Default).count);
        Assert.Contains(log.Lines, l => l.Message.Contains("is missing; its backup is loaded", StringComparison.Ordinal));

        // With no main file there is nothing new to back up. The save must leave the old backup
        // alone, so count 5 lands in the main file while the .bak still reads 1.
        store.Save(Name, new SmallRecord { count = 5 });
        Assert.Equal(5, Store().Load(Name, Default).count);
        Assert.Equal(1, new NrbfReader().Read<SmallRecord>(new MemoryStream(File.ReadAllBytes(folder.File(Name + ".bak")))).count);
    }

    [Fact]
    public void A_record_with_a_value_no_game_reaches_is_damaged_and_the_backup_loads()
    {
        var store = Store();
        store.Save(Name, new CheckedRecord { fish = 10 });
        // Saving does not reject the value; the check happens on loading. The three numbers tell
        // the outcomes apart: -3 is the bad file, 10 the backup and 99 the default.
        store.Save(Name, new CheckedRecord { fish = -3 });

        var record = Store().Load(Name, () => new CheckedRecord { fish = 99 });

        Assert.Equal(10, record.fish);
        Assert.Contains(log.Lines, l => l.Message.Contains("no game can reach: fish -3", StringComparison.Ordinal));
    }

    [Fact]
    public void A_write_that_cannot_land_is_reported_once_retried_and_its_recovery_reported_once()
    {
        var store = WithSaves();
        var changes = new List<SaveWriteProblem?>();
        store.WriteProblemChanged += changes.Add;
        // A folder sitting on the temporary file's path makes this save fail, while saves under
        // other names still go through.
        Directory.CreateDirectory(folder.File(Name + DurableFile.TemporarySuffix));

        Assert.False(store.Save(Name, new SmallRecord { count = 3 }));
        // Further saves while the obstacle remains must not raise the event or log an error again,
        // so one entry of each is expected after five rounds.
        for (var second = 0; second < 5; second++)
        {
            clock.Advance(TimeSpan.FromSeconds(1));
            store.Save("gardenData.data", new SmallRecord { count = 100 + second });
        }

        var problem = Assert.Single(changes);
        Assert.Equal(SaveWriteFailure.InTheWay, problem!.Kind);
        Assert.Equal(Name, problem.FileName);
        Assert.Equal(problem, store.WriteProblem);
        Assert.Single(log.Lines, l => l.Level == LogLevel.Error);

        // The way clears; the next save of any file retries the one that did not land.
        Directory.Delete(folder.File(Name + DurableFile.TemporarySuffix));
        // Moves the clock on before saving, as in the rounds above, so the retry is not attempted
        // at the same instant as the last one.
        clock.Advance(TimeSpan.FromSeconds(1));
        store.Save("gardenData.data", new SmallRecord { count = 200 });

        Assert.Equal(2, changes.Count);
        // A null problem announces that all is well again.
        Assert.Null(changes[1]);
        Assert.Null(store.WriteProblem);
        // The record from the failed save was not lost: count 3 reached the disk without the
        // caller saving it again.
        Assert.Equal(3, Store().Load(Name, Default).count);
    }

    /// <summary>
    /// The second argument of IOException becomes its HResult, and the message beside it says what
    /// the code stands for. Different errors share a kind when the player's remedy is the same,
    /// such as a full disk and an exhausted quota.
    /// </summary>
    public static TheoryData<Exception, SaveWriteFailure> Failures() => new()
    {
        { new UnauthorizedAccessException("denied"), SaveWriteFailure.NotAllowed },
        { new IOException("read-only file system", 30), SaveWriteFailure.NotAllowed },
        { new IOException("no space left on device", 28), SaveWriteFailure.DiskFull },
        { new IOException("disk quota exceeded", 122), SaveWriteFailure.DiskFull },
        { new IOException("is a directory", 21), SaveWriteFailure.InTheWay },
        { new IOException("input/output error", 5), SaveWriteFailure.Other },
    };

    [Theory]
    [MemberData(nameof(Failures))]
    public void A_failed_write_is_told_in_words_a_player_can_act_on(Exception error, SaveWriteFailure expected)
    {
        // Classifies a ready-made exception, so no real disk fault is needed.
        Assert.Equal(expected, SaveWriteProblem.From(Name, error).Kind);
    }
}
