using WhiskerBistro.Engine.Storage;

namespace WhiskerBistro.Engine.Tests.Storage;

public class NrbfMemberMatchingTests
{
    private readonly MemoryLogSink log = new();

    [Fact]
    public void Members_match_by_name_and_the_rest_keep_their_defaults()
    {
        // Both versions are written as the bare "PlayerShape", so the older file reads as the newer class.
        var older = new Older.PlayerShape { star = 3, fish = 400, volume = 0.5f, removed = 9, counts = new() { { 1, 2 } } };
        var file = new NrbfWriter().ToBytes(older);

        var newer = new NrbfReader(log).Read<Newer.PlayerShape>(new MemoryStream(file));

        Assert.Equal((3, 400), (newer.star, newer.fish));
        Assert.True(newer.volume);     // a float in the file: wrong kind, default kept
        Assert.Equal(5, newer.added);  // not in the file
        Assert.Null(newer.counts);     // a dictionary of another value type
        Assert.Equal(2, log.Lines.Count);
        Assert.Contains(log.Lines, l => l.Message.Contains("PlayerShape.volume", StringComparison.Ordinal));
    }

    [Fact]
    public void A_root_of_another_class_is_refused()
    {
        var file = new NrbfWriter().ToBytes(new SmallRecord());

        var ok = new NrbfReader(log).TryRead<NestedRecord>(new MemoryStream(file), out _, out var error);

        Assert.False(ok);
        Assert.Contains(nameof(SmallRecord), error, StringComparison.Ordinal);
    }

    [Fact]
    public void The_library_name_does_not_matter()
    {
        var file = new NrbfWriter("SomeOtherBuild, Version=9.9.9.9, Culture=neutral, PublicKeyToken=null")
            .ToBytes(new Dictionary<int, NestedRecord> { { 4, new NestedRecord { level = 8 } } });

        var copy = new NrbfReader(log).Read<Dictionary<int, NestedRecord>>(new MemoryStream(file));

        Assert.Equal(8, copy[4].level);
    }
}
