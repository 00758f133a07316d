using WhiskerBistro.Engine.Storage;

// Plain save records for the storage tests. [Serializable] only so the reference serializer (the
// tests' oracle) accepts them; our own writer and reader do not need it. They have no namespace, as
// the game's files name a record by its bare class name: so the reference serializer writes the
// same names we do, and our bytes can be compared with its bytes.
#pragma warning disable CA1050, CA1051, CA1002, CA2227, SA1401 // Save records are plain public fields by design.

[Serializable]
public sealed class SmallRecord
{
    public int count;
    public bool open;
    public float rate;
}

[Serializable]
public sealed class NestedRecord
{
    public int level;
    public bool isMax;
}

[Serializable]
public sealed class AreaRecord
{
    public int curLevel;
    public bool isMaxLevel;
    public Dictionary<int, int> facLevelDic = [];
}

[Serializable]
public sealed class EveryKindRecord
{
    public int number;
    public bool flag;
    public float fraction;
    public DateTime localTime;
    public DateTime utcTime;
    public DateTime unspecifiedTime;
    public string? name;
    public string? noName;
    public NestedRecord? nested;
    public NestedRecord? noNested;
    public int[]? ints;
    public float[]? floats;
    public List<int>? list;
    public Dictionary<int, int>? intMap;
    public Dictionary<int, float>? floatMap;
    public Dictionary<int, AreaRecord>? recordMap;
    public Dictionary<int, int>? emptyMap;
}

/// <summary>A longer record whose file a shorter one overwrites.</summary>
[Serializable]
public sealed class LongRecord
{
    public int a;
    public int b;
    public int c;
    public int[] padding = new int[64];
}

#pragma warning restore CA1050, CA1051, CA1002, CA2227, SA1401

#pragma warning disable CA1050, CA1051, SA1401
/// <summary>A record that refers to itself, to build graphs deeper than any save file has.</summary>
[Serializable]
public sealed class ChainRecord
{
    public int index;
    public ChainRecord? next;
}
#pragma warning restore CA1050, CA1051, SA1401

#pragma warning disable CA1050, CA1051, SA1401
/// <summary>A record that knows an impossible value.</summary>
[Serializable]
public sealed class CheckedRecord : ISaveRecordCheck
{
    public int fish;

    public string? FindImpossibleValue(DateTime now) => fish < 0 ? $"fish {fish}" : null;
}
#pragma warning restore CA1050, CA1051, SA1401
