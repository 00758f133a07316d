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

    /// <summary>The names of the controls this screen looks up; its layout builds them under these names.</summary>
    public static class Controls
    {
        public const string LoadingNum = "loadingNum";
        public const string LoadingBar = "loadingBar";
        public const string Animation1 = "animation1";
        public const string Animation2 = "animation2";
        public const string Animation3 = "animation3";

        /// <summary>The animation child of <paramref name="index"/> (1 to 3).</summary>
        public static string Animation(int index) => index switch
        {
            1 => Animation1,
            2 => Animation2,
            _ => Animation3,
        };
    }

    public override void Init()
    {
        Layer = LayerMenue.LOADING;
        index = Runtime.Random.Range(1, 4);
    }

    public override void Enter()
    {
        loaddingNum = FindControl<Text>(Controls.LoadingNum);
        loadingBar = Find(GameObject, Controls.LoadingBar)?.GetComponent<Image>();
        animation = Find(GameObject, Controls.Animation(index));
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

    /// <summary>The progress as a whole percentage ("46%"); nothing yet reads "0%", never a bare "%".</summary>
    public static string FormatPercent(float value) => value.ToString("0%", CultureInfo.InvariantCulture);
}
