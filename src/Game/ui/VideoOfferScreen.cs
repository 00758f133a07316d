using WhiskerBistro.Engine.UI;
using WhiskerBistro.Game.Config;
using WhiskerBistro.Game.Platform;

namespace WhiskerBistro.Game.Ui;

/// <summary>
/// An offer to watch a sponsor break for something: a title, a line, back and watch. The watch
/// button hands the screen's three video actions to the service bridge and closes.
/// </summary>
public abstract class VideoOfferScreen : UIBase
{
    /// <summary>Names of the screen's controls, shared with its layout.</summary>
    public static class Controls
    {
        public const string Mask = "Mask";
        public const string BtnBack = "BtnBack";
        public const string BtnWatch = "BtnWatch";
        public const string TxtName = "TxtName";
        public const string TxtContent = "TxtContent";
        public const string msgPanel = "msgPanel";
    }

    public Button? mask;
    public Button? btnBack;
    public Button? btnWatch;
    public Text? txtName;
    public Text? txtContent;

    protected abstract int NameText { get; }

    protected abstract int ContentText { get; }

    protected Action<string, string, float>? SuccessAction => ScreenActions.Instance.Get<Action<string, string, float>>(UiName + ".success");

    protected Action<string, string>? FailedAction => ScreenActions.Instance.Get<Action<string, string>>(UiName + ".failed");

    protected Action<string>? CloseAction => ScreenActions.Instance.Get<Action<string>>(UiName + ".close");

    public override void Init()
    {
        Layer = LayerMenue.TIPS;
        mask = FindControl<Button>(Controls.Mask);
        btnBack = FindControl<Button>(Controls.BtnBack);
        btnWatch = FindControl<Button>(Controls.BtnWatch);
        txtName = FindControl<Text>(Controls.TxtName);
        txtContent = FindControl<Text>(Controls.TxtContent);
        mask?.OnClick.AddListener(Close);
        OnClickWithSound(btnBack, Back);
        OnClickWithSound(btnWatch, Watch);
        PlayAnimation(Find(GameObject, Controls.msgPanel));
    }

    public override void Enter()
    {
        base.Enter();
        if (txtName is not null)
            txtName.Content = LanguageManager.Get(NameText);
        if (txtContent is not null)
            txtContent.Content = LanguageManager.Get(ContentText);
    }

    protected static void StoreActions(string screen, Action<string, string, float>? success, Action<string, string>? failed, Action<string>? close)
    {
        ScreenActions.Instance.Set(screen + ".success", success);
        ScreenActions.Instance.Set(screen + ".failed", failed);
        ScreenActions.Instance.Set(screen + ".close", close);
    }

    protected virtual void Back() => Close();

    private void Watch()
    {
        // The actions are read before closing: a new offer may replace them.
        var success = SuccessAction;
        var failed = FailedAction;
        var close = CloseAction;
        Close();
        SDKManager.Instance.ShowBasedVideo(success, failed, close);
    }

    protected void Close() => UIManager.Instance.CloseUI(Layer);
}

/// <summary>The offer to turn a flower into its rare kind.</summary>
public sealed class UI_SeedMutationAds : VideoOfferScreen
{
    protected override int NameText => 11166;

    protected override int ContentText => 11167;

    public static void SetCallBack(Action<string, string, float>? success, Action<string, string>? failed, Action<string>? close, Action<bool>? back)
    {
        StoreActions(nameof(UI_SeedMutationAds), success, failed, close);
        ScreenActions.Instance.Set(nameof(UI_SeedMutationAds) + ".back", back);
    }

    // The bed gives up the rare kind and flowers as it is.
    protected override void Back()
    {
        var back = ScreenActions.Instance.Get<Action<bool>>(nameof(UI_SeedMutationAds) + ".back");
        back?.Invoke(false);
        Close();
    }
}

/// <summary>The offer to stock a loading shelf at once.</summary>
public sealed class UI_DeliveryAds : VideoOfferScreen
{
    protected override int NameText => 11164;

    protected override int ContentText => 11165;

    public static void SetCallBack(Action<string, string, float>? success, Action<string, string>? failed, Action<string>? close) =>
        StoreActions(nameof(UI_DeliveryAds), success, failed, close);
}
