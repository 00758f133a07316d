/*
 * Builds a richly filled EveryKindRecord and checks a second record against it field by field.
 * EveryKind supplies the graph, filling its list and integer maps through Added and Map, and
 * AssertSame compares two such records, handing each DateTime to AssertSameTime. The builders keep
 * no state, so every call returns new objects that a test may alter freely.
 */
namespace WhiskerBistro.Engine.Tests.Storage;

/// <summary>Sample graphs for the storage tests, built by adds as the game builds them.</summary>
internal static class SaveSamples
{
    public const string GameLibrary = "WhiskerBistro.Game, Version=1.0.0.0, Culture=neutral, PublicKeyToken=null";

    /// <summary>
    /// Leaves noName and noNested unset, yet AssertSame still compares them. There is one time for
    /// each DateTimeKind, and recordMap entry 6 is a record with no field set.
    /// </summary>
    public static EveryKindRecord EveryKind() => new()
    {
        number = -42,
        flag = true,
        fraction = 0.375f,
        localTime = new DateTime(2024, 5, 6, 7, 8, 9, 123, DateTimeKind.Local),
        utcTime = new DateTime(2030, 1, 1, 0, 0, 0, DateTimeKind.Utc),
        unspecifiedTime = new DateTime(1999, 12, 31, 23, 59, 59, DateTimeKind.Unspecified),
        name = "Whisker \u732b\u54aa",
        nested = new NestedRecord { level = 3, isMax = true },
        ints = [10, 30, 60, 120],
        floats = [0.5f, -2f],
        list = Added(1001, 1002, 1205),
        intMap = Map((1, 0), (2, 5)),
        floatMap = new Dictionary<int, float> { { 3001, 0.25f } },
        recordMap = new Dictionary<int, AreaRecord>
        {
            { 1, new AreaRecord { curLevel = 1, facLevelDic = Map((1, 0)) } },
            { 2, new AreaRecord { curLevel = 4, isMaxLevel = true, facLevelDic = Map((1, 4), (2, 4), (3, 1)) } },
            { 6, new AreaRecord() },
        },
        emptyMap = [],
    };

    /// <summary>
    /// Adding one item at a time lets the list grow its own backing array, so three items end up in
    /// an array with room for four.
    /// </summary>
    public static List<int> Added(params int[] items)
    {
        var list = new List<int>();
        foreach (var item in items)
            list.Add(item);
        return list;
    }

    /// <summary>
    /// Keys must differ, because Add throws on a repeated key.
    /// </summary>
    public static Dictionary<int, int> Map(params (int Key, int Value)[] pairs)
    {
        var map = new Dictionary<int, int>();
        foreach (var (key, value) in pairs)
            map.Add(key, value);
        return map;
    }

    public static void AssertSame(EveryKindRecord expected, EveryKindRecord actual)
    {
        Assert.Equal(expected.number, actual.number);
        Assert.Equal(expected.flag, actual.flag);
        Assert.Equal(expected.fraction, actual.fraction);
        AssertSameTime(expected.localTime, actual.localTime);
        AssertSameTime(expected.utcTime, actual.utcTime);
        AssertSameTime(expected.unspecifiedTime, actual.unspecifiedTime);
        Assert.Equal(expected.name, actual.name);
        Assert.Equal(expected.noName, actual.noName);
        Assert.Equal(expected.nested?.level, actual.nested?.level);
        Assert.Equal(expected.nested?.isMax, actual.nested?.isMax);
        Assert.Equal(expected.noNested is null, actual.noNested is null);
        Assert.Equal(expected.ints, actual.ints);
        Assert.Equal(expected.floats, actual.floats);
        Assert.Equal(expected.list, actual.list);
        Assert.Equal(expected.intMap, actual.intMap);
        Assert.Equal(expected.floatMap, actual.floatMap);
        Assert.Equal(expected.emptyMap, actual.emptyMap);
        // Comparing the keys first also covers a null map on either side, so the indexer in the
        // loop below can neither miss nor meet null.
        Assert.Equal(expected.recordMap?.Keys, actual.recordMap?.Keys);
        foreach (var (key, area) in expected.recordMap ?? [])
        {
            var other = actual.recordMap![key];
            Assert.Equal((area.curLevel, area.isMaxLevel), (other.curLevel, other.isMaxLevel));
            Assert.Equal(area.facLevelDic, other.facLevelDic);
        }
    }

    public static void AssertSameTime(DateTime expected, DateTime actual)
    {
        // DateTime equality looks at ticks alone, so Kind needs its own check.
        Assert.Equal(expected.Ticks, actual.Ticks);
        Assert.Equal(expected.Kind, actual.Kind);
    }
}
