using System.Numerics;
using WhiskerBistro.Engine;
using WhiskerBistro.Engine.Rendering;
using WhiskerBistro.Engine.UI;
using WhiskerBistro.Game.Content;
using WhiskerBistro.Game.Core;
using WhiskerBistro.Game.Presentation;
using WhiskerBistro.Game.Ui;

namespace WhiskerBistro.Game.World;

/// <summary>
/// The order bubble over a waiting guest: shows the dish until it is tapped (or ordered by the
/// boost), turns angry on request, and offers the automatic-order boost once after 20 s.
/// </summary>
public sealed class DinnerMenu : Behaviour, Actors.IOrderBubble
{
    public const float maxWaitTime = 20f;

    private Image? menuRender;
    private GameObject? skeletonRender;
    private bool sign = true;
    private float curTime;
    private bool adsSign = true;
    private bool menuOrder;

    /// <summary>Runs when the order is taken.</summary>
    public Action? ClickCallback { get; set; }

    public bool IsAngry => skeletonRender?.ActiveSelf ?? false;

    public Sprite? Dish => menuRender?.Sprite;

    protected override void Awake()
    {
        menuRender = UIBase.Find<Image>(GameObject, TemplateChildNames.MenuRender);
        skeletonRender = UIBase.Find(GameObject, TemplateChildNames.SkeletonRender);
        GameObject.GetComponent<Button>()?.OnClick.AddListener(ClickHander);
    }

    /// <summary>Shows the ordered dish; with automatic ordering on, the order is taken at once.</summary>
    public void ShowMenu(Sprite? sprite)
    {
        if (Global.ISAUTO_ORDER)
        {
            ClickHander();
            return;
        }

        skeletonRender?.SetActive(false);
        if (menuRender is null)
            return;
        menuRender.GameObject.SetActive(true);
        menuRender.Sprite = sprite;
        menuRender.PreserveAspect = true;
    }

    /// <summary>Takes the order: the callback runs and the bubble goes.</summary>
    public void ClickHander()
    {
        if (IsDestroyed)
            return;
        var callback = ClickCallback;
        callback?.Invoke();
        GameObject.DestroyImmediate(GameObject);
    }

    /// <summary>The tutorial's way of taking the order.</summary>
    public void GuideOrder() => ClickHander();

    public void ShowAngry()
    {
        menuRender?.GameObject.SetActive(false);
        skeletonRender?.SetActive(true);
    }

    /// <summary>Keeps the bubble over its guest; the first time it also tells the tutorial.</summary>
    public void FellowActor(Vector3 fellowPos, Vector2 actorSize)
    {
        Utils.World2ScreenPos(new Vector3(fellowPos.X + actorSize.X, fellowPos.Y + actorSize.Y, fellowPos.Z), Transform, null);
        var visible = !ScreenServices.IsCameraProspect();
        if (GameObject.ActiveSelf != visible)
            GameObject.SetActive(visible);
        if (!sign)
            return;
        ScreenServices.BroadcastGuideEvent(GameEvent.SHOW_MASK, []);
        ScreenServices.EnterNextGuideStep();
        sign = false;
    }

    protected override void Update()
    {
        if (!menuOrder && Global.ISAUTO_ORDER)
        {
            menuOrder = true;
            ClickHander();
            return;
        }

        if (!adsSign)
            return;
        curTime += Runtime.Time.DeltaTime;
        if (curTime < maxWaitTime)
            return;
        if (!Global.ISUFO_FLYING)
            PresentationServices.SendUIEvent(GameEvent.UFO_ADS, [0]);
        curTime = 0f;
        adsSign = false;
    }

    public void Release() => ClickCallback = null;
}
