using WhiskerBistro.Game.Config;
using WhiskerBistro.Game.Core;
using WhiskerBistro.Game.Save;

namespace WhiskerBistro.Game.Guide;

/// <summary>The tutorial's state and its step advance.</summary>
public sealed class GuideManager : Singleton<GuideManager>
{
    public const string NEW_GUIDE_KEY = "newGuide";
    public const string WEAK_GUIDE_KEY = "weakGuide";

    private bool isFinishGuide;

    /// <summary>Number of the last finished light tutorial step.</summary>
    public int WeakGuideId { get; private set; }

    /// <summary>
    /// Tutorial state. Runs first in start-up: its first use of the table registry loads every table,
    /// and an unfinished tutorial empties the save folder before anything is loaded.
    /// </summary>
    public void Init()
    {
        _ = ConfigDataManager.Instance;
        var preferences = Preferences.Store;
        isFinishGuide = preferences.GetInt(NEW_GUIDE_KEY) != 0;
        WeakGuideId = preferences.GetInt(WEAK_GUIDE_KEY);
        if (isFinishGuide)
            return;
        if (preferences.LoadedDamaged && ConfigManager.SaveFiles.HoldsSaves(ConfigManager.IsGameFile))
        {
            // The flag may have been lost with the damage, and a finished game is worth more than a replayed tutorial.
            TDDebug.DebugLogWarning("The preferences were damaged and the data folder holds saves: they are kept and the tutorial counts as finished.");
            isFinishGuide = true;
            preferences.SetInt(NEW_GUIDE_KEY, 1);
            return;
        }

        ResetGuide();
    }

    /// <summary>The tutorial was finished once; until then every start is a fresh game.</summary>
    public bool IsFinishGuide() => isFinishGuide;

    /// <summary>The game begins afresh: the save files and the settings file are set aside (never deleted).</summary>
    public static void ResetGuide() => ConfigManager.Instance.StartAfresh();
}
