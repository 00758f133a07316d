using WhiskerBistro.Game.Core;
using WhiskerBistro.Game.Save;

namespace WhiskerBistro.Game.Modules;

/// <summary>
/// The farm plots. A plot's grow-up time is the moment its crop is ripe, kept as whole seconds of
/// the local clock since <see cref="Epoch"/>, so crops go on growing while the game is closed.
/// </summary>
public sealed class FarmModule : BaseModule
{
    public const string FILE_NAME = "farmData.data";

    /// <summary>The zero of the stored grow-up times; an int of seconds from here lasts until 2088.</summary>
    public static readonly DateTime Epoch = new(2020, 1, 1, 0, 0, 0, DateTimeKind.Local);

    public FarmStoreData farmData = new();

    public IReadOnlyDictionary<int, int> LandGrowUpTimeDic => farmData.landGrowUpTimeDic;

    public override void Init(GameModuleManager moduleManager)
    {
        base.Init(moduleManager);
        ReadData();
    }

    public override void ReadData()
    {
        farmData = ConfigManager.Instance.ReadFile<FarmStoreData>(FILE_NAME) ?? new FarmStoreData();
        farmData.landGrowUpTimeDic ??= [];
    }

    public override void SaveData() => ConfigManager.Instance.WriteFile(farmData, FILE_NAME);

    public void SetLandGrowUpTimeValue(int landId, int value)
    {
        farmData.landGrowUpTimeDic[landId] = value;
        SaveData();
    }

    /// <summary>Plants a crop on the plot that is ripe after <paramref name="growSeconds"/>.</summary>
    public void Plant(int landId, int growSeconds) => SetLandGrowUpTimeValue(landId, ToStored(Utils.Now.AddSeconds(growSeconds)));

    /// <summary>Whole seconds until the plot's crop is ripe (0 when ripe); null when nothing was ever planted.</summary>
    public int? SecondsToRipe(int landId)
    {
        if (!farmData.landGrowUpTimeDic.TryGetValue(landId, out var stored))
            return null;
        var left = (FromStored(stored) - Utils.Now).TotalSeconds;
        return left <= 0 ? 0 : (int)Math.Ceiling(left);
    }

    public static int ToStored(DateTime moment) =>
        (int)Math.Clamp((moment - Epoch).TotalSeconds, 0, int.MaxValue);

    public static DateTime FromStored(int seconds) => Epoch.AddSeconds(seconds);
}
