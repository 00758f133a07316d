/*
 * Builds the object trees of the garden, cashier, wishing, offer, progress, upgrade and
 * welcome-back cards and registers them as screen templates. RegisterAll pairs each screen's type
 * name with a builder delegate, and also hooks in two layouts that have their own classes. The
 * builders here follow one path: CardLayout.Card makes the root and the panel, the controls go on
 * the panel at offsets from its centre, and the screen component goes on the root last. Controls
 * are identified by name strings, so renaming one breaks any lookup by that name.
 */
using System.Numerics;
using WhiskerBistro.Engine;
using WhiskerBistro.Engine.Animation;
using WhiskerBistro.Engine.UI;

namespace WhiskerBistro.Game.Ui.Layouts;

/// <summary>The cards of the garden, the store, the cashier, the wishing pool and the offers.</summary>
internal static class EconomyLayouts
{
    public const string WishSkeleton = "ui_wish";

    public static void RegisterAll(Runtime runtime)
    {
        var templates = runtime.Resources.Templates;
        templates.Register(ScreenLayouts.Kind, nameof(UI_SponsorBreak), SponsorBreakLayout.Build);
        templates.Register(ScreenLayouts.Kind, nameof(UI_Parterre), Parterre);
        templates.Register(ScreenLayouts.Kind, nameof(UI_Cashier), Cashier);
        // Both offers come from one generic builder and differ only in their screen type and
        // picture.
        templates.Register(ScreenLayouts.Kind, nameof(UI_SeedMutationAds), p => Offer<UI_SeedMutationAds>(p, "flower_4101"));
        templates.Register(ScreenLayouts.Kind, nameof(UI_DeliveryAds), p => Offer<UI_DeliveryAds>(p, "delivery"));
        templates.Register(ScreenLayouts.Kind, nameof(UI_WishingPool), WishingPool);
        templates.Register(ScreenLayouts.Kind, nameof(UI_FacilityUpdate), FacilityUpdate);
        templates.Register(ScreenLayouts.Kind, nameof(UI_Progress), Progress);
        templates.Register(ScreenLayouts.Kind, nameof(UI_Goods), GoodsLayout.Build);
        templates.Register(ScreenLayouts.Kind, nameof(UI_WelcomeBack), WelcomeBack);
        // The skeleton name is the one WishingPool sets on its animation; without this
        // registration there would be no clips under it.
        SkeletonClipLibrary.For(runtime).Register(WishSkeleton, StockClips.Bob("animation", 1.6f), StockClips.Pop("animation2", 0.6f));
        BoostLayout.RegisterClips(runtime);
    }

    /// <summary>
    /// Title id 0 makes Card skip its ribbon, so the plate is made here with an empty label for a
    /// name that can vary. Its y of 320 is half the panel height of 640, which centres it on the
    /// top edge, so the two numbers have to change together.
    /// </summary>
    private static GameObject Parterre(Transform? parent)
    {
        var panel = CardLayout.Card(nameof(UI_Parterre), parent, ScreenOrder.FullScreen, "msgPanel", new Vector2(600f, 640f), 0, out var root);
        var title = UiBuilder.ArtDecor("Ribbon", panel.Transform, new Vector2(0f, 320f), new Vector2(380f, 96f), UiStyle.CaramelPlate, sliced: true);
        UiBuilder.Label("TxtName", title.Transform, new Vector2(0f, 3f), new Vector2(330f, 70f), string.Empty, UiStyle.TitleSize, UiStyle.Cream);
        CardLayout.Picture("ImgItem", panel.Transform, new Vector2(0f, 130f), 190f, CardLayout.Icon("flower_4001"));
        CardLayout.Body("TxtDes", panel.Transform, new Vector2(0f, -60f), new Vector2(520f, 110f));
        var sow = CardLayout.Button("BtnSowing", panel.Transform, new Vector2(0f, -210f), new Vector2(300f, 100f), UiStyle.MintButton, UiStyle.Brown);
        // Button was called without a text id, so it created a caption child named Text and this
        // lookup finds it. With an id the caption would come from CaptionButton instead. After the
        // rename the label can only be found as TxtPrice.
        sow.GameObject.Transform.Find("Text")!.GameObject.Name = "TxtPrice";
        UiBuilder.ArtDecor("Fish", sow.Transform, new Vector2(-100f, 4f), new Vector2(56f, 56f), UiStyle.Fish);
        root.AddComponent<UI_Parterre>();
        return root;
    }

    /// <summary>
    /// The title id is not 0, so Card adds the ribbon itself from the panel height. The two
    /// buttons, 230 wide at x -135 and 135, leave a gap of 40.
    /// </summary>
    private static GameObject Cashier(Transform? parent)
    {
        var panel = CardLayout.Card(nameof(UI_Cashier), parent, ScreenOrder.FullScreen, "msgPanel", new Vector2(600f, 660f), 11109, out var root);
        CardLayout.Picture("ImgJar", panel.Transform, new Vector2(0f, 160f), 150f, CardLayout.Icon("coin"));
        var value = CardLayout.Body("TxtValue", panel.Transform, new Vector2(0f, 30f), new Vector2(400f, 80f), UiStyle.TitleSize + 12f);
        value.Color = UiStyle.Caramel;
        CardLayout.Body("TxtDes", panel.Transform, new Vector2(0f, -70f), new Vector2(520f, 100f), UiStyle.BodySize - 4f).Color = UiStyle.BrownSoft;
        // The captions x1 and x2 are literals: without a text id Button leaves an empty label,
        // which GetComponentInChildren then reaches.
        CardLayout.Button("BtnGain", panel.Transform, new Vector2(-135f, -215f), new Vector2(230f, 100f), UiStyle.CreamButton, UiStyle.Brown).GetComponentInChildren<Text>()!.Content = "x1";
        var twice = CardLayout.Button("BtnGainx2", panel.Transform, new Vector2(135f, -215f), new Vector2(230f, 100f), UiStyle.MintButton, UiStyle.Brown);
        twice.GetComponentInChildren<Text>()!.Content = "x2";
        // VideoMark works out the corner from the size it is given, so this must repeat the
        // button's own: 230 by 100 puts the mark at (-89, 40).
        CardLayout.VideoMark(twice.Transform, new Vector2(230f, 100f));
        root.AddComponent<UI_Cashier>();
        return root;
    }

    /// <summary>
    /// T supplies both the root's name and the component, and typeof(T).Name equals the nameof key
    /// the offer is registered under. The title and content labels stay empty for the screen to
    /// fill, while the two buttons get their captions from text ids.
    /// </summary>
    private static GameObject Offer<T>(Transform? parent, string picture) where T : VideoOfferScreen, new()
    {
        var panel = CardLayout.Card(typeof(T).Name, parent, ScreenOrder.Tips, "msgPanel", new Vector2(580f, 600f), 0, out var root);
        var title = UiBuilder.ArtDecor("Ribbon", panel.Transform, new Vector2(0f, 300f), new Vector2(380f, 96f), UiStyle.PeachPlate, sliced: true);
        UiBuilder.Label("TxtName", title.Transform, new Vector2(0f, 3f), new Vector2(330f, 70f), string.Empty, UiStyle.TitleSize, UiStyle.Brown);
        CardLayout.Picture("ImgOffer", panel.Transform, new Vector2(0f, 120f), 170f, CardLayout.Icon(picture));
        CardLayout.Body("TxtContent", panel.Transform, new Vector2(0f, -55f), new Vector2(500f, 110f));
        CardLayout.Button("BtnBack", panel.Transform, new Vector2(-130f, -200f), new Vector2(220f, 96f), UiStyle.GreyButton, Color.White, ScreenTexts.ExitNo);
        var watch = CardLayout.Button("BtnWatch", panel.Transform, new Vector2(130f, -200f), new Vector2(220f, 96f), UiStyle.MintButton, UiStyle.Brown, UI_SponsorBreak.WatchText);
        CardLayout.VideoMark(watch.Transform, new Vector2(220f, 96f));
        root.AddComponent<T>();
        return root;
    }

    private static GameObject WishingPool(Transform? parent)
    {
        var panel = CardLayout.Card(nameof(UI_WishingPool), parent, ScreenOrder.FullScreen, "msgPanel", new Vector2(600f, 700f), 0, out var root);
        var title = UiBuilder.ArtDecor("Ribbon", panel.Transform, new Vector2(0f, 350f), new Vector2(380f, 96f), UiStyle.CaramelPlate, sliced: true);
        UiBuilder.Label("TxtName", title.Transform, new Vector2(0f, 3f), new Vector2(330f, 70f), string.Empty, UiStyle.TitleSize, UiStyle.Cream);
        // The animation sits on this holder but is pointed at the Gfx child, so the holder keeps
        // its place in the card. No clip is started while building.
        var anim = UiBuilder.Node("AnimWish", panel.Transform, new Vector2(0f, 120f), new Vector2(240f, 240f));
        var gfx = UiBuilder.ArtDecor("Gfx", anim.Transform, Vector2.Zero, new Vector2(240f, 240f), CardLayout.Icon("wish"));
        var skeleton = anim.AddComponent<SkeletonAnimation>();
        skeleton.SkeletonName = WishSkeleton;
        skeleton.Gfx = gfx.Transform;
        CardLayout.Body("TxtPrompt", panel.Transform, new Vector2(0f, -70f), new Vector2(520f, 70f), UiStyle.BodySize - 2f).Color = UiStyle.BrownSoft;
        CardLayout.Button("BtnWish", panel.Transform, new Vector2(0f, -220f), new Vector2(300f, 104f), UiStyle.OrangeButton, UiStyle.Brown);
        root.AddComponent<UI_WishingPool>();
        return root;
    }

    /// <summary>
    /// Card gets title id 0 and no plate is added by hand, so this card has no title and the trophy
    /// heads it.
    /// </summary>
    private static GameObject FacilityUpdate(Transform? parent)
    {
        var panel = CardLayout.Card(nameof(UI_FacilityUpdate), parent, ScreenOrder.Effect, "panel", new Vector2(580f, 520f), 0, out var root);
        UiBuilder.ArtDecor("Trophy", panel.Transform, new Vector2(0f, 150f), new Vector2(170f, 170f), CardLayout.Icon("trophy"));
        CardLayout.Body("content", panel.Transform, new Vector2(0f, -20f), new Vector2(500f, 130f), UiStyle.BodySize + 4f);
        CardLayout.Button("btnOk", panel.Transform, new Vector2(0f, -175f), new Vector2(240f, 96f), UiStyle.MintButton, UiStyle.Brown).GetComponentInChildren<Text>()!.Content = "OK";
        root.AddComponent<UI_FacilityUpdate>();
        return root;
    }

    /// <summary>
    /// The panel is named Bg here, not msgPanel as on most of these cards, so code that looks for
    /// the panel needs the right name for each screen.
    /// </summary>
    private static GameObject Progress(Transform? parent)
    {
        var panel = CardLayout.Card(nameof(UI_Progress), parent, ScreenOrder.Tips, "Bg", new Vector2(580f, 600f), 0, out var root);
        UiBuilder.ArtDecor("Drum", panel.Transform, new Vector2(0f, 150f), new Vector2(190f, 190f), CardLayout.Icon("drum"));
        CardLayout.Body("TxtDes", panel.Transform, new Vector2(0f, -40f), new Vector2(500f, 150f));
        var watch = CardLayout.Button("WatchBtn", panel.Transform, new Vector2(0f, -200f), new Vector2(280f, 100f), UiStyle.MintButton, UiStyle.Brown, UI_SponsorBreak.WatchText);
        CardLayout.VideoMark(watch.Transform, new Vector2(280f, 100f));
        root.AddComponent<UI_Progress>();
        return root;
    }

    /// <summary>
    /// The three text lines, each 60 high at y 30, -45 and -110, keep gaps of 15 and 5 and end at
    /// -140, above the button's top edge at -172.
    /// </summary>
    private static GameObject WelcomeBack(Transform? parent)
    {
        var panel = CardLayout.Card(nameof(UI_WelcomeBack), parent, ScreenOrder.Tips, "msgPanel", new Vector2(600f, 640f), UI_WelcomeBack.TitleText, out var root);
        UiBuilder.ArtDecor("Cat", panel.Transform, new Vector2(0f, 170f), new Vector2(170f, 170f), UiStyle.Cat(1003));
        CardLayout.Body("TxtAway", panel.Transform, new Vector2(0f, 30f), new Vector2(520f, 60f), UiStyle.BodySize + 2f);
        CardLayout.Body("TxtTips", panel.Transform, new Vector2(0f, -45f), new Vector2(520f, 60f)).Color = UiStyle.BrownSoft;
        CardLayout.Body("TxtGarden", panel.Transform, new Vector2(0f, -110f), new Vector2(520f, 60f)).Color = UiStyle.BrownSoft;
        CardLayout.Button("BtnCashier", panel.Transform, new Vector2(0f, -220f), new Vector2(300f, 96f), UiStyle.MintButton, UiStyle.Brown, UI_WelcomeBack.CashierText);
        root.AddComponent<UI_WelcomeBack>();
        return root;
    }
}
