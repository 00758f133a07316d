/*
 * Writes values with NrbfWriter and reads them back with NrbfReader, comparing the copy with the
 * original. RoundTrip does this in memory for most tests, and the last one builds its own bytes to
 * put data after the end of a record. The cases cover nulls, times, list capacity, shared
 * references and dictionaries used as the root.
 */
using WhiskerBistro.Engine.Storage;

namespace WhiskerBistro.Engine.Tests.Storage;

public class NrbfRoundTripTests
{
    private readonly NrbfWriter writer = new(SaveSamples.GameLibrary);
    private readonly MemoryLogSink log = new();

    /// <summary>
    /// T is both the type written and the type asked for, so the root class matches by
    /// construction.
    /// </summary>
    private T RoundTrip<T>(T value)
        where T : class
    {
        using var stream = new MemoryStream(writer.ToBytes(value));
        return new NrbfReader().Read<T>(stream);
    }

    [Fact]
    public void Every_member_kind_reads_back_as_written()
    {
        var original = SaveSamples.EveryKind();

        SaveSamples.AssertSame(original, RoundTrip(original));
        Assert.Empty(log.Lines);
    }

    [Fact]
    public void Null_references_read_back_as_null()
    {
        // Sets every reference member to null explicitly, so defaults given by the record cannot
        // fill them in.
        var original = new EveryKindRecord { nested = null, name = null, ints = null, list = null, intMap = null, recordMap = null };

        var copy = RoundTrip(original);

        Assert.Null(copy.nested);
        Assert.Null(copy.name);
        Assert.Null(copy.ints);
        Assert.Null(copy.list);
        Assert.Null(copy.intMap);
        Assert.Null(copy.recordMap);
    }

    [Theory]
    [InlineData(DateTimeKind.Local)]
    [InlineData(DateTimeKind.Utc)]
    [InlineData(DateTimeKind.Unspecified)]
    public void Times_keep_their_ticks_and_kind(DateTimeKind kind)
    {
        // The final 123 ticks are 12.3 microseconds, which would be lost if a time were stored in
        // whole milliseconds. MinValue and MaxValue test both ends of the range, and both have the
        // Unspecified kind whatever the member's name says.
        var time = new DateTime(638_500_000_000_000_123, kind);

        var copy = RoundTrip(new EveryKindRecord { localTime = time, utcTime = DateTime.MinValue, unspecifiedTime = DateTime.MaxValue });

        SaveSamples.AssertSameTime(time, copy.localTime);
        SaveSamples.AssertSameTime(DateTime.MinValue, copy.utcTime);
        SaveSamples.AssertSameTime(DateTime.MaxValue, copy.unspecifiedTime);
    }

    [Fact]
    public void A_dictionary_of_records_is_a_root_of_its_own()
    {
        var original = new Dictionary<int, NestedRecord> { { 1001, new NestedRecord { level = 1 } }, { 1002, new NestedRecord { isMax = true } } };

        var copy = RoundTrip(original);

        // Compares the keys in sequence, so the entries must also keep the order they were added
        // in.
        Assert.Equal([1001, 1002], copy.Keys);
        Assert.Equal(1, copy[1001].level);
        Assert.True(copy[1002].isMax);
    }

    [Theory]
    [InlineData(new int[0])]
    [InlineData(new[] { 7 })]
    [InlineData(new[] { 1, 2, 3, 4, 5 })]
    public void A_list_of_ints_reads_back_without_its_spare_capacity(int[] items)
    {
        // A list grown by Add usually has more slots than items, for example eight slots for five
        // items. The copy must have exactly the given items, with no trailing zeros from unused
        // slots.
        var copy = RoundTrip(SaveSamples.Added(items));

        Assert.Equal(items, copy);
    }

    [Fact]
    public void The_same_record_referenced_twice_is_written_once()
    {
        var shared = new AreaRecord { curLevel = 9 };
        var original = new Dictionary<int, AreaRecord> { { 1, shared }, { 2, shared } };

        var copy = RoundTrip(original);

        // Equal contents would not be enough: both keys must lead to one object, as they did
        // before writing.
        Assert.Same(copy[1], copy[2]);
        Assert.Equal(9, copy[2].curLevel);
    }

    [Fact]
    public void Bytes_after_the_end_record_are_ignored()
    {
        // Files written in place by older builds may keep the tail of a longer record.
        var bytes = writer.ToBytes(new SmallRecord { count = 3 }).Concat(writer.ToBytes(new LongRecord { a = 1 })).ToArray();

        // The stream holds two complete files back to back. The reader must stop at the first end
        // record and return count 3 rather than go on into the LongRecord.
        var copy = new NrbfReader().Read<SmallRecord>(new MemoryStream(bytes));

        Assert.Equal(3, copy.count);
    }
}
