/*
 * Fills a detail card for one of four subjects and runs the button that goes with it. Init looks
 * up modules and controls, Enter wires the background and ad buttons, and one Show method then
 * fills the card. Each Show method calls Prepare first, appends to Lines, may set Reason while
 * comparing the player's fish and stars with the requirements, and has ShowLines turn Lines into
 * text objects. Handlers close the card through UIManager and leave buying, using and learning to
 * FacilityPurchase. Beside this, OfferAd stores an item in adsFacData, which BuyThroughAd buys
 * when the rewarded video calls back.
 */
using System.Globalization;
using System.Numerics;
using Tool.Database;
using WhiskerBistro.Engine;
using WhiskerBistro.Engine.UI;
using WhiskerBistro.Game.Config;
using WhiskerBistro.Game.Core;
using WhiskerBistro.Game.Modules;
using WhiskerBistro.Game.Presentation;
using WhiskerBistro.Game.World;

namespace WhiskerBistro.Game.Ui;

/// <summary>
/// The detail card of a facility item, a dish, a customer or a store good: requirements, effects
/// and the buy / use / learn / load button. Opened first, then filled by one of the Show calls.
/// </summary>
public sealed class UI_TipsControl : UIBase
{
    /// <summary>Names of the card's controls, shared by its layout and its lookups.</summary>
    public static class Controls
    {
        public const string Background = "bg";
        public const string Icon = "Icon";
        public const string Name = "Name";
        public const string Info = "Info";
        public const string Card = "Tips";
        public const string Content = "Content";
        public const string Ads = "btnAds";
        public const string Purchase = "FacPurchaseBtn";
        public const string Use = "FacUseBtn";
        public const string Study = "FoodStudyBtn";
        public const string Load = "GoodsLoadBtn";
        public const string StudyNum = "StudyNum";
        public const string PriceNum = "PriceNum";
        public const string Difference = "DifferenceTxt";
        public const string PriceIcon = "PriceIcon";
        public const string StudyImg = "StudyImg";
        public const string Free = "Free";
    }

    /// <summary>Template of one requirement line.</summary>
    public const string ConditionTemplate = "Condition";

    /// <summary>
    /// These constants are text ids for LanguageManager, not amounts. The text of this one is
    /// formatted with the number of fish still missing, so a price of 100 with 85 fish passes 15.
    /// </summary>
    public const int NotEnoughFish = 11144;
    public const int NotEnoughStars = 11145;
    /// <summary>
    /// Shares its number with EffectTextBase. Effect codes start at 1, so their texts begin at
    /// 11147 and do not collide with this label.
    /// </summary>
    public const int NeedStars = 11146;
    public const int CookSeconds = 11161;
    public const int SoldFor = 11162;
    /// <summary>
    /// Takes the label as {0} and the star count as {1}. The sprite numbers are resolved by the
    /// atlas that ShowLines attaches, where 0 and 5 both give the star picture.
    /// </summary>
    public const string RequirementLine = "<sprite=0>{0}{1}<sprite=5>";
    public const string AdsAnimationIntro = "animation3";
    /// <summary>
    /// Part of the price the player must already hold before the ad purchase is offered: at a price
    /// of 100, 85 fish qualify and 70 do not.
    /// </summary>
    public const float AdsShare = 0.8f;

    public static readonly Vector2 FacilityCardSize = new(531f, 600f);
    public static readonly Vector2 GoodsCardSize = new(531f, 665f);

    /// <summary>Effect code c (1–14) is described by text 11146 + c.</summary>
    public const int EffectTextBase = 11146;

    /// <summary>
    /// Set by Init. The facility, dish and goods cards read it with a null-forgiving operator, so
    /// calling them before Init throws.
    /// </summary>
    public PlayerModule? playerModule;
    public MenuModule? menuModule;
    /// <summary>
    /// The item the ad button would buy. OfferAd sets it and a completed ad purchase sets it back
    /// to null, which also marks the reward as spent.
    /// </summary>
    public FacilitiesItemData? adsFacData;

    private Button? bgReturn;
    private Image? icon;
    private Text? tipName;
    private Text? info;
    private GameObject? myTips;
    private GameObject? tipsContent;
    private Button? btnAds;
    private Canvas? canvas;

    /// <summary>The requirement and effect lines shown, in order.</summary>
    public List<string> Lines { get; } = [];

    /// <summary>Why the button is disabled; empty when it is not.</summary>
    public string Reason { get; private set; } = string.Empty;

    public Button? AdsButton => btnAds;

    /// <summary>
    /// Must run before Enter and the Show methods, which use the fields filled here. Most control
    /// fields are tested for null where they are used, so a layout lacking one of them just leaves
    /// that part out.
    /// </summary>
    public override void Init()
    {
        Layer = LayerMenue.TIPS;
        playerModule = GameModuleManager.Instance.GetModule<PlayerModule>();
        menuModule = GameModuleManager.Instance.GetModule<MenuModule>();
        bgReturn = FindControl<Button>(Controls.Background);
        icon = FindControl<Image>(Controls.Icon);
        tipName = FindControl<Text>(Controls.Name);
        info = FindControl<Text>(Controls.Info);
        myTips = Find(GameObject, Controls.Card);
        tipsContent = Find(GameObject, Controls.Content);
        btnAds = FindControl<Button>(Controls.Ads);
        canvas = GetComponent<Canvas>();
        PlayAnimation(myTips);
    }

    /// <summary>
    /// Listeners are removed before being added, so entering again does not stack handlers and run
    /// one click twice.
    /// </summary>
    public override void Enter()
    {
        base.Enter();
        bgReturn?.OnClick.RemoveAllListeners();
        bgReturn?.OnClick.AddListener(() => UIManager.Instance.BackUI(LayerMenue.TIPS));
        btnAds?.OnClick.RemoveAllListeners();
        btnAds?.OnClick.AddListener(BuyThroughAd);
    }

    /// <summary>The card of a facility item with its buy or use button.</summary>
    public void ShowFacilitiesTips(FacilitiesItemData facData)
    {
        ArgumentNullException.ThrowIfNull(facData);
        var item = facData.itemConfigData;
        var player = playerModule!;
        // Has to come before the checks below, because it empties Lines and Reason, which they
        // fill.
        Prepare(sortingOrder: 2, FacilityCardSize);
        SetIcon(item.uiIcon, ResouceType.Facility, nativeSize: false);
        SetTexts(item.name, item.des);

        var buyable = true;
        if (player.Fish < item.price)
        {
            Reason = Format(LanguageManager.Get(NotEnoughFish), item.price - player.Fish);
            buyable = false;
            // The ad is offered only when fish is the sole obstacle: stars must suffice and the
            // player must hold at least AdsShare of the price. The normal purchase button stays
            // disabled in that case.
            if (player.Star >= item.unlockHeart && player.Fish >= AdsShare * item.price)
                OfferAd(facData);
        }

        // Checked after the fish, so when both fall short the star message replaces the fish
        // message in Reason.
        if (player.Star < item.unlockHeart)
        {
            Reason = LanguageManager.Get(NotEnoughStars);
            buyable = false;
        }

        if (item.unlockHeart > 0)
            Lines.Add(Format(RequirementLine, LanguageManager.Get(NeedStars), item.unlockHeart));
        for (var i = 0; i < item.funType.Length; i++)
        {
            // EffectLine returns null for a code outside 1 to 14, and such an effect adds no line.
            if (EffectLine(item, i) is { } line)
                Lines.Add(line);
        }

        ShowLines();
        // An owned item gets the use button and returns here, so the purchase button is switched
        // on only for items not yet bought.
        if (facData.storeData.isPurchase)
        {
            var use = ShowButton(Controls.Use);
            if (use is null)
                return;
            // Disabled while this item is already the one in use at its facility, which is looked
            // up by facility id and item id together.
            use.Interactable = !menuModule!.CheckIsUseFacilityItem(facData.facilitiesConfigData.id, facData.itemId);
            use.OnClick.AddListener(() =>
            {
                ScreenServices.PlayButtonSound();
                FacilityPurchase.Use(facData);
                UIManager.Instance.BackUI(LayerMenue.TIPS);
                PresentationServices.SendUIEvent(GameEvent.UPDATE_FACILITIES, []);
                ScreenServices.ShowMsg(LanguageManager.Get(FacilityPurchase.UsedTextId) + LanguageManager.Get(item.name), FacilityPurchase.MessageColor);
            });
            return;
        }

        var purchase = ShowButton(Controls.Purchase);
        if (purchase is null)
            return;
        SetChildText(purchase.GameObject, Controls.StudyNum, Number(item.price));
        SetReason(purchase.GameObject, buyable);
        purchase.Interactable = buyable;
        // The handler is attached only when the checks passed; a card that fails them has a
        // disabled button with no purchase behind it.
        if (buyable)
            purchase.OnClick.AddListener(() => BuyFacility(facData, item.price));
        // Registered whether or not the item can be bought, provided the button exists.
        ScreenServices.RegisterGuideButton(purchase.GameObject);
    }

    /// <summary>
    /// Buys first, then closes the card, and only then runs AfterBuy, so the follow-up happens with
    /// the card already told to close.
    /// </summary>
    private void BuyFacility(FacilitiesItemData facData, int charge)
    {
        ScreenServices.PlayButtonSound();
        FacilityPurchase.Buy(facData, charge);
        UIManager.Instance.BackUI(LayerMenue.TIPS);
        FacilityPurchase.AfterBuy(facData);
    }

    private void OfferAd(FacilitiesItemData facData)
    {
        if (btnAds is null)
            return;
        adsFacData = facData;
        btnAds.GameObject.SetActive(true);
        btnAds.Interactable = true;
    }

    /// <summary>
    /// Copies the item to a local before the video starts, so the callback buys the item that was
    /// on offer at the click, even if the field has since been given another one.
    /// </summary>
    private void BuyThroughAd()
    {
        var data = adsFacData;
        if (data is null)
            return;
        ScreenServices.ShowRewardedVideo(() =>
        {
            // The field is cleared at the end of a rewarded purchase, so a second callback stops
            // here instead of buying again.
            if (adsFacData is null)
                return;
            // Takes what the player can pay, read when the reward arrives. With a price of 100 and
            // 85 fish the charge is 85; with 120 fish it is the full 100.
            var charge = Math.Min(data.itemConfigData.price, playerModule!.Fish);
            FacilityPurchase.Buy(data, charge);
            UIManager.Instance.BackUI(LayerMenue.TIPS);
            FacilityPurchase.AfterBuy(data);
            btnAds?.GameObject.SetActive(false);
            adsFacData = null;
        });
    }

    /// <summary>The card of a dish with its learn button.</summary>
    public void ShowFoodTips(MenuData foodData)
    {
        ArgumentNullException.ThrowIfNull(foodData);
        var dish = foodData.configData;
        var player = playerModule!;
        Prepare(sortingOrder: 2, FacilityCardSize);
        SetIcon(dish.icon, ResouceType.Icon, nativeSize: false);
        SetTexts(dish.name, dish.des);

        var learnable = true;
        if (player.Fish < dish.price)
        {
            Reason = Format(LanguageManager.Get(NotEnoughFish), dish.price - player.Fish);
            learnable = false;
        }

        // The two arrays are read in pairs, and the shorter one ends the loop, so a condition
        // without a value is ignored.
        for (var i = 0; i < dish.UnlockCondition.Length && i < dish.unluckValue.Length; i++)
        {
            // Only condition code 1 is handled, as a star requirement; other codes neither block
            // learning nor add a line.
            if (dish.UnlockCondition[i] != 1)
                continue;
            if (player.Star < dish.unluckValue[i])
            {
                Reason = LanguageManager.Get(NotEnoughStars);
                learnable = false;
            }

            if (dish.unluckValue[i] > 0)
                Lines.Add(Format(RequirementLine, LanguageManager.Get(NeedStars), dish.unluckValue[i]));
        }

        Lines.Add(Format("<sprite=1>{0}{1}s", LanguageManager.Get(CookSeconds), dish.makeTime));
        Lines.Add(Format("<sprite=1>{0}<sprite=7>+{1}", LanguageManager.Get(SoldFor), dish.soldPrice));
        ShowLines();
        // A dish already learned keeps its description and lines but gets no button.
        if (foodData.storeData.isStudy)
            return;

        var study = ShowButton(Controls.Study);
        if (study is null)
            return;
        SetChildText(study.GameObject, Controls.StudyNum, Number(dish.price));
        study.Interactable = learnable;
        SetReason(study.GameObject, learnable);
        // A free dish swaps the price parts for the Free label, but only once it can be learned.
        // While stars are missing, the price display and the reason stay.
        if (learnable && dish.price == 0)
        {
            foreach (var name in new[] { Controls.StudyNum, Controls.PriceIcon, Controls.StudyImg })
                Find(study.GameObject, name)?.SetActive(false);
            Find(study.GameObject, Controls.Free)?.SetActive(true);
        }

        if (!learnable)
            return;
        // Closes the card before learning, the reverse of a facility purchase, where the item is
        // bought first.
        study.OnClick.AddListener(() =>
        {
            ScreenServices.PlayButtonSound();
            UIManager.Instance.BackUI(LayerMenue.TIPS);
            FacilityPurchase.Learn(foodData);
        });
    }

    /// <summary>The card of a customer (no button); a locked one shows only its requirements.</summary>
    public void ShowCustomerTips(CustomerConfigData customer, bool isUnlock)
    {
        ArgumentNullException.ThrowIfNull(customer);
        Prepare(sortingOrder: 5, FacilityCardSize);
        // Only the picture, name and introduction depend on the unlock state. The lines below are
        // built in both cases, so a locked customer still shows what is needed.
        if (isUnlock)
        {
            SetIcon(customer.icon, ResouceType.Icon, nativeSize: false);
            SetTexts(customer.name, customer.introduction);
        }
        else
        {
            SetIcon("wz", ResouceType.Icon, nativeSize: false);
            if (tipName is not null)
                tipName.Content = "???";
            if (info is not null)
                info.Content = "???";
        }

        if (customer.levelCondition != 0)
            Lines.Add(Format("<sprite=0>{0}<sprite=5>{1}", LanguageManager.Get(11126), customer.levelCondition));
        AddNameList(11127, customer.visitNeedFacilities, id => MenuModule.GetItemConfig(id)?.name);
        AddNameList(11128, customer.visitNeedFoods, id => MenuModule.GetMenuConfig(id)?.name);
        AddNameList(11129, customer.visitNeedFlower, id => MenuModule.GetItemConfig(id)?.name);
        // Values other than 0, 1 and 2 add no line.
        switch (customer.promotionalConditions)
        {
            case 0:
                Lines.Add("<sprite=1>" + LanguageManager.Get(11130));
                break;
            case 1:
                Lines.Add(LanguageManager.Get(11131));
                break;
            case 2:
                Lines.Add(LanguageManager.Get(11132));
                break;
        }

        // The first element picks the text and the next two fill its placeholders, hence the
        // length check before any element is read.
        if (customer.type.Length >= 3 && customer.type[0] == 1)
            Lines.Add(Format("<sprite=1>" + LanguageManager.Get(11133) + "<sprite=7>", customer.type[1], customer.type[2]));
        else if (customer.type.Length >= 3 && customer.type[0] == 2)
            Lines.Add(Format("<sprite=1>" + LanguageManager.Get(11134), customer.type[1], customer.type[2]));
        // Ids 1201 to 1206 map in order to texts 11135 to 11140; 1203, for example, gives 11137.
        // Extending the range needs matching consecutive text ids.
        if (customer.Id is >= 1201 and <= 1206)
            Lines.Add("<sprite=0>" + LanguageManager.Get(11135 + customer.Id - 1201));
        ShowLines();
    }

    /// <summary>
    /// Resolves each id to a name through nameOf, skipping 0 and ids without a configuration. Each
    /// name is followed by a comma and DelComma then blanks the last one, so names A and B end as
    /// "A,B ". When nothing resolves, no line is added and the title does not appear alone.
    /// </summary>
    private void AddNameList(int titleId, int[] ids, Func<int, int?> nameOf)
    {
        var list = string.Empty;
        foreach (var id in ids)
        {
            if (id != 0 && nameOf(id) is { } name)
                list += LanguageManager.Get(name) + ",";
        }

        if (list.Length == 0)
            return;
        Lines.Add("<sprite=1>" + LanguageManager.Get(titleId) + "：" + DelComma(list));
    }

    /// <summary>The card of a store good with its load button.</summary>
    public void ShowGoodsTips(StoreConfigData goodsData, Action<StoreConfigData> loadCallBack)
    {
        ArgumentNullException.ThrowIfNull(goodsData);
        ArgumentNullException.ThrowIfNull(loadCallBack);
        var player = playerModule!;
        Prepare(sortingOrder: 2, GoodsCardSize);
        SetIcon(goodsData.icon, ResouceType.Goods, nativeSize: false);
        if (tipName is not null)
            tipName.Content = LanguageManager.Get(goodsData.name);
        // Here the description is the text itself, while the name above is an id to look up.
        if (info is not null)
            info.Content = goodsData.des;

        var loadable = true;
        if (player.Star < goodsData.needStar)
        {
            Reason = LanguageManager.Get(NotEnoughStars);
            loadable = false;
        }

        if (goodsData.needStar > 0)
            Lines.Add(Format(RequirementLine, LanguageManager.Get(NeedStars), goodsData.needStar));
        // Runs after the star check, so on this card the fish message wins when both are short,
        // unlike on the facility and dish cards.
        if (player.Fish < goodsData.costFish)
        {
            Reason = Format(LanguageManager.Get(NotEnoughFish), goodsData.costFish - player.Fish);
            loadable = false;
        }

        if (goodsData.costFish > 0)
            Lines.Add(Format("<sprite=0>需要{0}<sprite=7>", goodsData.costFish));
        ShowLines();
        var load = ShowButton(Controls.Load);
        if (load is null)
            return;
        SetChildText(load.GameObject, Controls.PriceNum, Number(goodsData.costFish));
        // Reason is set exactly where loadable becomes false, so an empty Reason stands for a good
        // that can be loaded.
        SetReason(load.GameObject, Reason.Length == 0);
        load.Interactable = loadable;
        load.OnClick.AddListener(() =>
        {
            ScreenServices.PlayButtonSound();
            // The caller's callback does the loading. Afterwards both the card and the screen on
            // the UI layer are closed, and the event carries the cost as a negative change: a cost
            // of 50 sends -50.
            loadCallBack(goodsData);
            UIManager.Instance.BackUI(LayerMenue.TIPS);
            UIManager.Instance.BackUI(LayerMenue.UI);
            PresentationServices.SendUIEvent(GameEvent.UPDATE_FISH, [-goodsData.costFish]);
        });
    }

    /// <summary>Replaces the last character with a space (the list's final comma).</summary>
    public static string DelComma(string str)
    {
        ArgumentNullException.ThrowIfNull(str);
        return str.Length == 0 ? str : str[..^1] + " ";
    }

    /// <summary>
    /// Builds the text of effect i, or returns null for an unknown code. Code 3, for example, uses
    /// text 11149.
    /// </summary>
    private string? EffectLine(ItemConfigData item, int i)
    {
        var code = item.funType[i];
        if (code is < 1 or > 14)
            return null;
        var textId = EffectTextBase + code;
        // Only the first three effects have parameter arrays. A later effect gets an empty one,
        // and At returns 0 for any missing value instead of throwing.
        float[] p = i switch { 0 => item.funParam_1, 1 => item.funParam_2, 2 => item.funParam_3, _ => [] };
        float At(int k) => k < p.Length ? p[k] : 0f;
        var format = LanguageManager.Get(textId);
        // The code decides how parameters become text values. Codes 5, 11 and 12 show a fraction
        // as a percentage, so 0.25 becomes 25, and 13 does this to its second value. Code 9 treats
        // its parameter as a garden id and shows a name. A new code must supply as many values as
        // its text has placeholders, or Format returns the text unfilled.
        return item.funType[i] switch
        {
            5 or 11 or 12 => Format(format, At(0) * 100f),
            6 or 10 => Format(format, At(0), At(1)),
            13 => Format(format, At(0), At(1) * 100f),
            9 => Format(format, GardenFlowerName((int)At(0))),
            _ => Format(format, At(0)),
        };
    }

    /// <summary>
    /// The table is keyed by the id as a string. An unknown garden gives an empty name, so the
    /// effect line still appears.
    /// </summary>
    private static string GardenFlowerName(int gardenId)
    {
        var row = ConfigDataManager.Instance.GetDatabase<GardenConfigDatabase>()?.GetDataByKey(gardenId.ToString(CultureInfo.InvariantCulture));
        return row is null ? string.Empty : LanguageManager.Get(row.name);
    }

    // Every card starts from a fresh copy of the template, so only the kind's own parts are switched on.
    private void Prepare(int sortingOrder, Vector2 size)
    {
        // The argument is an offset within the order range of the tips; customer cards pass 5 and
        // the others 2.
        if (canvas is not null)
            canvas.SortingOrder = Layouts.ScreenOrder.Tips + sortingOrder;
        if (myTips?.RectTransform is { } rect)
            rect.SizeDelta = size;
        Lines.Clear();
        Reason = string.Empty;
        btnAds?.GameObject.SetActive(false);
    }

    private void SetIcon(string spriteName, ResouceType kind, bool nativeSize)
    {
        if (icon is null)
            return;
        icon.Sprite = ResourceManager.GetSpriteResource(spriteName, kind);
        icon.PreserveAspect = true;
        if (nativeSize)
            icon.SetNativeSize();
    }

    private void SetTexts(int nameId, int descriptionId)
    {
        if (tipName is not null)
            tipName.Content = LanguageManager.Get(nameId);
        if (info is not null)
            info.Content = LanguageManager.Get(descriptionId);
    }

    /// <summary>
    /// Rebuilds the text objects from Lines, so it must be called after the last line is added;
    /// later additions would stay invisible.
    /// </summary>
    private void ShowLines()
    {
        if (tipsContent is null)
            return;
        // Iterates over a copy, because destroying a child can change the collection being walked.
        foreach (var child in tipsContent.Transform.Children.ToArray())
            GameObject.DestroyImmediate(child.GameObject);
        for (var i = 0; i < Lines.Count; i++)
        {
            var line = ResourceManager.Instance.GetResourceInstantiate(ConditionTemplate, tipsContent.Transform, ResouceType.TemplateItem);
            if (line?.GetComponentInChildren<Text>() is not { } text)
                continue;
            line.RectTransform!.AnchoredPosition = new Vector2(0f, -i * Layouts.TipsControlLayout.LineHeight);
            text.SpriteAsset = TextSprites.Create();
            text.Content = Lines[i];
        }
    }

    /// <summary>
    /// Switches the named button on and drops earlier handlers, so the caller must attach its own
    /// afterwards. Null means the layout has no such button, and callers then stop.
    /// </summary>
    private Button? ShowButton(string name)
    {
        var button = FindControl<Button>(name);
        if (button is null)
            return null;
        button.GameObject.SetActive(true);
        button.OnClick.RemoveAllListeners();
        return button;
    }

    /// <summary>
    /// Shows the reason only when the action is refused and there is something to say. Reason must
    /// be final by the time this is called, since the text is copied.
    /// </summary>
    private void SetReason(GameObject button, bool allowed)
    {
        var difference = Find(button, Controls.Difference);
        if (difference is null)
            return;
        difference.SetActive(!allowed && Reason.Length > 0);
        if (difference.GetComponent<Text>() is { } text)
            text.Content = Reason;
    }

    private static void SetChildText(GameObject parent, string name, string content)
    {
        if (Find(parent, name)?.GetComponent<Text>() is { } text)
            text.Content = content;
    }

    private static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Uses the invariant culture, so a decimal value shows a point in every language. Surplus
    /// arguments are ignored, while a placeholder without a value, such as {1} with one argument,
    /// raises the exception caught below.
    /// </summary>
    private static string Format(string format, params object[] args)
    {
        try
        {
            return string.Format(CultureInfo.InvariantCulture, format, args);
        }
        catch (FormatException)
        {
            // A text whose placeholders do not match its arguments shows as written.
            TDDebug.DebugLogWarning($"Text \"{format}\" does not take {args.Length} values.");
            return format;
        }
    }
}
