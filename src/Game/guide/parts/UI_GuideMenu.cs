using WhiskerBistro.Engine;
using WhiskerBistro.Engine.UI;
using WhiskerBistro.Game.Ui;

namespace WhiskerBistro.Game.Guide.Parts;

/// <summary>The menu's first table and first stove, as the tutorial buys them.</summary>
public sealed class UI_GuideMenu : GuideBuyPart
{
    public const string BtnTableName = "BtnTable";
    public const string BtnStoveName = "BtnStove";
    public const int TableFacility = 10002;
    public const int TableItem = 1005;
    public const int StoveFacility = 10015;
    public const int StoveItem = 1057;

    public Button? btnTable;
    public Button? btnStove;

    protected override void Awake()
    {
        base.Awake();
        btnTable = BindItem(BtnTableName, TableFacility, TableItem);
        btnStove = BindItem(BtnStoveName, StoveFacility, StoveItem);

        // Both sit on the list's first card; only the one the step asks for takes the tap.
        var asked = GuideManager.Instance.CurGuideConfig?.btnName;
        btnTable?.GameObject.SetActive(asked != BtnStoveName);
        btnStove?.GameObject.SetActive(asked == BtnStoveName);
        Cover(btnTable, () => CellOf(TableFacility, TableItem));
        Cover(btnStove, () => CellOf(StoveFacility, StoveItem));
    }

    /// <summary>The menu's card that shows the item, if it is on screen.</summary>
    private GameObject? CellOf(int facilityId, int itemId) =>
        Runtime.Scenes.FindAll<FacilitiesItemCell>()
            .FirstOrDefault(c => c.GameObject.ActiveInHierarchy && c.Item is { } item && item.itemId == itemId && item.facilitiesConfigData.id == facilityId)?.GameObject;
}
