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
        isFinishGuide = Preferences.Store.GetInt(NEW_GUIDE_KEY) != 0;
        WeakGuideId = Preferences.Store.GetInt(WEAK_GUIDE_KEY);
        if (!isFinishGuide)
            ResetGuide();
    }

    /// <summary>The tutorial was finished once; until then every start is a fresh game.</summary>
    public bool IsFinishGuide() => isFinishGuide;

    /// <summary>Deletes the save files and the settings file, so the game begins afresh.</summary>
    public static void ResetGuide() => ConfigManager.Instance.DeleteAllFiles();
}
