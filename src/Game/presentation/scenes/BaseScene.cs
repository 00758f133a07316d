/*
 * Carries a logical scene from opening to leaving. Open lets OnCreate prepare the scene, then
 * hands ResName, PreState and two callbacks to CSceneManager, which loads the engine scene.
 * Progress goes out as UI events; on completion Enter runs first, then the completion event is
 * sent. CSceneManager.ChangeScene calls Quit on the outgoing scene before it opens the next.
 */
using WhiskerBistro.Engine;
using WhiskerBistro.Game.Ui;

namespace WhiskerBistro.Game.Presentation;

/// <summary>A logical scene: what to open, which engine scene to load, and its per-frame step.</summary>
public abstract class BaseScene
{
    public object[]? param;

    public Dictionary<GameEvent, Action<List<object>>>? eventDic;

    /// <summary>The engine scene to load.</summary>
    public string ResName { get; set; } = string.Empty;

    public float LoadProgress { get; set; }

    public SceneState PreState { get; set; }

    public void Open(object[]? param)
    {
        // Assigned before OnCreate so that an override can still change it; ResName may be set
        // there too, as MainScene does.
        PreState = SceneState.ReleasePre;
        OnCreate(param);
        CSceneManager.Instance.LoadScene(ResName, PreState, OnLoaded, OnProgress);
    }

    public virtual void OnCreate(object[]? param)
    {
        this.param = param;
        eventDic = CtorEvent();
    }

    public virtual void Enter()
    {
    }

    public virtual void MainUpdate()
    {
    }

    public virtual Dictionary<GameEvent, Action<List<object>>>? CtorEvent() => null;

    public virtual void Quit()
    {
        PresentationServices.CloseAllUI();
        Runtime.Current.Resources.Templates.UnloadUnusedAssets();
    }

    private void OnLoaded()
    {
        Enter();
        PresentationServices.SendUIEvent(GameEvent.SCENE_LOAD_COMPLETE, []);
    }

    private static void OnProgress(float value) =>
        PresentationServices.SendUIEvent(GameEvent.SCENE_LOAD_PROGRESS, [value]);
}
