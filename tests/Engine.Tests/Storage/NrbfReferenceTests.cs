/*
 * Compares NrbfWriter and NrbfReader with ReferenceSerializer in three ways: it reads our bytes,
 * we read its bytes, and both produce identical bytes for the same graph. Agreement with an
 * independent implementation catches a mistake that the writer and reader share, which a round
 * trip through both would hide.
 */
using WhiskerBistro.Engine.Storage;

namespace WhiskerBistro.Engine.Tests.Storage;

/// <summary>Our files against the format's reference serializer, both ways.</summary>
public class NrbfReferenceTests
{
    [Fact]
    public void The_reference_serializer_reads_our_file()
    {
        var original = SaveSamples.EveryKind();

        // The cast only succeeds if the class and library names in our file resolve to the test's
        // own record type.
        var copy = (EveryKindRecord)ReferenceSerializer.Deserialize(new NrbfWriter(SaveSamples.GameLibrary).ToBytes(original));

        SaveSamples.AssertSame(original, copy);
    }

    [Fact]
    public void We_read_the_reference_serializers_file()
    {
        var original = SaveSamples.EveryKind();
        var log = new MemoryLogSink();

        var copy = new NrbfReader().Read<EveryKindRecord>(new MemoryStream(ReferenceSerializer.Serialize(original)));

        SaveSamples.AssertSame(original, copy);
        Assert.Empty(log.Lines);
    }

    [Fact]
    public void A_record_named_with_its_namespace_as_earlier_builds_wrote_it_still_reads()
    {
        // The reference serializer names a class by its full name, as this game's files once did.
        var original = new Older.PlayerShape { star = 3, fish = 400, volume = 0.5f, removed = 9, counts = SaveSamples.Map((1, 2)) };
        var file = ReferenceSerializer.Serialize(original);
        // Confirms that the file really carries the full name with its namespace; otherwise the
        // read below would prove nothing about such files.
        Assert.True(file.AsSpan().IndexOf("WhiskerBistro.Engine.Tests.Storage.Older.PlayerShape"u8) > 0);
        var log = new MemoryLogSink();

        var copy = new NrbfReader().Read<Older.PlayerShape>(new MemoryStream(file));

        Assert.Equal((3, 400, 0.5f, 9), (copy.star, copy.fish, copy.volume, copy.removed));
        Assert.Equal(original.counts, copy.counts);
        Assert.Empty(log.Lines);
    }

    /// <summary>
    /// The graphs cover a flat record, one with every member kind, a grown list, and dictionaries
    /// with and without entries.
    /// </summary>
    public static TheoryData<object> Graphs() =>
    [
        SaveSamples.EveryKind(),
        new SmallRecord { count = 1, open = true, rate = 2 },
        SaveSamples.Added(1001, 1002),
        new Dictionary<int, NestedRecord> { { 1, new NestedRecord() }, { 2, new NestedRecord { level = 2 } } },
        new Dictionary<int, int>(),
    ];

    [Theory]
    [MemberData(nameof(Graphs))]
    public void Our_bytes_equal_the_reference_serializers(object graph)
    {
        // Given the library name the reference writes for this assembly, every byte matches.
        var ours = new NrbfWriter(typeof(NrbfReferenceTests).Assembly.FullName).ToBytes(graph);

        // Hex strings make a failure show the first differing byte as text.
        Assert.Equal(Convert.ToHexString(ReferenceSerializer.Serialize(graph)), Convert.ToHexString(ours));
    }
}
