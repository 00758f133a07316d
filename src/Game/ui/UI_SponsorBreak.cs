/*
 * Runs a timed sponsor card and reports to the waiting SponsorBreakAds whether it was watched to
 * the end. Enter takes that object and its length from the parameters, resets the clock and draws
 * a card; MainUpdate then advances the clock, and Refresh brings countdown, bar and buttons in
 * line with it. Skip and collect never show together, as both follow CanCollect. Either tap goes
 * to End, which closes the screen before passing on the result.
 */
using Tool.Database;
using WhiskerBistro.Engine;
using WhiskerBistro.Engine.UI;
using WhiskerBistro.Game.Config;
using WhiskerBistro.Game.Platform;

namespace WhiskerBistro.Game.Ui;

/// <summary>
/// A sponsor break: a warm card about one of the bistro's cats or dishes with a countdown. Once it
/// has run out the reward can be collected; skipping before that ends the break without one.
/// </summary>
public sealed class UI_SponsorBreak : UIBase
{
    /// <summary>Names of the screen's controls, shared with its layout.</summary>
    public static class Controls
    {
        public const string msgPanel = "msgPanel";
        public const string ImgCard = "ImgCard";
        public const string TxtHeading = "TxtHeading";
        public const string TxtName = "TxtName";
        public const string TxtContent = "TxtContent";
        public const string TxtCountdown = "TxtCountdown";
        public const string Fill = "Fill";
        public const string BtnSkip = "BtnSkip";
        public const string BtnCollect = "BtnCollect";
    }

    public const int TitleText = 11850;
    public const int CountdownText = 11851;
    public const int CollectText = 11852;
    public const int SkipText = 11853;
    public const int DishHeading = 11854;
    public const int GuestHeading = 11855;
    public const int WatchText = 11863;

    public Image? imgCard;
    public Text? txtHeading;
    public Text? txtName;
    public Text? txtContent;
    public Text? txtCountdown;
    public Image? imgProgress;
    public Button? btnSkip;
    public Button? btnCollect;

    /// <summary>
    /// Whoever waits for the result; held from Enter until End hands it over.
    /// </summary>
    private SponsorBreakAds? ads;
    private float elapsed;
    private float length = 6f;

    /// <summary>Seconds the break has shown.</summary>
    public float Elapsed => elapsed;

    /// <summary>
    /// Turns true at exactly the full length; a length of 0 can be collected at once.
    /// </summary>
    public bool CanCollect => elapsed >= length;

    public override void Init()
    {
        Layer = LayerMenue.SPONSOR;
        PlayAnimation(Find(GameObject, Controls.msgPanel));
        imgCard = FindControl<Image>(Controls.ImgCard);
        txtHeading = FindControl<Text>(Controls.TxtHeading);
        txtName = FindControl<Text>(Controls.TxtName);
        txtContent = FindControl<Text>(Controls.TxtContent);
        txtCountdown = FindControl<Text>(Controls.TxtCountdown);
        imgProgress = FindControl<Image>(Controls.Fill);
        btnSkip = FindControl<Button>(Controls.BtnSkip);
        btnCollect = FindControl<Button>(Controls.BtnCollect);
        OnClickWithSound(btnSkip, () => End(false));
        // CanCollect is read at the tap, not when the handler is added.
        OnClickWithSound(btnCollect, () => End(CanCollect));
    }

    public override void Enter()
    {
        base.Enter();
        ads = param.Count > 0 ? param[0] as SponsorBreakAds : null;
        // Without an ads object the break lasts 6 seconds.
        length = ads?.Seconds ?? 6f;
        elapsed = 0f;
        ChooseCard();
        Refresh();
    }

    public override void MainUpdate()
    {
        // The clock stops after the frame that reaches the length, so it may end slightly over:
        // 5.99 plus 0.02 stays at 6.01.
        if (CanCollect)
            return;
        // Real seconds: a break is as long when the game is slowed or paused.
        elapsed += Runtime.Time.UnscaledDeltaTime;
        // Also runs on that last frame, which is what swaps skip for collect.
        Refresh();
    }

    private void Refresh()
    {
        // Rounded up, so a started second counts in full: 5.2 seconds left reads 6 and 0.1 reads
        // 1. At the end the text goes blank instead of reading 0.
        var left = (int)MathF.Ceiling(MathF.Max(0f, length - elapsed));
        if (txtCountdown is not null)
            txtCountdown.Content = CanCollect ? string.Empty : ScreenFormat.Format(CountdownText, left);
        // A length of 0 shows a full bar and avoids the division; the cap at 1 absorbs the last
        // frame's overshoot.
        if (imgProgress is not null)
            imgProgress.FillAmount = length <= 0f ? 1f : MathF.Min(1f, elapsed / length);
        btnCollect?.GameObject.SetActive(CanCollect);
        btnSkip?.GameObject.SetActive(!CanCollect);
    }

    private void End(bool watched)
    {
        // Taken and cleared first, so a second call reports nothing; the result goes out only
        // after the close request, letting its receiver open something else.
        var finishing = ads;
        ads = null;
        UIManager.Instance.CloseUI(Layer);
        finishing?.Finish(watched);
    }

    // One of the bistro's regulars or one of its dishes, drawn at random.
    private void ChooseCard()
    {
        var random = Runtime.Random;
        // Keeps customers with no type or a first type below 10. A missing database counts as an
        // empty list, here and for the dishes.
        var guests = ConfigDataManager.Instance.GetDatabase<CustomerConfigDatabase>()?.FindAll(c => c.customerType.Length == 0 || c.customerType[0] < 10) ?? [];
        var dishes = ConfigDataManager.Instance.GetDatabase<MenuConfigDatabase>()?.FindAll() ?? [];
        // A coin toss when both lists have entries, otherwise whichever has some. With both empty
        // the card keeps its present content.
        var showDish = dishes.Count > 0 && (guests.Count == 0 || random.Range(0, 2) == 1);
        if (showDish)
        {
            var dish = dishes[random.Range(0, dishes.Count)];
            Show(DishHeading, dish.name, dish.des, "Icon", dish.icon);
        }
        else if (guests.Count > 0)
        {
            var guest = guests[random.Range(0, guests.Count)];
            Show(GuestHeading, guest.name, guest.introduction, "Icon", guest.icon);
        }
    }

    /// <summary>
    /// The three numbers are text ids, looked up here in the current language.
    /// </summary>
    private void Show(int heading, int name, int content, string kind, string sprite)
    {
        if (txtHeading is not null)
            txtHeading.Content = ScreenFormat.Text(heading);
        if (txtName is not null)
            txtName.Content = ScreenFormat.Text(name);
        if (txtContent is not null)
            txtContent.Content = ScreenFormat.Text(content);
        var sprites = Runtime.Resources.Sprites;
        // An unknown sprite leaves the present picture in place.
        if (imgCard is not null && sprites.Has(kind, sprite))
            imgCard.Sprite = sprites.GetSprite(kind, sprite);
    }
}
