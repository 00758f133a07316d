namespace WhiskerBistro.Engine.Tests.Storage;

/// <summary>
/// The five task save files' shapes (copies of the game's records: maps of task records, the day's
/// id list, the all-tasks record, the goal chain with its map of goals) come out byte for byte as
/// the format's reference serializer writes them.
/// </summary>
public class TaskSaveShapesTests
{
    public static TheoryData<object> Files() =>
    [
        new Dictionary<int, TaskStoreData> { [101] = new() { nowAmount = 250 }, [401] = new() { nowAmount = 10, taskState = 1 }, [402] = new() { nowAmount = 12 } },
        new List<int> { 6007, 6003, 6019, 6012, 6001 },
        new TaskStoreData { nowAmount = 5, taskState = 3 },
        new AimTaskStoreData
        {
            curTaskId = 1004,
            aimTaskDic = { [1001] = new() { taskId = 1001, isFinish = true }, [1004] = new() { taskId = 1004, taskProgressValue = 2 }, [1008] = new() { taskId = 1008, taskProgressValue = 5 } },
        },
    ];

    [Theory]
    [MemberData(nameof(Files))]
    public void Each_file_matches_the_reference_serializer_byte_for_byte(object graph)
    {
        var ours = new WhiskerBistro.Engine.Storage.NrbfWriter(typeof(TaskSaveShapesTests).Assembly.FullName).ToBytes(graph);

        Assert.Equal(Convert.ToHexString(ReferenceSerializer.Serialize(graph)), Convert.ToHexString(ours));
    }
}
