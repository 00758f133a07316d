namespace WhiskerBistro.Engine.Tests.Storage;

/// <summary>
/// The three facility save files' shapes (copies of the game's records: a map of facilities with a
/// map of item states each, a map of dish states, the tip pool with two nested maps) come out
/// byte for byte as the format's reference serializer writes them.
/// </summary>
public class FacilitySaveShapesTests
{
    public static TheoryData<object> Files() =>
    [
        new Dictionary<int, FacilitiesStoreData>
        {
            [10005] = new() { facitiliesId = 10005, useItemId = 1029, itemStoreDatas = { [1029] = new() { isPurchase = true }, [1030] = new(), [0] = new() } },
            [10006] = new() { facitiliesId = 10006 },
        },
        new Dictionary<int, MenuStoreData> { [2001] = new() { isStudy = true }, [2002] = new() { isUnluck = true, isStudy = true } },
        new FacilityStoreData
        {
            maxGratuity = 300,
            curGratuity = 1000,
            gratuityPerMinute = 10,
            facilityAddValueCache = { [10015] = 0.25f, [10005] = 6f },
            areaFacStoreCache = { [1] = new() { curLevel = 2, facLevelDic = { [1] = 13, [2] = 0 } }, [2] = new() { curLevel = 1, facLevelDic = { [1] = 0 } } },
        },
    ];

    [Theory]
    [MemberData(nameof(Files))]
    public void Each_file_matches_the_reference_serializer_byte_for_byte(object graph)
    {
        var ours = new WhiskerBistro.Engine.Storage.NrbfWriter(typeof(FacilitySaveShapesTests).Assembly.FullName).ToBytes(graph);

        Assert.Equal(Convert.ToHexString(ReferenceSerializer.Serialize(graph)), Convert.ToHexString(ours));
    }
}
