/*
 * Checks that a save is replaced without ever leaving a broken file, and that the version before
 * it survives as a backup. Each record carries a count that serves as its version number, so
 * reading a file back tells which write it came from. One test stops the write after each step
 * through the step callback; others put links or folders where the writer needs its own files. All
 * paths lie in a temporary folder deleted in Dispose.
 */
using WhiskerBistro.Engine.Storage;

namespace WhiskerBistro.Engine.Tests.Storage;

public sealed class DurableFileTests : IDisposable
{
    private const string Name = "playerData.data";

    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    private string Target => folder.File(Name);

    private static byte[] Record(int count) => new NrbfWriter().ToBytes(new SmallRecord { count = count });

    /// <summary>
    /// Null means missing or undecodable. As no list of allowed counts contains null, a
    /// half-written file fails the kill test.
    /// </summary>
    private static int? ReadCount(string path) =>
        File.Exists(path) && new NrbfReader().TryRead<SmallRecord>(new MemoryStream(File.ReadAllBytes(path)), out var record, out _)
            ? record.count
            : null;

    public static TheoryData<DurableWriteStep, bool> EveryStepBothWays()
    {
        var data = new TheoryData<DurableWriteStep, bool>();
        // Goes through the enum itself, so a step added later is tested in both modes without a
        // change here.
        foreach (var step in Enum.GetValues<DurableWriteStep>())
        {
            data.Add(step, true);
            data.Add(step, false);
        }

        return data;
    }

    /// <summary>
    /// A kill at any step: what is on the disk at that instant (before any clean-up) has a whole target
    /// holding the old or the new record and a whole <c>.bak</c> holding the one before or the old one.
    /// </summary>
    [Theory]
    [MemberData(nameof(EveryStepBothWays))]
    public void A_kill_after_any_step_leaves_the_file_and_its_backup_whole(DurableWriteStep killedAfter, bool hardLinks)
    {
        // Two writes set the starting point: the target holds 2 and its backup 1.
        new DurableFile(hardLinks: hardLinks).Write(Target, Record(1));
        new DurableFile(hardLinks: hardLinks).Write(Target, Record(2));
        var seen = new List<DurableWriteStep>();
        var killing = new DurableFile(
            step =>
            {
                seen.Add(step);
                // Runs inside the callback, before the exception can trigger any clean-up, so it
                // sees what a real kill would leave at this step.
                Assert.Contains(ReadCount(Target), new int?[] { 2, 3 });
                Assert.Contains(ReadCount(DurableFile.BackupPath(Target)), new int?[] { 1, 2 });
                if (step == killedAfter)
                    throw new IOException("killed");
            },
            hardLinks);

        Assert.Throws<IOException>(() => killing.Write(Target, Record(3)));

        Assert.Equal(killedAfter, seen[^1]);
        // Relies on the enum values rising in the order the steps happen: from Renamed on the
        // target is 3, and from BackupKept on the backup is 2.
        var expected = killedAfter >= DurableWriteStep.Renamed ? 3 : 2;
        Assert.Equal(expected, ReadCount(Target));
        Assert.Equal(killedAfter >= DurableWriteStep.BackupKept ? 2 : 1, ReadCount(DurableFile.BackupPath(Target)));

        // The next write after the crash cleans up and lands.
        new DurableFile(hardLinks: hardLinks).Write(Target, Record(4));
        Assert.Equal(4, ReadCount(Target));
        // The backup is whatever the target held after the kill, so 2 or 3 depending on the step.
        Assert.Equal(expected, ReadCount(DurableFile.BackupPath(Target)));
    }

    [Theory]
    [InlineData(DurableFile.TemporarySuffix)]
    [InlineData(DurableFile.BackupSuffix)]
    [InlineData(DurableFile.BackupSuffix + DurableFile.TemporarySuffix)]
    [InlineData("")]
    public void A_link_in_the_way_is_replaced_and_its_target_never_written(string suffix)
    {
        using var outside = new TempFolder();
        var victim = outside.File("victim.txt");
        File.WriteAllText(victim, "not a save");
        new DurableFile().Write(Target, Record(1));
        var linkPath = Target + suffix;
        // The first write may have left a real file here, and a link cannot be created over it;
        // deleting a missing file does nothing.
        File.Delete(linkPath);
        File.CreateSymbolicLink(linkPath, victim);

        new DurableFile().Write(Target, Record(2));
        new DurableFile().Write(Target, Record(3));

        Assert.Equal("not a save", File.ReadAllText(victim));
        Assert.Equal(3, ReadCount(Target));
        // A null LinkTarget means an ordinary file, so the link was replaced and not followed.
        Assert.Null(new FileInfo(Target).LinkTarget);
        Assert.Null(new FileInfo(DurableFile.BackupPath(Target)).LinkTarget);
        Assert.Equal(2, ReadCount(DurableFile.BackupPath(Target)));
    }

    [Theory]
    [InlineData(DurableFile.TemporarySuffix)]
    [InlineData(DurableFile.BackupSuffix)]
    public void A_folder_in_the_way_fails_the_write_and_leaves_the_file_as_it_was(string suffix)
    {
        new DurableFile().Write(Target, Record(1));
        new DurableFile().Write(Target, Record(2));
        // The second write left a backup file under this name, and a directory cannot be created
        // while it exists.
        if (suffix == DurableFile.BackupSuffix)
            File.Delete(Target + suffix);
        Directory.CreateDirectory(Target + suffix);

        // Holds the bytes of the third record, built outside the lambda so that only the write can
        // throw.
        var error = Record(3);
        Assert.ThrowsAny<IOException>(() => new DurableFile().Write(Target, error));

        Assert.Equal(2, ReadCount(Target));
        Assert.True(Directory.Exists(Target + suffix));
    }
}
