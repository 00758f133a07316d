using WhiskerBistro.Engine;
using WhiskerBistro.Engine.UI;

namespace WhiskerBistro.Game.Ui;

/// <summary>The start screen of the first scene; its play button enters the restaurant.</summary>
public sealed class UI_StartInterface : Behaviour
{
    public const string MainSceneName = "MainScene";

    public Button? playBtn;

    /// <summary>The names of the controls this screen looks up; its layout builds them under these names.</summary>
    public static class Controls
    {
        public const string PlayBtn = "playBtn";
    }

    protected override void Awake()
    {
        playBtn = UIBase.Find(GameObject, Controls.PlayBtn)?.GetComponent<Button>();
        playBtn?.OnClick.AddListener(Play);
    }

    private static void Play()
    {
        ScreenServices.PlayButtonSound();
        ScreenServices.ChangeScene(MainSceneName, null);
        ScreenServices.LogEvent("PP_PlayButton", "StarGamePlay", "Button");
    }
}
