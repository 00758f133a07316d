/*
 * Tests the ordinary life of a save in SaveFileStore and the DurableFile writer beneath it. A save
 * replaces the main file and keeps the previous one as .bak; a load falls back from the main file
 * to the backup and then to the caller's default. Unreadable copies are renamed with a time stamp
 * and never overwritten. Each test has its own folder and a fixed clock, which makes those names
 * predictable.
 */
using WhiskerBistro.Engine.Storage;

namespace WhiskerBistro.Engine.Tests.Storage;

public sealed class SaveFileStoreTests : IDisposable
{
    private const string Name = "playerData.data";

    private readonly TempFolder folder = new();
    private readonly MemoryLogSink log = new();
    private readonly ManualDeviceClock clock = new(new DateTime(2024, 3, 4, 5, 6, 7, DateTimeKind.Local));

    public void Dispose() => folder.Dispose();

    private SaveFileStore Store(DurableFile? durableFile = null) => new(folder.Path, log, clock, durableFile, SaveSamples.GameLibrary);

    /// <summary>
    /// No test saves -1, so this count shows that the default was used.
    /// </summary>
    private static SmallRecord Default() => new() { count = -1 };

    [Fact]
    public void A_missing_file_gives_the_default_quietly()
    {
        Assert.Equal(-1, Store().Load(Name, Default).count);
        // A first start is normal, so it must not leave a warning.
        Assert.Empty(log.Lines);
    }

    [Fact]
    public void A_saved_record_loads_and_the_replaced_one_is_kept_as_bak()
    {
        var store = Store();
        store.Save(Name, new SmallRecord { count = 1 });
        store.Save(Name, new SmallRecord { count = 2 });

        Assert.Equal(2, store.Load(Name, Default).count);
        var backup = new NrbfReader().Read<SmallRecord>(File.OpenRead(folder.File(Name + ".bak")));
        Assert.Equal(1, backup.count);
        // The temporary file must be gone once the save is complete.
        Assert.False(File.Exists(folder.File(Name + ".tmp")));
    }

    [Fact]
    public void The_writer_without_backup_replaces_a_file_and_keeps_no_copy()
    {
        var path = folder.File("shot.png");
        DurableFile.WithoutBackup.Write(path, [1, 2]);
        DurableFile.WithoutBackup.Write(path, [3]);

        Assert.Equal([3], File.ReadAllBytes(path));
        // The listing must hold this one name, which rules out both a backup and a leftover
        // temporary file.
        Assert.Equal(["shot.png"], Directory.GetFiles(folder.Path).Select(Path.GetFileName));
    }

    [Fact]
    public void A_shorter_record_written_over_a_longer_file_reads_back_as_the_shorter_one()
    {
        var store = Store();
        // The store does not tie a name to a type, so one name can hold a LongRecord first and a
        // SmallRecord later.
        store.Save(Name, new LongRecord { a = 1, b = 2, c = 3 });
        var longLength = new FileInfo(folder.File(Name)).Length;

        store.Save(Name, new SmallRecord { count = 7 });

        // The file must really shrink. A tail left from the longer record could go unnoticed by a
        // load alone, as the reader ignores bytes after the end record.
        Assert.True(new FileInfo(folder.File(Name)).Length < longLength);
        Assert.Equal(7, store.Load(Name, Default).count);
        Assert.Empty(log.Lines);
    }

    [Fact]
    public void A_damaged_file_is_kept_aside_and_its_backup_is_read()
    {
        var store = Store();
        store.Save(Name, new SmallRecord { count = 1 });
        store.Save(Name, new SmallRecord { count = 2 });
        // Three bytes are too few for even the header of a save, so this file cannot be read.
        File.WriteAllBytes(folder.File(Name), [1, 2, 3]);

        var record = store.Load(Name, Default);

        Assert.Equal(1, record.count);
        Assert.Equal([1, 2, 3], File.ReadAllBytes(folder.File(Name + ".damaged-20240304-050607")));
        // Loading moves the damaged file away and does not write the backup back in its place.
        Assert.False(File.Exists(folder.File(Name)));
        Assert.Contains(log.Lines, l => l.Level == LogLevel.Warning && l.Message.Contains(Name, StringComparison.Ordinal));
    }

    [Fact]
    public void With_no_readable_backup_the_default_is_used_and_both_copies_are_kept()
    {
        File.WriteAllBytes(folder.File(Name), [1]);
        File.WriteAllBytes(folder.File(Name + ".bak"), [2]);
        // Occupies the name that the damaged main file would get at this clock time, which forces
        // the "-2" ending. The backup's own damaged name is free and needs no number.
        File.WriteAllBytes(folder.File(Name + ".damaged-20240304-050607"), [3]);

        var record = Store().Load(Name, Default);

        Assert.Equal(-1, record.count);
        Assert.Equal([3], File.ReadAllBytes(folder.File(Name + ".damaged-20240304-050607")));
        Assert.Equal([1], File.ReadAllBytes(folder.File(Name + ".damaged-20240304-050607-2")));
        Assert.Equal([2], File.ReadAllBytes(folder.File(Name + ".bak.damaged-20240304-050607")));
    }

    [Fact]
    public void A_write_torn_midway_leaves_the_old_file_whole()
    {
        Store().Save(Name, new SmallRecord { count = 1 });
        var bytes = new NrbfWriter().ToBytes(new SmallRecord { count = 2 });

        // Tries every cut from no bytes at all to one short of the whole record.
        for (var cut = 0; cut < bytes.Length; cut++)
        {
            var written = cut;
            // The exception must reach the caller, so a torn write is never taken for a finished
            // one.
            Assert.Throws<IOException>(() => new DurableFile().Write(folder.File(Name), stream =>
            {
                stream.Write(bytes, 0, written);
                throw new IOException("power cut");
            }));
            // A new store reads from disk after each cut. Count 1 shows that the partial bytes
            // never took the main file's place, nor did the leftovers of earlier rounds.
            Assert.Equal(1, Store().Load(Name, Default).count);
        }
    }

    /// <summary>
    /// Covers a path to the parent, a path into a subfolder, and the parent's bare name, which
    /// contains no separator.
    /// </summary>
    [Theory]
    [InlineData("../escape.data")]
    [InlineData("sub/file.data")]
    [InlineData("..")]
    public void Names_that_leave_the_folder_are_refused(string fileName)
    {
        Assert.Throws<ArgumentException>(() => Store().Save(fileName, new SmallRecord()));
    }
}
