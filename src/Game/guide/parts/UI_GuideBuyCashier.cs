using WhiskerBistro.Engine.UI;

namespace WhiskerBistro.Game.Guide.Parts;

/// <summary>The cashier's spot in the restaurant: opens the cashier's card.</summary>
public sealed class UI_GuideBuyCashier : GuideBuyPart
{
    public const string BtnCashierName = "BtnCashier";
    public const int CashierFacility = 10001;
    public const int CashierItem = 1001;

    public Button? btnCashier;

    protected override void Awake()
    {
        base.Awake();
        btnCashier = BindItem(BtnCashierName, CashierFacility, CashierItem);
        place = Engine.GameObject.Find(CashierPlace)?.Transform;
        Place();
    }

    /// <summary>Where the cashier will stand in the restaurant.</summary>
    public const string CashierPlace = "PathMap/Restaurant/pos_10001";

    private Engine.Transform? place;

    protected override void LateUpdate()
    {
        base.LateUpdate();
        Place();
    }

    // The badge floats just above the cashier's spot, wherever the camera has it.
    private void Place()
    {
        if (btnCashier is not null && place is { IsDestroyed: false })
            Core.Utils.World2ScreenPos(place.Position + new System.Numerics.Vector3(0f, 0.9f, 0f), btnCashier.Transform, btnCashier.Transform.Parent);
    }
}
