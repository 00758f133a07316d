using Tool.Database;
using WhiskerBistro.Engine;
using WhiskerBistro.Engine.UI;
using WhiskerBistro.Game.Core;
using WhiskerBistro.Game.Modules;

namespace WhiskerBistro.Game.Ui;

/// <summary>Choosing goods for a shelf: every goods kind of the store in a list; a tap opens its card.</summary>
public sealed class UI_Goods : UIBase
{
    /// <summary>Names of the screen's controls, shared with its layout.</summary>
    public static class Controls
    {
        public const string GoodsPan = "GoodsPan";
        public const string ExitBtn = "ExitBtn";
        public const string Scale = "Scale";
    }

    public const string CellPool = "GoodsPrfabCall";

    public RecyclingList? goodsPan;
    public Button? exitBtn;
    public StoreModule? storeModule;

    public static void SetLoadCallBack(Action<StoreConfigData>? callback) => ScreenActions.Instance.Set(nameof(UI_Goods), callback);

    public static Action<StoreConfigData>? LoadAction => ScreenActions.Instance.Get<Action<StoreConfigData>>(nameof(UI_Goods));

    public override void Init()
    {
        Layer = LayerMenue.UI;
        storeModule = GameModuleManager.Instance.GetModule<StoreModule>();
        goodsPan = Find(GameObject, Controls.GoodsPan)?.GetComponent<RecyclingList>();
        exitBtn = FindControl<Button>(Controls.ExitBtn);
        OnClickWithSound(exitBtn, BackToUI);
        if (goodsPan is not null)
        {
            goodsPan.FillCell = (index, cell) => Utils.GetOrAddComponent<GoodsPrfabCall>(cell).Show(storeModule.GoodsDatas[index], LoadCallBack);
            goodsPan.Refill(storeModule.GoodsDatas.Count);
        }

        PlayAnimation(Find(GameObject, Controls.Scale));
    }

    public override void Enter()
    {
        base.Enter();
        // Opened by the goal arrow: stock the first idle shelf, if there is one.
        if (param.Count > 0 && ScreenServices.FirstIdleShelf() is { } idle)
            SetLoadCallBack(idle);
    }

    /// <summary>The card's stocking: the shelf takes the goods, and the goal chain hears of it.</summary>
    public static void LoadCallBack(StoreConfigData storeData)
    {
        LoadAction?.Invoke(storeData);
        TaskReports.Aim(Tasks.AimTaskType.UpperShelf);
    }
}

/// <summary>One goods row of the goods screen: name, picture, stocking price.</summary>
public sealed class GoodsPrfabCall : Behaviour
{
    public StoreConfigData? goods;
    private Action<StoreConfigData>? load;
    private bool wired;

    public void Show(StoreConfigData data, Action<StoreConfigData> loadAction)
    {
        goods = data;
        load = loadAction;
        if (UIBase.Find<Text>(GameObject, "GoodsName") is { } name)
            name.Content = Config.LanguageManager.Get(data.name);
        if (UIBase.Find<Text>(GameObject, "GoodsDes") is { } des)
            des.Content = data.des;
        if (UIBase.Find<Text>(GameObject, "Price") is { } price)
            price.Content = "<sprite=7>" + ScreenFormat.Number(data.costFish);
        if (UIBase.Find<Text>(GameObject, "Stars") is { } stars)
            stars.Content = data.needStar > 0 ? "<sprite=5>" + ScreenFormat.Number(data.needStar) : string.Empty;
        var sprites = Runtime.Resources.Sprites;
        if (UIBase.Find(GameObject, "GoodsIcon")?.GetComponent<Image>() is { } icon && sprites.Has("Goods", data.icon))
            icon.Sprite = sprites.GetSprite("Goods", data.icon);
        if (wired || GameObject.GetComponent<Button>() is not { } button)
            return;
        wired = true;
        button.OnClick.AddListener(() =>
        {
            if (goods is null || load is null)
                return;
            ScreenServices.PlayButtonSound();
            ScreenServices.OpenGoodsTip(goods, load);
        });
    }
}
