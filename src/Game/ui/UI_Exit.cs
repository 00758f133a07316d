using WhiskerBistro.Engine.UI;

namespace WhiskerBistro.Game.Ui;

/// <summary>The quit confirmation.</summary>
public sealed class UI_Exit : UIBase
{
    public Button? yesBtn;
    public Button? noBtn;
    public Button? bgReturn;

    /// <summary>The names of the controls this screen looks up; its layout builds them under these names.</summary>
    public static class Controls
    {
        public const string Panel = "Exit";
        public const string Yes = "Yes";
        public const string No = "No";
        public const string Backdrop = "bg";
    }

    public override void Init()
    {
        Layer = LayerMenue.UI;
        PlayAnimation(Find(GameObject, Controls.Panel));
    }

    public override void Enter()
    {
        // Enter runs again on every return: find the buttons afresh and attach each handler once.
        yesBtn = FindControl<Button>(Controls.Yes);
        noBtn = FindControl<Button>(Controls.No);
        bgReturn = FindControl<Button>(Controls.Backdrop);
        yesBtn?.OnClick.RemoveAllListeners();
        noBtn?.OnClick.RemoveAllListeners();
        bgReturn?.OnClick.RemoveAllListeners();
        OnClickWithSound(yesBtn, () => ScreenServices.Quit());
        OnClickWithSound(noBtn, BackToUI);
        bgReturn?.OnClick.AddListener(BackToUI);
    }
}
