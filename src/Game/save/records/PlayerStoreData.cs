using WhiskerBistro.Engine.Storage;

namespace WhiskerBistro.Game.Save;

/// <summary>The player's save record ("playerData.data"); member order is the file's.</summary>
[Serializable]
public sealed class PlayerStoreData : ISaveRecordCheck
{
    public int star;
    public int fish;
    public int survivalDays;
    public bool moneyIsOne;
    public DateTime offlineTime;
    public DateTime loadingTime;
    public DateTime gardenUnlockTime;
    public float bgmVolume;
    public float audioVolume;
    public int freeCashier;
    public int purchasedFacilityCount;
    public int learnedMenuCount;

    /// <summary>Values the game never writes: a file holding one is damaged, not a game to carry on.</summary>
    public string? FindImpossibleValue(DateTime now)
    {
        if (star < 0 || fish < 0)
            return $"stars {star}, fish {fish}";
        if (!IsVolume(bgmVolume) || !IsVolume(audioVolume))
            return $"volumes {bgmVolume}, {audioVolume}";
        var earliest = new DateTime(2000, 1, 1);
        var latest = now.AddYears(1);
        foreach (var (name, time) in (ReadOnlySpan<(string, DateTime)>)[("offlineTime", offlineTime), ("loadingTime", loadingTime), ("gardenUnlockTime", gardenUnlockTime)])
        {
            if (time < earliest || time > latest)
                return $"{name} {time:yyyy-MM-dd}";
        }

        return null;
    }

    private static bool IsVolume(float volume) => volume is >= 0f and <= 1f;
}
