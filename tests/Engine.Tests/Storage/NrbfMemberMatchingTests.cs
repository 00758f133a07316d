/*
 * Checks how strictly a save file's class and member names must match the record type being read.
 * Most tests write a record with NrbfWriter, sometimes patch the bytes through Renamed, then read
 * them as another type. A mismatch must come back as false with an error text, while a type that
 * declares its changes must read. The library name stored in the file plays no part.
 */
using System.Text;
using WhiskerBistro.Engine.Storage;

namespace WhiskerBistro.Engine.Tests.Storage;

public class NrbfMemberMatchingTests
{
    private static readonly Older.PlayerShape OlderRecord = new() { star = 3, fish = 400, volume = 0.5f, removed = 9, counts = new() { { 1, 2 } } };

    /// <summary>The file with one name in it replaced by another of the same length.</summary>
    private static byte[] Renamed(byte[] file, string from, string to)
    {
        // The new name has to take as many bytes as the old one, since it is written over it and
        // nothing after it moves. Only the first occurrence changes. IndexOf gives -1 for an
        // absent name, which the assertion catches before any copying.
        var old = Encoding.UTF8.GetBytes(from);
        var at = file.AsSpan().IndexOf(old);
        Assert.True(at > 0, from);
        var bytes = file.ToArray();
        Encoding.UTF8.GetBytes(to).CopyTo(bytes, at);
        return bytes;
    }

    public static TheoryData<string, byte[]> OtherShapes()
    {
        var older = new NrbfWriter().ToBytes(OlderRecord);
        // Each case stays a well-formed file, so only the names or kinds can make it unreadable.
        // "System.Single" is 13 bytes, so the 12 of "System.Int32" are padded with a zero byte.
        return new()
        {
            { "a renamed member", Renamed(new NrbfWriter().ToBytes(new Newer.PlayerShape { counts = [] }), "fish", "fisH") },
            // Both versions are written as the bare "PlayerShape": the older file names the newer class too.
            { "members of other kinds, one missing, one extra", older },
            { "a dictionary value of another kind", Renamed(new NrbfWriter().ToBytes(new Dictionary<int, float> { { 1, 2f } }), "System.Single", "System.Int32\0") },
        };
    }

    [Theory]
    [MemberData(nameof(OtherShapes))]
    public void A_file_whose_members_do_not_match_the_record_is_unreadable(string what, byte[] file)
    {
        // Every file is tried as both types, because the cases have different roots. The
        // dictionary case reaches its value kind only through the second read.
        var asNewer = new NrbfReader().TryRead<Newer.PlayerShape>(new MemoryStream(file), out _, out var error);
        var asMap = new NrbfReader().TryRead<Dictionary<int, int>>(new MemoryStream(file), out _, out _);

        Assert.False(asNewer || asMap, what);
        Assert.False(string.IsNullOrEmpty(error), what);
    }

    [Fact]
    public void A_record_that_declares_its_added_and_removed_fields_reads_files_of_the_older_shape()
    {
        var file = new NrbfWriter().ToBytes(OlderRecord);

        var later = new NrbfReader().Read<Later.PlayerShape>(new MemoryStream(file));

        Assert.Equal((3, 400, 0.5f), (later.star, later.fish, later.volume));
        // The older file holds no member of this name, so the 5 cannot have come from it.
        Assert.Equal(5, later.added);
        Assert.Equal(2, later.counts![1]);
    }

    [Fact]
    public void A_root_of_another_class_is_refused()
    {
        var file = new NrbfWriter().ToBytes(new SmallRecord());

        var ok = new NrbfReader().TryRead<NestedRecord>(new MemoryStream(file), out _, out var error);

        Assert.False(ok);
        Assert.Contains(nameof(SmallRecord), error, StringComparison.Ordinal);
    }

    [Fact]
    public void The_library_name_does_not_matter()
    {
        var file = new NrbfWriter("SomeOtherBuild, Version=9.9.9.9, Culture=neutral, PublicKeyToken=null")
            .ToBytes(new Dictionary<int, NestedRecord> { { 4, new NestedRecord { level = 8 } } });

        var copy = new NrbfReader().Read<Dictionary<int, NestedRecord>>(new MemoryStream(file));

        Assert.Equal(8, copy[4].level);
    }
}
