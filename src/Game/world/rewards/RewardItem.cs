using System.Collections;
using System.Numerics;
using WhiskerBistro.Engine;
using WhiskerBistro.Engine.Rendering;
using WhiskerBistro.Engine.Tweening;
using WhiskerBistro.Game.Core;
using WhiskerBistro.Game.Ui;

namespace WhiskerBistro.Game.World;

/// <summary>
/// A dropped reward (fish or heart): when its jump ends it shows its tip and credits itself; a
/// pickable one is collected by a tap together with its siblings of the same kind.
/// </summary>
public abstract class RewardItem : Behaviour, IColliderPointerHandler
{
    public const float CreditDelay = 0.1f;
    public const float DestroyDelay = 0.2f;
    public const float PickUpCreditDelay = 0.9f;
    public const float PickUpFlySeconds = 1f;

    protected int value;
    protected bool canPickUp;
    protected int totalValue;
    protected Vector2 targetPos;
    protected UI_Money? uiMoney;
    protected string uiPrefab = string.Empty;

    /// <summary>The money bar's counter the icon flies to.</summary>
    protected string counter = "Gold";

    public int Value
    {
        get => value;
        set => this.value = value;
    }

    public bool CanPickUp
    {
        get => canPickUp;
        set => canPickUp = value;
    }

    /// <summary>What the last pick-up collected.</summary>
    public int TotalValue => totalValue;

    protected override void Awake() => OnInit();

    protected virtual void OnInit() => uiMoney = UIManager.Instance.GetUI<UI_Money>(nameof(UI_Money));

    /// <summary>Doubled while double income is on.</summary>
    public static int Boosted(int amount) => Global.ISDOUBLE_INCOME ? amount << 1 : amount;

    /// <summary>The jump ended: the tip shows the (boosted) value, the credit follows after 0.1 s, the item goes after 0.2 s.</summary>
    public void Disappear()
    {
        IncomeTipManager.Instance.ShowIncomeTip(Boosted(value), Transform.Position);
        StartCoroutine(After(CreditDelay, UpdateValue));
        GameObject.Destroy(GameObject, DestroyDelay);
    }

    /// <summary>The credit of a finished drop; nothing in the base.</summary>
    protected virtual void UpdateValue()
    {
    }

    /// <summary>Pick-up by the player; nothing in the base.</summary>
    public virtual void ClickEffect()
    {
    }

    void IColliderPointerHandler.OnColliderTap()
    {
        if (!Utils.CheckIsClickOnUI())
            ClickEffect();
    }

    /// <summary>Collects every pickable sibling of this kind, shows their total and credits it (boosted) after 0.9 s through <paramref name="credit"/>.</summary>
    protected bool PickUp<T>(Action<int> credit) where T : RewardItem
    {
        ArgumentNullException.ThrowIfNull(credit);
        if (!canPickUp)
            return false;
        totalValue = 0;
        var parent = Transform.Parent;
        List<RewardItem> siblings = parent is null ? [this] : [.. parent.Children.Select(c => c.GameObject.GetComponent<T>()).OfType<RewardItem>()];
        foreach (var item in siblings)
        {
            if (!item.canPickUp || !item.GameObject.ActiveSelf)
                continue;
            totalValue += item.value;
            FlyToBar(item);
            item.GameObject.SetActive(false);
            GameObject.Destroy(item.GameObject, PickUpFlySeconds);
            ScreenServices.RemoveFromSortList(item.GameObject);
        }

        if (totalValue == 0)
            return false;
        IncomeTipManager.Instance.ShowIncomeTip(totalValue, Transform.Position);
        var amount = Boosted(totalValue);
        // The items are hidden now; the credit runs on the tip manager, which outlives them.
        IncomeTipManager.Instance.After(PickUpCreditDelay, () => credit(amount));
        return true;
    }

    private void FlyToBar(RewardItem item)
    {
        var icon = FlyingIcon.Create(uiPrefab, uiMoney, item.Transform.Position);
        if (icon is null)
            return;
        icon.Transform.DOLocalMove(new Vector3(FlyingIcon.Target(uiMoney, counter, targetPos), 0f), PickUpFlySeconds);
        GameObject.Destroy(icon, PickUpFlySeconds);
    }

    private static IEnumerator After(float seconds, Action action)
    {
        yield return new WaitForSeconds(seconds);
        action();
    }
}
