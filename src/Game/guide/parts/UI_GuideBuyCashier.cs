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
    }
}
