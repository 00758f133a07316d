/*
 * Fills a card for one customer kind and closes it by countdown or button. Enter expects a
 * CustomerData as the first parameter, picks the background, lets ShowCustomerTips write the card
 * and starts the countdown. Both ways of closing pass through DelayCloseUI, which cancels a
 * running countdown, and end in CloseNow, which takes the card back and asks GameManager for the
 * next one. ConditionLines works out the texts from the customer's row without touching the
 * screen.
 */
using System.Collections;
using WhiskerBistro.Engine;
using WhiskerBistro.Engine.UI;
using WhiskerBistro.Game.Actors;
using WhiskerBistro.Game.Config;
using WhiskerBistro.Game.Core;
using WhiskerBistro.Game.Modules;
using WhiskerBistro.Game.Presentation;

namespace WhiskerBistro.Game.Ui;

/// <summary>The card that introduces a customer kind on its first visit; it closes itself after 8 s.</summary>
public sealed class UI_GuestProfile : UIBase
{
    public static class Controls
    {
        public const string Card = "Tips";
        public const string Icon = "Icon";
        public const string Name = "Name";
        public const string Info = "Info";
        public const string Content = "Content";
        public const string Close = "BtnClose";
        public const string NormalBg = "NormalBG";
        public const string SpecialBg = "SpecialBG";
    }

    /// <summary>The item template of one condition line.</summary>
    public const string ConditionTemplate = "Condition";

    public const float AUTO_CLOSE = 8f;
    public const int FirstSpecialCustomer = 1201;
    public const int LastSpecialCustomer = 1206;
    public const int FirstSpecialText = 11135;
    public const string LockedIcon = "wz";

    /// <summary>
    /// Indexed by promotionalConditions: 0, 1 and 2 select 11130, 11131 and 11132. The range check
    /// in ConditionLines repeats this length, so the two must change together.
    /// </summary>
    private static readonly int[] SourceTexts = [11130, 11131, 11132];

    public CustomerModule? customerModule;
    public Image? icon;
    public Text? tipName;
    public Text? info;
    public GameObject? tipsContent;
    public GameObject? myTips;
    public Button? bgClose;
    public GameObject? normalBg;
    public GameObject? specialBg;

    /// <summary>
    /// The condition lines now on the card. The count also places the next line in AddLine, so
    /// destroyed lines must leave the list.
    /// </summary>
    private readonly List<GameObject> lines = [];
    /// <summary>
    /// The running countdown, or null when none is waiting.
    /// </summary>
    private Coroutine? closing;

    public override void Init()
    {
        Layer = LayerMenue.TIPS;
        customerModule = GameModuleManager.Instance.GetModule<CustomerModule>();
        icon = FindControl<Image>(Controls.Icon);
        tipName = FindControl<Text>(Controls.Name);
        info = FindControl<Text>(Controls.Info);
        myTips = Find(GameObject, Controls.Card);
        tipsContent = Find(GameObject, Controls.Content);
        bgClose = FindControl<Button>(Controls.Close);
        normalBg = Find(GameObject, Controls.NormalBg);
        specialBg = Find(GameObject, Controls.SpecialBg);
        PlayAnimation(myTips);
        // A time of 0 closes at once and also drops the countdown, which could otherwise fire on a
        // later card.
        bgClose?.OnClick.AddListener(() => DelayCloseUI(0f));
    }

    public override void Enter()
    {
        base.Enter();
        // Without a CustomerData nothing is drawn and no countdown is started.
        if (param.Count == 0 || param[0] is not CustomerData customer)
            return;
        // Both go off first, because the card may still show the other background from the
        // previous customer.
        normalBg?.SetActive(false);
        specialBg?.SetActive(false);
        (customer.IsOrdinary ? normalBg : specialBg)?.SetActive(true);
        ShowCustomerTips(customer);
        DelayCloseUI(AUTO_CLOSE);
    }

    /// <summary>The card's picture, name, introduction and its lines of how the customer comes and what it does.</summary>
    public void ShowCustomerTips(CustomerData customer)
    {
        ArgumentNullException.ThrowIfNull(customer);
        var row = customer.customerConfig;
        if (icon is not null)
        {
            // The layout sizes the picture: our art is drawn larger than the card shows it.
            icon.Sprite = ResourceManager.GetSpriteResource(row.icon, ResouceType.Icon);
        }

        if (tipName is not null)
            tipName.Content = LanguageManager.Get(row.name);
        if (info is not null)
            info.Content = LanguageManager.Get(row.introduction);
        // Lines from an earlier customer must go first, or the new ones would be stacked below
        // them.
        foreach (var line in lines)
            GameObject.Destroy(line);
        lines.Clear();
        foreach (var text in ConditionLines(customer))
            AddLine(text);
    }

    /// <summary>The condition lines in card order: how an ordinary customer comes, its skill, a special guest's trick.</summary>
    public static List<string> ConditionLines(CustomerData customer)
    {
        ArgumentNullException.ThrowIfNull(customer);
        var row = customer.customerConfig;
        var result = new List<string>();
        if (customer.IsOrdinary && row.promotionalConditions is >= 0 and <= 2)
            result.Add("<sprite=1>" + LanguageManager.Get(SourceTexts[row.promotionalConditions]));
        if (row.type.Length > 0)
        {
            // The first number of type selects the sentence and the rest fill its placeholders.
            // Any value but 1 or 2 adds no line.
            var line = row.type[0] switch
            {
                1 => "<sprite=1>" + LanguageManager.Get(11133) + "<sprite=7>",
                2 => "<sprite=1>" + LanguageManager.Get(11134),
                _ => null,
            };
            if (line is not null)
                result.Add(Format(line, row.type));
        }

        // Ids and texts run in step: customer 1203 reads text 11135 + 2 = 11137. A new id outside
        // 1201 to 1206 gets no line here.
        if (row.Id is >= FirstSpecialCustomer and <= LastSpecialCustomer)
            result.Add("<sprite=0>" + LanguageManager.Get(FirstSpecialText + (row.Id - FirstSpecialCustomer)));
        return result;
    }

    // {0} and {1} are the skill's two numbers; a row without them shows the placeholders' blanks.
    private static string Format(string line, int[] type)
    {
        // Missing numbers count as 0: a type of [1, 20] puts 20 into {0} and 0 into {1}.
        var first = type.Length > 1 ? type[1] : 0;
        var second = type.Length > 2 ? type[2] : 0;
        try
        {
            return string.Format(System.Globalization.CultureInfo.InvariantCulture, line, first, second);
        }
        catch (FormatException)
        {
            // A text with a stray brace or a placeholder beyond {1} cannot be formatted; it is
            // shown raw, so the rest of the card still appears.
            return line;
        }
    }

    private void AddLine(string content)
    {
        if (tipsContent is null)
            return;
        var go = ResourceManager.Instance.GetResourceInstantiate(ConditionTemplate, tipsContent.Transform, ResouceType.TemplateItem);
        if (go is null)
            return;
        var text = go.GetComponentInChildren<Text>();
        if (text is not null)
        {
            // The lines carry sprite tags, so the text gets its sprite asset along with the
            // content.
            text.SpriteAsset = TextSprites.Create();
            text.Content = content;
        }

        // Lines stack downwards: the first sits at 0, the third at -2 line heights. The count is
        // read before this line is added, so the order of these two steps matters.
        go.RectTransform!.AnchoredPosition = new System.Numerics.Vector2(0f, -lines.Count * Layouts.GuestProfileLayout.LineHeight);
        lines.Add(go);
    }

    /// <summary>Closes the card after <paramref name="time"/> seconds and shows the next queued card.</summary>
    public void DelayCloseUI(float time)
    {
        // One countdown at a time: an earlier one left running would close the card before its new
        // time is up.
        if (closing is not null)
            StopCoroutine(closing);
        closing = null;
        if (time > 0f)
            closing = StartCoroutine(CloseAfter(time));
        else
            CloseNow();
    }

    private IEnumerator CloseAfter(float time)
    {
        yield return new WaitForSeconds(time);
        // Cleared before closing: if the next card starts its countdown during CloseNow,
        // DelayCloseUI must not find this finishing coroutine and stop it.
        closing = null;
        CloseNow();
    }

    private static void CloseNow()
    {
        UIManager.Instance.BackUI(LayerMenue.TIPS);
        GameManager.Instance.ShowGuestProfile();
    }
}
