using WhiskerBistro.Engine.UI;

namespace WhiskerBistro.Game.Ui;

/// <summary>The quit confirmation.</summary>
public sealed class UI_Exit : UIBase
{
    public Button? yesBtn;
    public Button? noBtn;
    public Button? bgReturn;

    public override void Init()
    {
        Layer = LayerMenue.UI;
        PlayAnimation(Find(GameObject, "Exit"));
    }

    public override void Enter()
    {
        // Enter runs again on every return: find the buttons afresh and attach each handler once.
        yesBtn = FindControl<Button>("Yes");
        noBtn = FindControl<Button>("No");
        bgReturn = FindControl<Button>("bg");
        yesBtn?.OnClick.RemoveAllListeners();
        noBtn?.OnClick.RemoveAllListeners();
        bgReturn?.OnClick.RemoveAllListeners();
        OnClickWithSound(yesBtn, () => ScreenServices.Quit());
        OnClickWithSound(noBtn, BackToUI);
        bgReturn?.OnClick.AddListener(BackToUI);
    }
}
