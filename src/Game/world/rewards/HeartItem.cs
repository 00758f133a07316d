/*
 * Credits stars through the base's two reward paths, a finished drop and a tap that collects
 * sibling hearts.
 */
using System.Numerics;
using WhiskerBistro.Game.Presentation;
using WhiskerBistro.Game.Ui;

namespace WhiskerBistro.Game.World;

/// <summary>A dropped heart: stars.</summary>
public sealed class HeartItem : RewardItem
{
    public const string IconTemplate = "HeartImg";
    public static readonly Vector2 IconTarget = new(-300f, 525f);

    protected override void OnInit()
    {
        base.OnInit();
        uiPrefab = IconTemplate;
        // Replaces the base's "Gold", which FlyToBar passes on when aiming the icon.
        counter = "Star";
        targetPos = IconTarget;
    }

    protected override void UpdateValue() => PresentationServices.SendUIEvent(GameEvent.UPDATE_STAR, [Boosted(value)]);

    /// <summary>
    /// The amount arrives already boosted, unlike the raw value in UpdateValue.
    /// </summary>
    public override void ClickEffect() =>
        PickUp<HeartItem>(static amount => PresentationServices.SendUIEvent(GameEvent.UPDATE_STAR, [amount]));
}
