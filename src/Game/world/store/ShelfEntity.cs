using Tool.Database;
using WhiskerBistro.Engine;
using WhiskerBistro.Engine.Input;
using WhiskerBistro.Engine.Rendering;
using WhiskerBistro.Game.Content;
using WhiskerBistro.Game.Core;
using WhiskerBistro.Game.Modules;
using WhiskerBistro.Game.Presentation;
using WhiskerBistro.Game.Save;
using WhiskerBistro.Game.Ui;

namespace WhiskerBistro.Game.World;

/// <summary>
/// A store shelf: stocked with goods for fish, it loads for a while (a sponsor break skips the
/// wait), then strolling guests buy from it until its sales run out; three seconds later it asks
/// for new goods. Loading resumes where it was after a restart, but does not go on while closed.
/// </summary>
public sealed class ShelfEntity : FacilityEntity, Actors.IGoodsShelf
{
    public const float RefillDelay = 3f;

    /// <summary>Widths of the goods on the shelf and of the loading picture above it, in world units.</summary>
    public const float GoodsWidth = 0.8f;
    public const float ProgressWidth = 0.55f;

    public SpriteRenderer? goodsSprite;
    public SpriteRenderer? goodsProgressSprite;
    public StoreConfigData? goodsData;
    public StoreModule? storeModule;
    public float curTime;
    public ShelfBubble? shelfBubble;
    public GameObject? bubble;
    public GameObject? timer;

    private ShelfData? shelfData;

    /// <summary>A guest is buying (set by the strolling guests).</summary>
    public bool HaveGuest { get; set; }

    public ShelfStatus Status => (ShelfStatus)(ShelfData?.shelfStatus ?? 0);

    /// <summary>The shelf's saved state, made on first use; null until the shelf has its item.</summary>
    public ShelfData? ShelfData
    {
        get
        {
            if (shelfData is not null || facilitiesData is null)
                return shelfData;
            var store = storeModule!;
            store.AddGoodsData(FacilityId, new ShelfData());
            shelfData = store.ShelfDic[FacilityId];
            var status = (ShelfStatus)shelfData.shelfStatus;
            if (status is ShelfStatus.Load or ShelfStatus.Sell && store.GetGoods(shelfData.goodsId) is { } goods)
            {
                goodsData = goods;
                bubble?.SetActive(false);
                ShowGoods(goods.icon);
                timer?.SetActive(status == ShelfStatus.Load);
                SetProgress(status == ShelfStatus.Load && goods.loadTime > 0 ? shelfData.remainLoadTime / goods.loadTime : 0f);
            }
            else
            {
                // A shelf saved empty, sold out or with goods no longer sold comes back empty.
                shelfData.shelfStatus = (int)ShelfStatus.Idle;
                ShowGoods(null);
                bubble?.SetActive(true);
            }

            return shelfData;
        }
    }

    protected override void OnInit()
    {
        base.OnInit();
        storeModule = GameModuleManager.Instance.GetModule<StoreModule>();
        goodsSprite = Transform.Find(TemplateChildNames.Goods)?.GameObject.GetComponent<SpriteRenderer>();
        goodsProgressSprite = Transform.Find(TemplateChildNames.GoodsProgress)?.GameObject.GetComponent<SpriteRenderer>();
        bubble = Transform.Find(TemplateChildNames.Bubble)?.GameObject;
        timer = Transform.Find(TemplateChildNames.Timer)?.GameObject;
        if (bubble is not null)
        {
            shelfBubble = Utils.GetOrAddComponent<ShelfBubble>(bubble);
            shelfBubble.loadAction = OnDelivery;
            bubble.SetActive(true);
        }
    }

    public override void RefeshFacilityLogic() => _ = ShelfData;

    /// <summary>Stocks the shelf (the goods card has checked and charged the price).</summary>
    public void OnDelivery(StoreConfigData goods)
    {
        ArgumentNullException.ThrowIfNull(goods);
        var record = ShelfData;
        if (record is null)
            return;
        goodsData = goods;
        record.goodsId = goods.Id;
        ShowGoods(goods.icon);
        record.remainLoadTime = (1f - storeModule!.LoadRate) * goods.loadTime;
        record.remainSellTimes = goods.soldTimes + (int)(facilityModule?.GetFacilityAddValue(FacilityId) ?? 0f);
        curTime = 0f;
        ChangeStatus(ShelfStatus.Load);
        SetProgress(goods.loadTime > 0 ? record.remainLoadTime / goods.loadTime : 0f);
        timer?.SetActive(true);
        bubble?.SetActive(false);
    }

    /// <summary>One purchase by a guest: fish, sometimes multiplied.</summary>
    public void Sales()
    {
        var record = ShelfData;
        if (record is null || Status != ShelfStatus.Sell || record.remainSellTimes <= 0 || goodsData is null)
            return;
        record.remainSellTimes--;
        CreateDriedFish(SaleValue());
        if (record.remainSellTimes > 0)
            return;
        ShowGoods(null);
        ChangeStatus(ShelfStatus.Wait);
        ScreenServices.After(RefillDelay, () =>
        {
            if (IsDestroyed || Status != ShelfStatus.Wait)
                return;
            bubble?.SetActive(true);
            ChangeStatus(ShelfStatus.Idle);
        });
    }

    public void ChangeStatus(ShelfStatus status)
    {
        if (ShelfData is { } record)
            record.shelfStatus = (int)status;
    }

    public override void ClickEffect()
    {
        switch (Status)
        {
            case ShelfStatus.Load:
                UI_DeliveryAds.SetCallBack(WatchVideoSuccess, WatchVideoFail, CloseVideo);
                UIManager.Instance.OpenUI<UI_DeliveryAds>([]);
                break;
            case ShelfStatus.Idle:
                OpenGoods(OnDelivery);
                break;
        }
    }

    public static void OpenGoods(Action<StoreConfigData> load)
    {
        UI_Goods.SetLoadCallBack(load);
        UIManager.Instance.OpenUI<UI_Goods>([]);
    }

    public void WatchVideoSuccess(string adUnit, string label, float amount)
    {
        if (ShelfData is not { } record || Status != ShelfStatus.Load)
            return;
        record.remainLoadTime = 0f;
        SetProgress(0f);
        timer?.SetActive(false);
        ChangeStatus(ShelfStatus.Sell);
    }

    public void WatchVideoFail(string adUnit, string error)
    {
    }

    public void CloseVideo(string adUnit) => TDDebug.DebugLog("关闭了激励视频!");

    protected override void Update()
    {
        // The space key sells once from every shelf: a tester's shortcut.
        if (Runtime.Input.KeyWentDown(Key.Space))
            Sales();
        if (ShelfData is not { } record || Status != ShelfStatus.Load)
            return;
        curTime += Runtime.Time.DeltaTime;
        if (curTime < 1f)
            return;
        curTime = 0f;
        record.remainLoadTime -= 1f;
        var length = goodsData?.loadTime ?? 0;
        SetProgress(length > 0 ? Math.Max(0f, record.remainLoadTime) / length : 0f);
        if (record.remainLoadTime > 0f)
            return;
        record.remainLoadTime = 0f;
        ChangeStatus(ShelfStatus.Sell);
        timer?.SetActive(false);
    }

    /// <summary>A sale pays the goods' price, or that price times the store's multiple for a lucky draw.</summary>
    public int SaleValue()
    {
        var price = goodsData?.soldPrice ?? 0;
        var store = storeModule!;
        var draw = Runtime.Random.Range(0, 101);
        return draw > (int)(store.DoublePurchaseChance * 100f) ? price : price * store.Times;
    }

    private void ShowGoods(string? icon)
    {
        var sprite = string.IsNullOrEmpty(icon) ? null : ResourceManager.GetSpriteResource(icon, ResouceType.Goods);
        WorldSprites.Show(goodsSprite, sprite, GoodsWidth, spriteRenderer);
        WorldSprites.Show(goodsProgressSprite, sprite, ProgressWidth, spriteRenderer);
    }

    private void SetProgress(float value) => goodsProgressSprite?.SetFloat(SpriteRenderer.ProgressValueParameter, value);

    internal float Progress => goodsProgressSprite?.GetFloat(SpriteRenderer.ProgressValueParameter) ?? 0f;
}
