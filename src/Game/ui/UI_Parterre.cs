/*
 * Offers the one flower that a garden bed can grow and sells it for fish. Enter follows a chain
 * from the bed's item, passed as the first parameter, to the flower id in its configuration and on
 * to the flower's row in GardenModule, then fills in name, picture, growing time and price. Sow
 * checks the wallet, runs the planting callback that was registered through SetPlantingAction,
 * takes the price and closes the screen. The callback lives in ScreenActions rather than in this
 * instance, so it can be set before the screen is opened.
 */
using Tool.Database;
using WhiskerBistro.Engine;
using WhiskerBistro.Engine.UI;
using WhiskerBistro.Game.Config;
using WhiskerBistro.Game.Core;
using WhiskerBistro.Game.Modules;

namespace WhiskerBistro.Game.Ui;

/// <summary>Sowing a flower bed: the flower the bed offers, how long it takes, its price.</summary>
public sealed class UI_Parterre : UIBase
{
    /// <summary>Names of the screen's controls, shared with its layout.</summary>
    public static class Controls
    {
        public const string Mask = "Mask";
        public const string TxtName = "TxtName";
        public const string ImgItem = "ImgItem";
        public const string TxtDes = "TxtDes";
        public const string BtnSowing = "BtnSowing";
        public const string TxtPrice = "TxtPrice";
        public const string msgPanel = "msgPanel";
    }

    public const int DescriptionText = 11143;
    public const int NotEnoughFish = 11101;

    public Text? txtName;
    public Image? imgItem;
    public Text? txtDes;
    public Button? btnSowing;
    public Text? txtPrice;
    public Button? mask;

    /// <summary>The bed's item.</summary>
    public FacilitiesItemData? facilitiesData;
    public GardenConfigData? flowerData;
    public PlayerModule? playerModule;

    /// <summary>
    /// Stored under the class name; PlantingAction reads with the same key, so the two must change
    /// together.
    /// </summary>
    public static void SetPlantingAction(Action? callback) => ScreenActions.Instance.Set(nameof(UI_Parterre), callback);

    public static Action? PlantingAction => ScreenActions.Instance.Get<Action>(nameof(UI_Parterre));

    public override void Init()
    {
        Layer = LayerMenue.UI;
        playerModule = GameModuleManager.Instance.GetModule<PlayerModule>();
        mask = FindControl<Button>(Controls.Mask);
        txtName = FindControl<Text>(Controls.TxtName);
        imgItem = FindControl<Image>(Controls.ImgItem);
        txtDes = FindControl<Text>(Controls.TxtDes);
        btnSowing = FindControl<Button>(Controls.BtnSowing);
        txtPrice = FindControl<Text>(Controls.TxtPrice);
        mask?.OnClick.AddListener(Close);
        btnSowing?.OnClick.AddListener(Sow);
        PlayAnimation(Find(GameObject, Controls.msgPanel));
    }

    public override void Enter()
    {
        base.Enter();
        facilitiesData = param.Count > 0 ? param[0] as FacilitiesItemData : null;
        // Cleared before the early returns below, so a re-entry without a usable item cannot sow
        // the flower of an earlier visit.
        flowerData = null;
        if (facilitiesData?.itemConfigData is not { } item)
            return;
        if (txtName is not null)
            txtName.Content = LanguageManager.Get(item.name);
        // The item's first parameter holds the flower id; an empty list gives 0.
        var flowerId = item.funParam_1.Length > 0 ? (int)item.funParam_1[0] : 0;
        flowerData = GameModuleManager.Instance.GetModule<GardenModule>().GardenConfig(flowerId);
        if (flowerData is null)
            return;
        var sprites = Runtime.Resources.Sprites;
        // Without a matching icon the picture stays as it was.
        if (imgItem is not null && sprites.Has("Icon", flowerData.icon))
            imgItem.Sprite = sprites.GetSprite("Icon", flowerData.icon);
        // Only the first two entries count towards the time shown: 30, 60, 90 gives 90. A shorter
        // list is summed as far as it goes.
        var growing = flowerData.GrowthTime.Take(2).Sum();
        if (txtDes is not null)
            txtDes.Content = ScreenFormat.Fill(LanguageManager.Get(DescriptionText) + "？", LanguageManager.Get(flowerData.name), growing);
        if (txtPrice is not null)
            txtPrice.Content = ScreenFormat.Number(flowerData.price);
    }

    private void Sow()
    {
        // Null when Enter found no flower; the tap then does nothing.
        if (flowerData is null)
            return;
        // A balance equal to the price is enough: with a price of 50, 50 fish pass, while 49 bring
        // up the message and leave the screen open.
        if (Wallet.Fish < flowerData.price)
        {
            Wallet.Message(NotEnoughFish);
            return;
        }

        PlantingAction?.Invoke();
        TaskReports.Aim(Tasks.AimTaskType.Planting);
        // A negative amount takes fish away: a price of 50 is sent as -50.
        Wallet.SendFish(-flowerData.price);
        ScreenServices.PlayButtonSound();
        Close();
    }

    private void Close() => UIManager.Instance.CloseUI(Layer);
}
