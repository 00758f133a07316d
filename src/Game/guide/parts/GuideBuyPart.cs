using WhiskerBistro.Engine.UI;
using WhiskerBistro.Game.Core;
using WhiskerBistro.Game.Modules;
using WhiskerBistro.Game.Ui;

namespace WhiskerBistro.Game.Guide.Parts;

/// <summary>
/// A tutorial button that chooses a fixed facility item and opens its tips pop-up, where the
/// tutorial's own buy button waits. The menu's list keeps still while it shows.
/// </summary>
public abstract class GuideBuyPart : GuidePart
{
    protected override bool RemovesButtonsOnDestroy => true;

    protected override void Awake() => UIManager.Instance.SendUIEvent(GameEvent.SET_MENU_SCROLL, [false]);

    protected Button? BindItem(string name, int facilityId, int itemId) =>
        Bind(name, () => Choose(facilityId, itemId));

    private static void Choose(int facilityId, int itemId)
    {
        var item = GameModuleManager.Instance.GetModule<MenuModule>().GetFacilitiesItemData(facilityId, itemId);
        GuideManager.Instance.facilitiesItemData = item;
        if (item is not null)
        {
            UIManager.Instance.OpenUI<UI_TipsControl>([]);
            UIManager.Instance.GetUI<UI_TipsControl>(nameof(UI_TipsControl))?.ShowFacilitiesTips(item);
        }
        UIManager.Instance.SendUIEvent(GameEvent.SET_MENU_SCROLL, [true]);
    }
}
