using System.Globalization;
using Tool.Database;
using WhiskerBistro.Engine;
using WhiskerBistro.Game.Config;
using WhiskerBistro.Game.Core;
using WhiskerBistro.Game.Save;

namespace WhiskerBistro.Game.Modules;

/// <summary>
/// The day's five tasks, drawn from the daily task rows the player's stars give access to. The set
/// is fixed by the first start of each calendar day; a run that goes past midnight keeps it.
/// </summary>
public sealed class DayTaskModule : BaseModule
{
    public const string FILE_NAME = "dayTaskData.data";
    public const string ID_FILE_NAME = "dayTaskID.data";
    public const int TASKS_PER_DAY = 5;

    public List<DayTaskData> dayTaskCache = [];
    public Dictionary<int, TaskStoreData> dayTaskStoreCache = [];

    /// <summary>The day's task ids, in draw order.</summary>
    public List<int> dayTaskID = [];

    /// <summary>The ids the draw may pick from.</summary>
    public List<int> rangeID = [];
    public PlayerModule? playerModule;

    public override void Init(GameModuleManager moduleManager)
    {
        base.Init(moduleManager);
        dayTaskCache = [];
        playerModule = GetModule<PlayerModule>();
        rangeID = [];
        GetRangeTaskID();
        ReadDayTaskID();
        ReadData();
        ParseConfig();
        // Yesterday's records must not survive a restart later today, before the first count saves.
        if (!IsSameDay)
            SaveData();
    }

    /// <summary>The daily tasks whose star range holds the player's stars, in table order.</summary>
    public void GetRangeTaskID()
    {
        var star = (playerModule ?? GetModule<PlayerModule>()).Star;
        foreach (var row in Rows)
        {
            if (row.accessConditions.Length >= 2 && star >= row.accessConditions[0] && star < row.accessConditions[1])
                rangeID.Add(row.taskID);
        }
    }

    /// <summary>Today's ids: kept from the file on the same day, drawn afresh on a new day or when there is no file.</summary>
    public void ReadDayTaskID()
    {
        var stored = IsSameDay ? ConfigManager.Instance.ReadFile<List<int>>(ID_FILE_NAME) : null;
        if (stored is not null)
            dayTaskID = stored;
        else
            RandomTaskID();
    }

    /// <summary>
    /// Draws five ids from the candidates. The draw's upper bound is one short of the count, so the
    /// last candidate is only reached once it is the only one left.
    /// </summary>
    public void RandomTaskID()
    {
        dayTaskID = [];
        if (rangeID.Count <= TASKS_PER_DAY - 1)
            return;
        var random = Runtime.Current.Random;
        for (var i = 0; i < TASKS_PER_DAY; i++)
        {
            var index = random.Range(0, rangeID.Count - 1);
            dayTaskID.Add(rangeID[index]);
            rangeID.RemoveAt(index);
        }

        SaveDayTaskID();
    }

    public override void ReadData() =>
        dayTaskStoreCache = (IsSameDay ? ConfigManager.Instance.ReadFile<Dictionary<int, TaskStoreData>>(FILE_NAME) : null) ?? [];

    /// <summary>A view for each of the day's ids, in draw order; an id the table lacks is skipped.</summary>
    public void ParseConfig()
    {
        foreach (var id in dayTaskID)
        {
            if (Row(id) is { } row)
                dayTaskCache.Add(new DayTaskData(row, GetDayTaskStoreData(id)));
            else
                TDDebug.DebugLogWarning($"Daily task {id} is not in the daily task table.");
        }
    }

    /// <summary>Rebuilds the day's tasks after the stars changed.</summary>
    public void SetInit()
    {
        rangeID.Clear();
        dayTaskCache.Clear();
        GetRangeTaskID();
        ReadDayTaskID();
        ReadData();
        ParseConfig();
        SaveData();
    }

    public List<DayTaskConfigData> GetAllDayTask() => [.. dayTaskID.Select(Row).OfType<DayTaskConfigData>()];

    public DayTaskData? GetDayTaskData(int id) => Row(id) is { } row ? new DayTaskData(row, GetDayTaskStoreData(id)) : null;

    /// <summary>The record of a daily task, made (counting, 0) when there is none yet.</summary>
    public TaskStoreData GetDayTaskStoreData(int id)
    {
        if (!dayTaskStoreCache.TryGetValue(id, out var record))
        {
            record = new TaskStoreData();
            dayTaskStoreCache.Add(id, record);
        }

        return record;
    }

    /// <summary>The day's tasks, sorted in place for the task screen.</summary>
    public List<DayTaskData> GetAllDayTaskData()
    {
        dayTaskCache.Sort(DayTaskComparer.Instance);
        return dayTaskCache;
    }

    public override void SaveData() => ConfigManager.Instance.WriteFile(dayTaskStoreCache, FILE_NAME);

    public void SaveDayTaskID() => ConfigManager.Instance.WriteFile(dayTaskID, ID_FILE_NAME);

    private static bool IsSameDay => TimeDifferenceManager.Instance.WhetherTheSameDay;

    private static List<DayTaskConfigData> Rows => ConfigDataManager.Instance.GetDatabase<DayTaskConfigDatabase>()?.FindAll() ?? [];

    private static DayTaskConfigData? Row(int id) =>
        ConfigDataManager.Instance.GetDatabase<DayTaskConfigDatabase>()?.GetDataByKey(id.ToString(CultureInfo.InvariantCulture));
}
