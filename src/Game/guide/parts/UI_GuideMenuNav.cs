using WhiskerBistro.Engine.UI;
using WhiskerBistro.Game.Ui;

namespace WhiskerBistro.Game.Guide.Parts;

/// <summary>The kitchen tab of the menu, as the tutorial presses it.</summary>
public sealed class UI_GuideMenuNav : GuidePart
{
    public const string BtnKitchenName = "BtnKitchen";

    public Button? btnKitchen;

    protected override void Awake()
    {
        btnKitchen = Bind(BtnKitchenName, static () => UIManager.Instance.SendUIEvent(GameEvent.TOGGLE_KITCHEN, []));
        Cover(btnKitchen, static () => OnScreen(nameof(UI_Menu), UI_Menu.Controls.KitchenTab));
    }
}
