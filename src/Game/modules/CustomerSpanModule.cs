using WhiskerBistro.Game.Core;
using WhiskerBistro.Game.Save;

namespace WhiskerBistro.Game.Modules;

/// <summary>
/// Dinners eaten per customer kind; the count decides when a kind offers its delivery order. The
/// record is written whenever a count changes, so the counts survive a restart.
/// </summary>
public sealed class CustomerSpanModule : BaseModule
{
    public const string FILE_NAME = "GuestHaveDinnerStore.data";

    public GuestHaveDinnerStoreData storeData = new();

    public override void Init(GameModuleManager moduleManager)
    {
        base.Init(moduleManager);
        storeData = new GuestHaveDinnerStoreData();
        ReadData();
    }

    public override void ReadData() =>
        storeData = ConfigManager.Instance.ReadFile<GuestHaveDinnerStoreData>(FILE_NAME) ?? new GuestHaveDinnerStoreData();

    public int GetHaveDinnerNumber(int id) => storeData.haveDinnerTimeDic.GetValueOrDefault(id);

    /// <summary>The first recorded dinner of a kind stores 0, the second 1, and so on.</summary>
    public void SetHaveDinnerNumber(int id)
    {
        var counts = storeData.haveDinnerTimeDic;
        counts[id] = counts.TryGetValue(id, out var count) ? count + 1 : 0;
        SaveData();
    }

    public override void ResetData()
    {
        var counts = storeData.haveDinnerTimeDic;
        foreach (var id in counts.Keys.ToList())
            counts[id] = 0;
        SaveData();
    }

    public override void SaveData() => ConfigManager.Instance.WriteFile(storeData, FILE_NAME);
}
