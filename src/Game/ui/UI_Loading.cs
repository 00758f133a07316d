using System.Globalization;
using WhiskerBistro.Engine;
using WhiskerBistro.Engine.UI;

namespace WhiskerBistro.Game.Ui;

/// <summary>The loading screen of the main scene: the percentage and one of three animations.</summary>
public sealed class UI_Loading : UIBase
{
    public const float CloseDelay = 0.1f;

    public Text? loaddingNum;
    public GameObject? animation;
    public int index;

    private Image? loadingBar;

    public override void Init()
    {
        Layer = LayerMenue.LOADING;
        index = Runtime.Random.Range(1, 4);
    }

    public override void Enter()
    {
        loaddingNum = FindControl<Text>("loadingNum");
        loadingBar = Find(GameObject, "loadingBar")?.GetComponent<Image>();
        animation = Find(GameObject, "animation" + index.ToString(CultureInfo.InvariantCulture));
        animation?.SetActive(true);
    }

    public override Dictionary<GameEvent, Callback<List<object>>>? CtorEvent() => new()
    {
        [GameEvent.SCENE_LOAD_PROGRESS] = param => SetProgress(param.Count > 0 ? Convert.ToSingle(param[0], CultureInfo.InvariantCulture) : 0f),
        // Closing during delivery would change the open screens under the loop: close a little later.
        [GameEvent.SCENE_LOAD_COMPLETE] = _ => ScreenServices.After(CloseDelay, () => UIManager.Instance.CloseUI(LayerMenue.LOADING)),
    };

    public void SetProgress(float value)
    {
        if (loaddingNum is not null)
            loaddingNum.Content = FormatPercent(value);
        if (loadingBar is not null)
            loadingBar.FillAmount = value;
    }

    /// <summary>The progress as a whole percentage ("46%"); zero shows the percent sign alone.</summary>
    public static string FormatPercent(float value) => value.ToString("#%", CultureInfo.InvariantCulture);
}
