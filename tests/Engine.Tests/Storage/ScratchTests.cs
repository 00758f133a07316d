/*
 * Serializes the same objects with BinaryFormatter and with NrbfWriter and writes both results to
 * /tmp, where they can be compared. Dump builds three graphs and passes each to Compare. Nothing
 * is asserted, so the test fails only when a call throws.
 */
using System.Runtime.Serialization.Formatters.Binary;
using WhiskerBistro.Engine.Storage;

namespace WhiskerBistro.Engine.Tests.Storage;

public class ScratchTests
{
    [Fact]
    public void Dump()
    {
        var rec = new EveryKindRecord
        {
            number = 5, flag = true, fraction = 0.5f, localTime = new DateTime(2024, 1, 2, 3, 4, 5, DateTimeKind.Local),
            name = "hi", nested = new NestedRecord { level = 2 }, ints = [1, 2, 3], floats = [1.5f], list = new List<int>().AddAll(4, 5, 6),
            intMap = new() { [1] = 2, [3] = 4 }, floatMap = new() { [7] = 0.25f },
            recordMap = new() { [1] = new AreaRecord { curLevel = 1, facLevelDic = { [1] = 0 } }, [2] = new AreaRecord() },
            emptyMap = [],
        };
        Compare(rec);
        Compare(new List<int> { 1, 2, 3 });
        Compare(new Dictionary<int, AreaRecord> { [1] = new AreaRecord(), [5] = new AreaRecord { curLevel = 3 } });
    }

    /// <summary>
    /// File names use the runtime type's simple name without its type arguments, so two lists of
    /// different element types would overwrite each other's files.
    /// </summary>
    private static void Compare(object o)
    {
#pragma warning disable SYSLIB0011
        var ms = new MemoryStream();
        new BinaryFormatter().Serialize(ms, o);
#pragma warning restore SYSLIB0011
        var theirs = ms.ToArray();
        var ours = new NrbfWriter(typeof(ScratchTests).Assembly.FullName).ToBytes(o);
        File.WriteAllBytes($"/tmp/theirs-{o.GetType().Name}.bin", theirs);
        File.WriteAllBytes($"/tmp/ours-{o.GetType().Name}.bin", ours);
    }
}
internal static class ListBuild
{
    /// <summary>
    /// Changes the given list and returns that same instance, which lets it sit inside an
    /// initializer.
    /// </summary>
    public static List<int> AddAll(this List<int> list, params int[] items)
    {
        foreach (var i in items)
            list.Add(i);
        return list;
    }
}
