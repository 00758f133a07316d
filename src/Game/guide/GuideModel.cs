using Tool.Database;
using WhiskerBistro.Game.Config;
using WhiskerBistro.Game.Core;
using WhiskerBistro.Game.Save;
using WhiskerBistro.Game.Ui;

namespace WhiskerBistro.Game.Guide;

/// <summary>
/// The tutorial's lasting state: finished or not, the next main step, the weak step. Only two
/// preferences survive a start ("newGuide", "weakGuide"); the current step id is never stored, so an
/// unfinished tutorial begins again at its first step on an emptied save folder.
/// </summary>
public sealed class GuideModel
{
    public const int FIRST_GUIDE_ID = 1001;

    public readonly List<GuideConfigData> guideList = [];
    public readonly List<GuideConfigData> weakGuideList = [];

    private bool isFinishGuide;
    private bool isFinishWeakGuide;

    /// <summary>Reads the preferences; an unfinished tutorial deletes the save files here, before anything loads them.</summary>
    public GuideModel()
    {
        var preferences = Preferences.Store;
        isFinishGuide = preferences.GetInt(GuideManager.NEW_GUIDE_KEY) != 0;
        InitWeakGuideData();
        if (isFinishGuide)
            return;
        if (preferences.LoadedDamaged && ConfigManager.SaveFiles.HoldsSaves(ConfigManager.IsGameFile))
        {
            // The flag may have been lost with the damage, and a finished game is worth more than a replayed tutorial.
            TDDebug.DebugLogWarning("The preferences were damaged and the data folder holds saves: they are kept and the tutorial counts as finished.");
            isFinishGuide = true;
            preferences.SetInt(GuideManager.NEW_GUIDE_KEY, 1);
            return;
        }

        GuideId = FIRST_GUIDE_ID;
        guideList.AddRange(AllSteps().Where(static s => s.type != (int)GuideType.WeakFinger));
        ResetGuide();
    }

    /// <summary>The main step to run when the current segment ends; 0 once the tutorial was finished.</summary>
    public int GuideId { get; private set; }

    /// <summary>The next weak step.</summary>
    public int WeakGuideId { get; private set; }

    public bool IsFinishGuide() => isFinishGuide;

    public bool IsFinishWeakGuide() => isFinishWeakGuide;

    public void InitWeakGuideData()
    {
        WeakGuideId = Preferences.Store.GetInt(GuideManager.WEAK_GUIDE_KEY);
        weakGuideList.Clear();
        weakGuideList.AddRange(AllSteps().Where(static s => s.type == (int)GuideType.WeakFinger));
    }

    /// <summary>A segment ended at <paramref name="guideID"/>: the next one begins at the following id, or the tutorial is over.</summary>
    public void CompleteCurGuide(int guideID)
    {
        GuideId = guideID + 1;
        if (guideList.Exists(s => s.Id == GuideId))
            return;

        // Written first and at once: a start without this key wipes the saves.
        isFinishGuide = true;
        Preferences.Store.SetInt(GuideManager.NEW_GUIDE_KEY, 1);
        UIManager.Instance.CloseUI(LayerMenue.GUIDE);
        UIManager.Instance.SendUIEvent(GameEvent.START_AIMTASK, []);
        Global.ISTIMING_SOLICIT = true;
    }

    public void CompleteCurWeakGuide(int weakGuideID)
    {
        Preferences.Store.SetInt(GuideManager.WEAK_GUIDE_KEY, weakGuideID);
        WeakGuideId = weakGuideID + 1;
        if (!weakGuideList.Exists(s => s.Id == WeakGuideId))
            isFinishWeakGuide = true;
    }

    /// <summary>Sets the save files aside so the game begins afresh.</summary>
    public static void ResetGuide() => GuideManager.ResetGuide();

    private static List<GuideConfigData> AllSteps() =>
        ConfigDataManager.Instance.GetDatabase<GuideConfigDatabase>()?.FindAll() ?? [];
}
