using WhiskerBistro.Engine.UI;
using WhiskerBistro.Game.Core;
using WhiskerBistro.Game.Modules;
using WhiskerBistro.Game.Presentation;

namespace WhiskerBistro.Game.Ui;

/// <summary>
/// "Welcome back": after five minutes or more away, a small card on entering the bistro says how
/// long the player was gone and what the tip jar and the garden gained meanwhile. It credits
/// nothing itself; the figures are those the start-up already worked out.
/// </summary>
public sealed class UI_WelcomeBack : UIBase
{
    /// <summary>Names of the screen's controls, shared with its layout.</summary>
    public static class Controls
    {
        public const string Mask = "Mask";
        public const string TxtAway = "TxtAway";
        public const string TxtTips = "TxtTips";
        public const string TxtGarden = "TxtGarden";
        public const string BtnCashier = "BtnCashier";
        public const string msgPanel = "msgPanel";
    }

    public const int MinimumSecondsAway = 300;
    public const int TitleText = 11856;
    public const int AwayText = 11857;
    public const int TipsText = 11858;
    public const int WishesRefilledText = 11859;
    public const int WishesRestedText = 11860;
    public const int CashierText = 11861;

    public Button? mask;
    public Text? txtAway;
    public Text? txtTips;
    public Text? txtGarden;
    public Button? btnCashier;

    /// <summary>Opens the card when this start came after five minutes or more away; true when it opened.</summary>
    public static bool OfferIfAway()
    {
        if (TimeDifferenceManager.Instance.OfflineSeconds < MinimumSecondsAway)
            return false;
        UIManager.Instance.OpenUI<UI_WelcomeBack>([]);
        return true;
    }

    public override void Init()
    {
        Layer = LayerMenue.TIPS;
        mask = FindControl<Button>(Controls.Mask);
        txtAway = FindControl<Text>(Controls.TxtAway);
        txtTips = FindControl<Text>(Controls.TxtTips);
        txtGarden = FindControl<Text>(Controls.TxtGarden);
        btnCashier = FindControl<Button>(Controls.BtnCashier);
        mask?.OnClick.AddListener(Close);
        OnClickWithSound(btnCashier, ToCashier);
        PlayAnimation(Find(GameObject, Controls.msgPanel));
    }

    public override void Enter()
    {
        base.Enter();
        var away = TimeDifferenceManager.Instance.OfflineSeconds;
        if (txtAway is not null)
            txtAway.Content = ScreenFormat.Format(AwayText, Utils.Second2Hours(away));
        var tips = GameModuleManager.Instance.GetModule<FacilityModule>().OfflineGratuityGain;
        if (txtTips is not null)
            txtTips.Content = tips > 0 ? ScreenFormat.Format(TipsText, ScreenFormat.Number(tips)) : string.Empty;
        var garden = GameModuleManager.Instance.GetModule<GardenModule>();
        if (txtGarden is not null)
        {
            txtGarden.Content = garden.WishesRefilledOffline
                ? ScreenFormat.Text(WishesRefilledText)
                : garden.OfflineResetSeconds > 0 ? ScreenFormat.Format(WishesRestedText, Utils.Second2Hours(garden.OfflineResetSeconds)) : string.Empty;
        }
    }

    private void ToCashier()
    {
        Close();
        // The cashier stands in the restaurant.
        var camera = Runtime.Scenes.FindAll<CameraMove>().FirstOrDefault();
        camera?.MoveRestaurant();
    }

    private void Close() => UIManager.Instance.CloseUI(Layer);
}
