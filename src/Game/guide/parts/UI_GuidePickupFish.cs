/*
 * Places a tutorial button over the first fish under the table's holder and forwards its click to
 * that fish's ClickEffect. The fish is chosen once, in Awake.
 */
using System.Numerics;
using WhiskerBistro.Engine;
using WhiskerBistro.Engine.UI;
using WhiskerBistro.Game.Core;
using WhiskerBistro.Game.World;

namespace WhiskerBistro.Game.Guide.Parts;

/// <summary>A button over the first table's first fish drop that picks it up.</summary>
public sealed class UI_GuidePickupFish : GuidePart
{
    public const string BtnPickupName = "BtnPickup";
    public const string FishParentPath = "PathMap/Restaurant/pos_10002/fishParent";

    public Button? btnPickup;
    public Transform? fishTrans;

    protected override void Awake()
    {
        var holder = GameObject.Find(FishParentPath)?.Transform;
        // A missing or empty holder gives null; the button is still registered, but keeps its own
        // place and size.
        fishTrans = holder is { Children.Count: > 0 } ? holder.GetChild(0) : null;
        btnPickup = Bind(BtnPickupName, () => fishTrans?.GameObject.GetComponent<FishItem>()?.ClickEffect());
        if (btnPickup is null || fishTrans is null)
            return;
        // Positioned only once, unlike parts that use Cover and follow their control every frame.
        Utils.World2ScreenPos(fishTrans.Position, btnPickup.Transform, btnPickup.Transform.Parent);
        btnPickup.GameObject.RectTransform?.SizeDelta = new Vector2(80f, 80f);
    }
}
