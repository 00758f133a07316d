/*
 * Drops fish one after another and ends the tutorial step at the first PICKUP_FISH. Awake
 * subscribes before Start launches the coroutine, so the listener is in place when the first fish
 * appears. Each fish becomes collectable only after its landing callback, and FinishPickup brings
 * back the main UI, reports FINISH_GUIDE and destroys this object.
 */
using System.Collections;
using System.Numerics;
using WhiskerBistro.Engine;
using WhiskerBistro.Engine.Tweening;
using WhiskerBistro.Game.Content;
using WhiskerBistro.Game.Presentation;
using WhiskerBistro.Game.Ui;
using WhiskerBistro.Game.World;

namespace WhiskerBistro.Game.Guide.Parts;

/// <summary>The fish step: three fish of 150 jump out; the first pick-up ends the step.</summary>
public sealed class Com_PiackupFish : Behaviour
{
    public const int FishCount = 3;
    public const int FishValue = 150;
    public const float FishInterval = 0.2f;

    protected override void Awake() => GuideManager.Instance.AddGuideListener(GameEvent.PICKUP_FISH, FinishPickup);

    protected override void Start() => StartCoroutine(CreateFishes());

    public void FinishPickup(List<object> args)
    {
        // Removed first, so picking up the other fish does not end the step again.
        GuideManager.Instance.RemoveGuideListener(GameEvent.PICKUP_FISH, FinishPickup);
        UIManager.Instance.SendUIEvent(GameEvent.SHOW_MAINUI, []);
        GuideManager.Instance.BroadcastGuideEvent(GameEvent.FINISH_GUIDE, []);
        GameObject.Destroy(GameObject);
    }

    protected override void OnDestroy() => GuideManager.Instance.RemoveGuideListener(GameEvent.PICKUP_FISH, FinishPickup);

    private IEnumerator CreateFishes()
    {
        for (var i = 0; i < FishCount; i++)
        {
            // The first fish has no delay; with three fish at 0.2 seconds they appear at about 0,
            // 0.2 and 0.4 seconds.
            if (i > 0)
                yield return new WaitForSeconds(FishInterval);
            CreateFish();
        }
    }

    private void CreateFish()
    {
        var fish = ResourceManager.Instance.GetResourceInstantiate(ItemTemplates.DriedFish, Transform, ResouceType.TemplateItem);
        if (fish is null)
            return;
        var item = fish.GetComponent<FishItem>() ?? fish.AddComponent<FishItem>();
        item.Value = FishValue;
        // The landing point is 0.5 to 1 unit along local X, so the fish spread out.
        var end = fish.Transform.LocalPosition + new Vector3(Runtime.Random.Range(0.5f, 1f), 0f, 0f);
        fish.Transform.DOLocalJump(end, 0.5f, 2, 1f).SetEase(Ease.Linear).OnComplete(() =>
        {
            // The fish may be destroyed during its one-second jump, so the callback checks before
            // touching it.
            if (fish.IsDestroyed)
                return;
            ScreenServices.AddToSortList(fish);
            Core.Utils.GetOrAddComponent<SortLayerCom>(fish);
            item.CanPickUp = true;
        });
    }
}
