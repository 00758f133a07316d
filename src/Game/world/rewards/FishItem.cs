/*
 * Pays the player for a fish in two ways: UpdateValue credits this one fish when its drop ends,
 * while ClickEffect has the base's PickUp gather the pickable siblings and credits their total
 * later. StealFish removes the siblings without paying. Collecting and stealing both look up the
 * facility beside the holder and call RemoveFish with its id.
 */
using System.Numerics;
using WhiskerBistro.Engine;
using WhiskerBistro.Game.Presentation;
using WhiskerBistro.Game.Ui;

namespace WhiskerBistro.Game.World;

/// <summary>A dropped dried fish.</summary>
public sealed class FishItem : RewardItem
{
    public static readonly Vector2 IconTarget = new(-298f, 588f);

    protected override void OnInit()
    {
        base.OnInit();
        uiPrefab = FacilityEntity.FishIconTemplate;
        targetPos = IconTarget;
    }

    protected override void UpdateValue()
    {
        // The base passes no amount here, so the doubling is applied on the spot.
        PresentationServices.SendUIEvent(GameEvent.UPDATE_FISH, [Boosted(value)]);
        ScreenServices.BroadcastGuideEvent(GameEvent.PICKUP_FISH, []);
    }

    public override void ClickEffect()
    {
        if (ScreenServices.IsTouchForbidden())
            return;
        var collected = PickUp<FishItem>(static amount =>
        {
            // PickUp has already boosted this amount; boosting again would turn 5 fish into 20
            // instead of 10 under double income.
            PresentationServices.SendUIEvent(GameEvent.UPDATE_FISH, [amount]);
            ScreenServices.BroadcastGuideEvent(GameEvent.PICKUP_FISH, []);
        });
        // PickUp destroys the items only after a delay, so this item's parent can still be
        // followed here.
        if (collected && FacilityUnderParent() is { } facility)
            FacilitiesManager.Instance.RemoveFish(facility.FacilityId);
    }

    /// <summary>A thief takes every fish under this item's parent.</summary>
    public void StealFish()
    {
        var parent = Transform.Parent;
        if (parent is null)
            return;
        if (FacilityUnderParent() is { } facility)
            FacilitiesManager.Instance.RemoveFish(facility.FacilityId);
        // Iterates over a copy, so destroying children cannot disturb the enumeration.
        foreach (var child in parent.Children.ToArray())
        {
            if (child.GameObject.GetComponent<FishItem>() is null)
                continue;
            ScreenServices.RemoveFromSortList(child.GameObject);
            GameObject.Destroy(child.GameObject);
        }
    }

    // The fish hang under a holder beside their facility, on the facility's placement object.
    private FacilityEntity? FacilityUnderParent()
    {
        // Climbs two levels, item to holder to placement, because the facility is the holder's
        // sibling and not its parent.
        var placement = Transform.Parent?.Parent;
        if (placement is null)
            return null;
        foreach (var child in placement.Children)
        {
            if (child.GameObject.GetComponent<FacilityEntity>() is { } entity)
                return entity;
        }

        return null;
    }
}
