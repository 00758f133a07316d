using Tool.Database;
using WhiskerBistro.Game.Config;
using WhiskerBistro.Game.Core;
using WhiskerBistro.Game.Save;

namespace WhiskerBistro.Game.Modules;

/// <summary>The achievements: every row of the task table with its saved progress ("taskData.data").</summary>
public sealed class TaskModule : BaseModule
{
    public const string FILE_NAME = "taskData.data";

    public List<TaskData> taskCache = [];
    public Dictionary<int, TaskStoreData> taskStoreCache = [];

    public override void Init(GameModuleManager moduleManager)
    {
        base.Init(moduleManager);
        taskCache = [];
        ReadData();
        ParseConfig();
    }

    public override void ReadData() =>
        taskStoreCache = ConfigManager.Instance.ReadFile<Dictionary<int, TaskStoreData>>(FILE_NAME) ?? [];

    public override void SaveData() => ConfigManager.Instance.WriteFile(taskStoreCache, FILE_NAME);

    /// <summary>A view for every row, in table order.</summary>
    public void ParseConfig()
    {
        foreach (var row in GetAllTask())
            taskCache.Add(new TaskData(row, GetTaskStoreData(row.taskID)));
    }

    /// <summary>The record of a task, made (counting, 0) when there is none yet.</summary>
    public TaskStoreData GetTaskStoreData(int id)
    {
        if (!taskStoreCache.TryGetValue(id, out var record))
        {
            record = new TaskStoreData();
            taskStoreCache.Add(id, record);
        }

        return record;
    }

    /// <summary>A new view of a task; none when the table lacks the row.</summary>
    public TaskData? GetTaskData(int id) =>
        Table?.GetDataByKey(id.ToString(System.Globalization.CultureInfo.InvariantCulture)) is { } row ? new TaskData(row, GetTaskStoreData(id)) : null;

    public List<TaskConfigData> GetAllTask() => Table?.FindAll() ?? [];

    /// <summary>Every achievement, sorted in place for the task screen.</summary>
    public List<TaskData> GetAllTaskData()
    {
        taskCache.Sort(TaskComparer.Instance);
        return taskCache;
    }

    private static TaskConfigDatabase? Table => ConfigDataManager.Instance.GetDatabase<TaskConfigDatabase>();
}
