using WhiskerBistro.Engine;
using WhiskerBistro.Game.Actors;
using WhiskerBistro.Game.Core;
using WhiskerBistro.Game.Modules;
using WhiskerBistro.Game.Presentation;

namespace WhiskerBistro.Game.Ui;

/// <summary>
/// The calls screens make into the tutorial, tasks, audio, scenes and messages. Each is a
/// replaceable delegate so the screens work before those managers offer the call, and tests can
/// watch them; the defaults do the nearest thing the game already has.
/// </summary>
public static class ScreenServices
{
    public const string ButtonSound = "button_1";

    /// <summary>Plays an interface sound (the audio manager's interface-sound call).</summary>
    public static Action<string> PlayUIAudio { get => Calls.playUIAudio; set => Calls.playUIAudio = value; }

    /// <summary>Asks the tutorial whether a step starts on the named screen.</summary>
    public static Action<string> CheckGuide { get => Calls.checkGuide; set => Calls.checkGuide = value; }

    /// <summary>Switches to a logical scene.</summary>
    public static Action<string, object[]?> ChangeScene { get => Calls.changeScene; set => Calls.changeScene = value; }

    /// <summary>Shows a floating message in an html colour.</summary>
    public static Action<string, string> ShowMsg { get => Calls.showMsg; set => Calls.showMsg = value; }

    /// <summary>Logs an analytics event with its one attribute.</summary>
    public static Action<string, string, string> LogEvent { get => Calls.logEvent; set => Calls.logEvent = value; }

    /// <summary>Runs an action once after a delay in game seconds.</summary>
    public static Action<float, Action> After { get => Calls.after; set => Calls.after = value; }

    /// <summary>The stars a feature needs to unlock, or null when the feature is unknown.</summary>
    public static Func<int, int?> FeatureStarRequirement { get => Calls.featureStarRequirement; set => Calls.featureStarRequirement = value; }

    /// <summary>Music volume: read and written through the audio manager, which keeps it in the player record.</summary>
    public static Func<float> GetMusicVolume { get => Calls.getMusicVolume; set => Calls.getMusicVolume = value; }

    public static Action<float> SetMusicVolume { get => Calls.setMusicVolume; set => Calls.setMusicVolume = value; }

    public static Func<float> GetSoundVolume { get => Calls.getSoundVolume; set => Calls.getSoundVolume = value; }

    public static Action<float> SetSoundVolume { get => Calls.setSoundVolume; set => Calls.setSoundVolume = value; }

    public static Action Quit { get => Calls.quit; set => Calls.quit = value; }

    /// <summary>Whether the camera shows the overview of the whole complex (the camera work answers it).</summary>
    public static Func<bool> IsCameraProspect { get => Calls.isCameraProspect; set => Calls.isCameraProspect = value; }

    /// <summary>Adds an object to the depth sorting of walking actors (the game manager's sort list).</summary>
    public static Action<GameObject> AddToSortList { get => Calls.addToSortList; set => Calls.addToSortList = value; }

    /// <summary>Registers a button with the tutorial (the guide manager's button list).</summary>
    public static Action<GameObject> RegisterGuideButton { get => Calls.registerGuideButton; set => Calls.registerGuideButton = value; }

    /// <summary>Opens the goods card for stocking: it checks the stars and fish, stocks and charges.</summary>
    public static Action<Tool.Database.StoreConfigData, Action<Tool.Database.StoreConfigData>> OpenGoodsTip { get => Calls.openGoodsTip; set => Calls.openGoodsTip = value; }

    /// <summary>The stocking action of the first idle shelf, or null (the facilities manager's free shelf).</summary>
    public static Func<Action<Tool.Database.StoreConfigData>?> FirstIdleShelf { get => Calls.firstIdleShelf; set => Calls.firstIdleShelf = value; }

    /// <summary>Shows the area level-up screen for the completed level.</summary>
    public static Action<int> OpenAreaLevelUp { get => Calls.openAreaLevelUp; set => Calls.openAreaLevelUp = value; }

    /// <summary>Sends an event on the tutorial's own channel.</summary>
    public static Action<GameEvent, List<object>> BroadcastGuideEvent { get => Calls.broadcastGuideEvent; set => Calls.broadcastGuideEvent = value; }

    /// <summary>Whether the tutorial forbids touches on the world right now.</summary>
    public static Func<bool> IsTouchForbidden { get => Calls.isTouchForbidden; set => Calls.isTouchForbidden = value; }

    /// <summary>Offers the cashier's tips (the pool, the collect action taking a multiple).</summary>
    public static Action<int, Action<int>> OpenCashier { get => Calls.openCashier; set => Calls.openCashier = value; }

    /// <summary>Takes an object out of the depth sorting of walking actors.</summary>
    public static Action<GameObject> RemoveFromSortList { get => Calls.removeFromSortList; set => Calls.removeFromSortList = value; }

    /// <summary>Unlocks the customers whose requirements are met now (the guests' game manager).</summary>
    public static Action CheckUnlockActor { get => Calls.checkUnlockActor; set => Calls.checkUnlockActor = value; }

    /// <summary>Shows a rewarded video; the action runs when it was watched to the end.</summary>
    public static Action<Action> ShowRewardedVideo { get => Calls.showRewardedVideo; set => Calls.showRewardedVideo = value; }

    /// <summary>Finishes the tutorial's current light step (the menu closing).</summary>
    public static Action FinishWeakGuide { get => Calls.finishWeakGuide; set => Calls.finishWeakGuide = value; }

    /// <summary>The tips pop-up's customer card. Wiring point: the tips pop-up's ShowCustomerTips once it offers it; until then the profile card shows the customer.</summary>
    public static Action<CustomerData> ShowCustomerTips { get => Calls.showCustomerTips; set => Calls.showCustomerTips = value; }

    /// <summary>Asks the tutorial to enter its next step (it does only while unfinished).</summary>
    public static Action EnterNextGuideStep { get => Calls.enterNextGuideStep; set => Calls.enterNextGuideStep = value; }

    /// <summary>Removes cleared litter after a delay (the guests' manager keeps the litter list).</summary>
    public static Action<GameObject, float> RemoveGarbage { get => Calls.removeGarbage; set => Calls.removeGarbage = value; }

    /// <summary>Every button's click sound.</summary>
    public static void PlayButtonSound() => PlayUIAudio(ButtonSound);

    private static void DefaultShowCustomerTips(CustomerData customer)
    {
        // A kind not met yet keeps its secret.
        if (customer.storeData.isActive)
            UIManager.Instance.OpenUI<UI_GuestProfile>([customer]);
    }

    private static PlayerModule Player => GameModuleManager.Instance.GetModule<PlayerModule>();

    private static void DefaultPlayUIAudio(string audioName) => AudioManager.Instance.PlayUIAudio(audioName);

    private static void DefaultCheckGuide(string uiName) => Guide.GuideManager.Instance.CheckGuide(uiName);

    private static void DefaultBroadcastGuideEvent(GameEvent eventType, List<object> args) => Guide.GuideManager.Instance.BroadcastGuideEvent(eventType, args);

    private static bool DefaultIsTouchForbidden() => Guide.GuideManager.Instance.forbidTouch;

    private static void DefaultRegisterGuideButton(GameObject button)
    {
        if (button.GetComponent<Engine.UI.Button>() is { } control)
            Guide.GuideManager.Instance.RegisterBtn(control);
    }

    private static void DefaultLogEvent(string eventId, string key, string value) => Platform.SDKManager.Instance.LogEvent(eventId, key, value);

    private static void DefaultOpenGoodsTip(Tool.Database.StoreConfigData goods, Action<Tool.Database.StoreConfigData> load)
    {
        UIManager.Instance.OpenUI<UI_TipsControl>([]);
        UIManager.Instance.GetUI<UI_TipsControl>(nameof(UI_TipsControl))?.ShowGoodsTips(goods, load);
    }

    private static Action<Tool.Database.StoreConfigData>? DefaultFirstIdleShelf() =>
        World.GardenStoreQueries.GetFreeShelf(World.FacilitiesManager.Instance) is { } shelf ? shelf.OnDelivery : null;

    private static void DefaultChangeScene(string sceneName, object[]? param) => CSceneManager.Instance.ChangeScene(sceneName, param);

    private static void DefaultShowMsg(string msg, string colorHtml) => TipManager.Instance.ShowMsg(msg, colorHtml);

    private static void DefaultOpenAreaLevelUp(int level) => UIManager.Instance.OpenUI<UI_FacilityUpdate>([level]);

    private static void DefaultOpenCashier(int gratuity, Action<int> gainFish)
    {
        UI_Cashier.SetGainFishActin(gainFish);
        UIManager.Instance.OpenUI<UI_Cashier>([gratuity]);
    }

    private static void DefaultShowRewardedVideo(Action onWatched) => Platform.SDKManager.Instance.ShowBasedVideo((_, _, _) => onWatched(), null, null);

    private static void DefaultAfter(float seconds, Action action) => TimerManager.Instance.CreateUnityTimer(seconds, action);

    private static int? DefaultFeatureStarRequirement(int systemId) =>
        GameModuleManager.Instance.GetModule<SystemModule>().GetSystemData(systemId)?.systemConfig.star;

    // Litter on the guests' list counts the cleaning task as it goes; any other piece just goes.
    private static void DefaultRemoveGarbage(GameObject litter, float delay)
    {
        if (GameManager.Instance.garbageList.Contains(litter))
            GameManager.Instance.RemoveGarbageFromList(litter, delay);
        else
            GameObject.Destroy(litter, delay);
    }

    private static ScreenCalls Calls => Runtime.Current.Instances.Get<ScreenCalls>();

    // The run's calls, each at its default until a manager or a test replaces it.
    private sealed class ScreenCalls
    {
        public Action<string> playUIAudio = DefaultPlayUIAudio;
        public Action<string> checkGuide = DefaultCheckGuide;
        public Action<string, object[]?> changeScene = DefaultChangeScene;
        public Action<string, string> showMsg = DefaultShowMsg;
        public Action<string, string, string> logEvent = DefaultLogEvent;
        public Action<float, Action> after = DefaultAfter;
        public Func<int, int?> featureStarRequirement = DefaultFeatureStarRequirement;
        public Func<float> getMusicVolume = static () => AudioManager.Instance.BGMVolume;
        public Action<float> setMusicVolume = static v => AudioManager.Instance.BGMVolume = v;
        public Func<float> getSoundVolume = static () => AudioManager.Instance.AudioVolum;
        public Action<float> setSoundVolume = static v => AudioManager.Instance.AudioVolum = v;
        public Action quit = static () => Runtime.Current.Application.Quit();
        public Func<bool> isCameraProspect = static () => false;
        public Action<GameObject> addToSortList = static go => GameManager.Instance.AddToSortList(go);
        public Action<GameObject> registerGuideButton = DefaultRegisterGuideButton;
        public Action<Action> showRewardedVideo = DefaultShowRewardedVideo;
        public Action finishWeakGuide = static () => Guide.GuideManager.Instance.FinishWeakGuide();
        public Action<Tool.Database.StoreConfigData, Action<Tool.Database.StoreConfigData>> openGoodsTip = DefaultOpenGoodsTip;
        public Func<Action<Tool.Database.StoreConfigData>?> firstIdleShelf = DefaultFirstIdleShelf;
        public Action<int> openAreaLevelUp = DefaultOpenAreaLevelUp;
        public Action<GameEvent, List<object>> broadcastGuideEvent = DefaultBroadcastGuideEvent;
        public Func<bool> isTouchForbidden = DefaultIsTouchForbidden;
        public Action<int, Action<int>> openCashier = DefaultOpenCashier;
        public Action<GameObject> removeFromSortList = static go => GameManager.Instance.RemoveFromSortList(go);
        public Action checkUnlockActor = static () => GameManager.Instance.CheckUnlockActor();
        public Action enterNextGuideStep = static () => Guide.GuideManager.Instance.EnterNextStep();
        public Action<GameObject, float> removeGarbage = DefaultRemoveGarbage;
        public Action<CustomerData> showCustomerTips = DefaultShowCustomerTips;
    }
}
