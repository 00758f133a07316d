/*
 * Lets a tap open the wishing screen and throws the wish's rewards out beside the pool.
 * ClickEffect hands DropReward to the screen as the wish action; DropReward picks kinds and
 * amounts, and CreateReward builds each item and makes it jump. Separately, a named timer runs
 * RefreshBubble, which shows the sign when no wait remains; OnInit starts it and OnDestroy asks
 * for its removal.
 */
using System.Numerics;
using WhiskerBistro.Engine;
using WhiskerBistro.Engine.Tweening;
using WhiskerBistro.Game.Content;
using WhiskerBistro.Game.Core;
using WhiskerBistro.Game.Modules;
using WhiskerBistro.Game.Presentation;
using WhiskerBistro.Game.Tasks;
using WhiskerBistro.Game.Ui;

namespace WhiskerBistro.Game.World;

/// <summary>The wishing pool: a tap opens its screen; a wish throws out dried fish and, once upgraded, a heart.</summary>
public sealed class WishingPoolEntity : FacilityEntity
{
    public const string WISH_TIMER = "WishingPoolTimer";

    /// <summary>The pool's rewards, by kind: 0 dried fish, 1 a heart (stars).</summary>
    public enum RewardType
    {
        DriedFish = 0,
        Heart = 1,
    }

    public GardenModule? gardenModule;
    public GameObject? bubbleObj;

    protected override void OnInit()
    {
        base.OnInit();
        bubbleObj = Transform.Find(TemplateChildNames.Bubble)?.GameObject;
        gardenModule = GameModuleManager.Instance.GetModule<GardenModule>();
        // Started last, since RefreshBubble needs the bubble and the garden module found above.
        TimerManager.Instance.CreateTimer(WISH_TIMER, 0f, 1f, RefreshBubble);
    }

    protected override void OnDestroy() => TimerManager.Instance.AddToRemove(WISH_TIMER);

    public override void ClickEffect()
    {
        UI_WishingPool.SetWishActin(DropReward);
        UIManager.Instance.OpenUI<UI_WishingPool>([]);
    }

    /// <summary>The wish's rewards: fish, then (with the upgrade) a heart.</summary>
    public void DropReward()
    {
        TaskManager.Instance.CheckTask(TaskType.VOW, 1, 0);
        var random = Runtime.Random;
        // WishRewardNum is the highest kind given: 0 gives fish alone, 1 adds the heart, and 5
        // still stops at the heart.
        for (var kind = 0; kind <= gardenModule!.WishRewardNum && kind <= (int)RewardType.Heart; kind++)
        {
            var value = kind == (int)RewardType.DriedFish ? random.Range(5000, 30000) : random.Range(5, 10);
            CreateReward((RewardType)kind, value);
        }
    }

    public GameObject? CreateReward(RewardType rewardType, int value)
    {
        var template = rewardType == RewardType.DriedFish ? ItemTemplates.DriedFish : ItemTemplates.Heart;
        var reward = ResourceManager.Instance.GetResourceInstantiate(template, Transform.Parent, ResouceType.TemplateItem);
        // DropReward ignores the result, so a reward that can't be made doesn't stop the next
        // kind.
        if (reward is null)
            return null;
        Utils.GetOrAddComponent<SortLayerCom>(reward);
        reward.Transform.LocalPosition = new Vector3(0f, boxColliderOffset, 0f);
        var random = Runtime.Random;
        var left = random.Range(-2f, -1.5f);
        var right = random.Range(1.5f, 2f);
        // The draw picks a side, so the item lands about 1.5 to 2 units left or right of its
        // start.
        var x = random.Range(0, 2) == 0 ? left : right;
        var y = random.Range(-0.2f, 0.2f);
        RewardItem item = rewardType == RewardType.DriedFish
            ? reward.GetComponent<FishItem>() ?? reward.AddComponent<FishItem>()
            : reward.GetComponent<HeartItem>() ?? reward.AddComponent<HeartItem>();
        item.Value = value;
        var target = reward.Transform.LocalPosition + new Vector3(x, y, 0f);
        // Disappear runs when the jump ends, so Value has to be set before.
        reward.Transform.DOLocalJump(target, 2.5f, 1, 1f).OnComplete(item.Disappear);
        return reward;
    }

    private void RefreshBubble()
    {
        // The timer isn't tied to the bubble's life, so a destroyed bubble is skipped.
        if (bubbleObj is { IsDestroyed: false })
            bubbleObj.SetActive(gardenModule!.RemainResetTime <= 0);
    }
}
