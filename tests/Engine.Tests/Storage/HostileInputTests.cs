/*
 * Feeds the save reader random, cut-off, over-deep and falsely sized input and expects a plain
 * false each time. Some cases start from a valid file made by the writer; others are put together
 * byte by byte, with Payload adding the stream's start and end around the records a helper writes.
 * An exception escaping the reader fails the test as surely as a true result. The last test goes
 * through the store, which must turn the failure into a default record and a warning.
 */
using System.Text;
using WhiskerBistro.Engine.Storage;

namespace WhiskerBistro.Engine.Tests.Storage;

/// <summary>Files that are not ours, or are broken on purpose: each reads as a failure, never a hang or a blow-up.</summary>
public class HostileInputTests
{
    private readonly MemoryLogSink log = new();

    /// <summary>
    /// Drops the record and the error text, since these tests only ask whether the read succeeded.
    /// </summary>
    private bool Reads<T>(byte[] bytes)
        where T : class =>
        new NrbfReader().TryRead<T>(new MemoryStream(bytes), out _, out _);

    [Theory]
    [InlineData(1, 1)]
    [InlineData(2, 17)]
    [InlineData(3, 512)]
    [InlineData(4, 4096)]
    public void Random_bytes_do_not_read(int seed, int length)
    {
        var bytes = new byte[length];
        // A fixed seed gives the same bytes on each run, so a failure can be repeated.
        new Random(seed).NextBytes(bytes);

        Assert.False(Reads<EveryKindRecord>(bytes));
    }

    [Fact]
    public void No_truncation_of_a_file_reads()
    {
        var file = new NrbfWriter().ToBytes(SaveSamples.EveryKind());

        // Stops one byte short of the full length, because the whole file is valid and would read.
        for (var length = 0; length < file.Length; length++)
            Assert.False(Reads<EveryKindRecord>(file[..length]), $"a file cut to {length} bytes read");
    }

    [Fact]
    public void A_graph_nested_deeper_than_any_save_is_refused()
    {
        var head = new ChainRecord();
        var tail = head;
        // Starts at 1 because the head is the first of the 100,000 records. The inner assignment
        // links the new record to the old tail before tail moves on to it.
        for (var i = 1; i < 100_000; i++)
            tail = tail.next = new ChainRecord { index = i };

        Assert.False(Reads<ChainRecord>(new NrbfWriter().ToBytes(head)));
    }

    public static TheoryData<string, byte[]> HugeLengths() => new()
    {
        { "int array", Payload(w => PrimitiveArray(w, 1, int.MaxValue)) },
        { "int array member", Payload(w => IntsRecordWithArray(w, int.MaxValue - 1)) },
        { "array of nulls", Payload(w => NullArray(w, int.MaxValue)) },
        { "string", Payload(w => HugeString(w)) },
        { "member count", Payload(w => HugeMemberCount(w)) },
    };

    [Theory]
    [MemberData(nameof(HugeLengths))]
    public void A_huge_declared_length_in_a_small_file_is_refused(string what, byte[] bytes)
    {
        // Keeps the input tiny, so the refusal must come from the declared length and not from the
        // limit on file size.
        Assert.True(bytes.Length < 200, what);
        Assert.False(Reads<EveryKindRecord>(bytes), what);
        Assert.False(Reads<List<int>>(bytes), what);
    }

    [Fact]
    public void A_file_larger_than_any_save_is_refused_before_decoding()
    {
        // One byte over the limit. Zeros would fail to decode anyway, so the message check below
        // is what proves the size was the reason.
        var bytes = new byte[NrbfReader.DefaultMaxBytes + 1];

        var ok = new NrbfReader().TryRead<SmallRecord>(new MemoryStream(bytes), out _, out var error);

        Assert.False(ok);
        Assert.Contains("more than a save file", error, StringComparison.Ordinal);
    }

    [Fact]
    public void The_store_gives_the_default_and_a_log_line_for_a_hostile_file()
    {
        using var folder = new TempFolder();
        File.WriteAllBytes(Path.Combine(folder.Path, "playerData.data"), Payload(w => PrimitiveArray(w, 1, int.MaxValue)));
        var store = new SaveFileStore(folder.Path, log);

        var record = store.Load("playerData.data", () => new SmallRecord { count = 400 });

        // The file holds no such number, so 400 can only come from the default factory.
        Assert.Equal(400, record.count);
        Assert.Contains(log.Lines, l => l.Level == LogLevel.Warning && l.Message.Contains("playerData.data", StringComparison.Ordinal));
    }

    /// <summary>
    /// The header names object 1 as the root, so each helper must give its outermost object the id
    /// 1.
    /// </summary>
    private static byte[] Payload(Action<BinaryWriter> records)
    {
        using var stream = new MemoryStream();
        // Disposing the writer flushes it before the bytes are taken, and leaveOpen keeps the
        // stream usable after that.
        using (var w = new BinaryWriter(stream, Encoding.UTF8, leaveOpen: true))
        {
            w.Write((byte)0);
            w.Write(1);
            w.Write(-1);
            w.Write(1);
            w.Write(0);
            records(w);
            w.Write((byte)11);
        }

        return stream.ToArray();
    }

    /// <summary>
    /// Writes only two elements whatever length it declares, so with int.MaxValue the data ends
    /// after 8 bytes.
    /// </summary>
    private static void PrimitiveArray(BinaryWriter w, int id, int length)
    {
        w.Write((byte)15); // ArraySinglePrimitive
        w.Write(id);
        w.Write(length);
        w.Write((byte)8);  // Int32
        w.Write(1);
        w.Write(2);
    }

    /// <summary>
    /// Ids must agree across records: the class refers to library 2, written before it, and its
    /// member points ahead to array 3, written last.
    /// </summary>
    private static void IntsRecordWithArray(BinaryWriter w, int length)
    {
        w.Write((byte)12); // BinaryLibrary 2
        w.Write(2);
        w.Write("Game");
        w.Write((byte)5);  // ClassWithMembersAndTypes 1 with one int-array member
        w.Write(1);
        w.Write(typeof(EveryKindRecord).FullName!);
        w.Write(1);
        w.Write("ints");
        w.Write((byte)7);
        w.Write((byte)8);
        w.Write(2);
        w.Write((byte)9);  // MemberReference 3
        w.Write(3);
        PrimitiveArray(w, 3, length);
    }

    private static void NullArray(BinaryWriter w, int length)
    {
        w.Write((byte)7);  // BinaryArray 1, single, rank 1, of a system class
        w.Write(1);
        w.Write((byte)0);
        w.Write(1);
        w.Write(length);
        w.Write((byte)3);
        w.Write("System.Collections.Generic.KeyValuePair`2[[System.Int32, mscorlib],[System.Int32, mscorlib]]");
        // Five bytes stand for every element, so the data is complete and not cut short; the
        // reader has to refuse the length itself.
        w.Write((byte)14); // ObjectNullMultiple covering the whole length
        w.Write(length);
    }

    private static void HugeString(BinaryWriter w)
    {
        w.Write((byte)6);  // BinaryObjectString 1 whose length prefix says 2 GB
        w.Write(1);
        // The length is stored seven bits to a byte, lowest first: four bytes of ones give 28 bits
        // and 07 adds three more, which makes int.MaxValue.
        w.Write(new byte[] { 0xFF, 0xFF, 0xFF, 0xFF, 0x07 });
        // Written as raw bytes, because writing a string would put a second, correct length in
        // front.
        w.Write("tiny"u8.ToArray());
    }

    private static void HugeMemberCount(BinaryWriter w)
    {
        w.Write((byte)4);  // SystemClassWithMembersAndTypes 1 claiming int.MaxValue members
        w.Write(1);
        w.Write("System.Object");
        // Only one member name follows, so reserving space from this count before reading the
        // names would be ruinous.
        w.Write(int.MaxValue);
        w.Write("a");
    }
}
