/*
 * Fills one column of the menu's facilities list: the title sprite, the column height and up to
 * four item cells. ScrollCellContent is the way in; it binds the column's parts, then walks the
 * facility's item ids slot by slot. Cells stay in their slots between calls, so a column given
 * another facility reuses them. Size and position follow from how many ids are filled, not from
 * the slot number.
 */
using System.Numerics;
using Tool.Database;
using WhiskerBistro.Engine;
using WhiskerBistro.Engine.UI;
using WhiskerBistro.Game.Core;
using WhiskerBistro.Game.Modules;
using WhiskerBistro.Game.Presentation;

namespace WhiskerBistro.Game.Ui;

/// <summary>One facility in the menu: its title and a cell per item (two rows for four levels, one row otherwise).</summary>
public sealed class FacilitiesColumnCall : Behaviour
{
    public const string ItemTemplate = "FacilitiesItemPref";
    public const string NameImage = "Name";
    public const string ContentName = "FacilitiesContent";
    public const float ShortHeight = 191f;
    public const float TallHeight = 351f;

    private readonly FacilitiesItemCell?[] slots = new FacilitiesItemCell?[4];
    private Image? nameImg;
    private GameObject? content;
    private MenuModule? menuModule;

    public FacilitiesConfigData? Facility { get; private set; }

    /// <summary>The item cells of the slots that hold an item, in slot order.</summary>
    public IEnumerable<FacilitiesItemCell> ItemCells => slots.OfType<FacilitiesItemCell>();

    // The cell may be filled while its page is hidden, before it ever woke: look the parts up on first use.
    private void Bind()
    {
        // The module is set last, so once it is present the lookups above it have run too.
        if (menuModule is not null)
            return;
        nameImg = UIBase.Find<Image>(GameObject, NameImage);
        content = UIBase.Find(GameObject, ContentName);
        menuModule = GameModuleManager.Instance.GetModule<MenuModule>();
    }

    public void ScrollCellContent(FacilitiesConfigData facData)
    {
        ArgumentNullException.ThrowIfNull(facData);
        Bind();
        Facility = facData;
        if (nameImg is not null)
        {
            nameImg.Sprite = ResourceManager.GetSpriteResource(facData.nameIcon, ResouceType.FacilitiesTitle);
            nameImg.SetNativeSize();
        }

        // UI_Menu.Init tells the list the cell height by the same itemNumber test, so the two must
        // change together or columns would overlap or leave gaps.
        if (GameObject.RectTransform is { } rect)
            rect.SizeDelta = rect.SizeDelta with { Y = facData.itemNumber < 4 ? ShortHeight : TallHeight };
        var ids = MenuModule.Slots(facData);
        var shown = ids.Count(id => id != 0);
        var place = 0;
        // The ids index the four-element slots array, so a facility must not yield more than four.
        for (var slot = 0; slot < ids.Length; slot++)
        {
            if (ids[slot] == 0)
            {
                if (slots[slot] is { } unused)
                    GameObject.Destroy(unused.GameObject);
                // Clearing the slot makes a later facility with an item here create a new cell
                // instead of filling the destroyed one.
                slots[slot] = null;
                continue;
            }

            var cell = slots[slot] ??= CreateCell();
            if (cell is null)
                continue;
            cell.GameObject.RectTransform!.SizeDelta = CellSize(shown);
            // The place advances for filled slots only, so gaps close up: ids 5, 0, 7 take places
            // 0 and 1.
            cell.GameObject.RectTransform.AnchoredPosition = CellPosition(place++, shown);
            if (menuModule!.GetFacilitiesItemData(facData, ids[slot]) is { } item)
                cell.Show(item);
        }
    }

    private FacilitiesItemCell? CreateCell()
    {
        if (content is null)
            return null;
        var go = ResourceManager.Instance.GetResourceInstantiate(ItemTemplate, content.Transform, ResouceType.TemplateItem);
        return go is null ? null : Utils.GetOrAddComponent<FacilitiesItemCell>(go);
    }

    // Four levels sit in two rows of two; fewer share one row, narrower when there are three.
    private static Vector2 CellSize(int count)
    {
        var size = Layouts.MenuLayout.ItemCellSize;
        if (count < 3)
            return size;
        if (count >= 4)
            return size;
        // Takes two gaps and 20 units off the column width and splits the rest in three; the
        // height stays as it was.
        return size with { X = (Layouts.MenuLayout.ColumnWidth - (2 * Layouts.MenuLayout.ItemGap) - 20f) / 3f };
    }

    private static Vector2 CellPosition(int place, int count)
    {
        var size = CellSize(count);
        var gap = Layouts.MenuLayout.ItemGap;
        if (count >= 4)
        {
            var column = place % 2;
            var row = place / 2;
            // Rows run downwards: place 3 is column 1, row 1, half a step right and one full step
            // down.
            return new Vector2((column - 0.5f) * (size.X + gap), -row * (size.Y + gap));
        }

        // Centres the row on zero: three cells start one step left and land at -1, 0 and +1 steps,
        // two at -0.5 and +0.5.
        var start = -(count - 1) * (size.X + gap) / 2f;
        return new Vector2(start + (place * (size.X + gap)), 0f);
    }
}
