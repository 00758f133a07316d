/*
 * Turns a reported game action into UpdateTask calls on the goal module, using goal ids fixed in
 * the code. UpdateAimTaskProgress picks the branch by action type and reads the untyped argument
 * by pattern matching, so an argument of an unexpected type raises no error and simply matches
 * nothing. Purchases go on through PurchasedItem, which resolves the argument to an item row, and
 * BoughtItem, which tests that row against each purchase goal. No progress is kept here.
 */
using System.Globalization;
using Tool.Database;
using WhiskerBistro.Game.Config;
using WhiskerBistro.Game.Modules;

namespace WhiskerBistro.Game.Tasks;

/// <summary>Maps each reported action to the goals it advances.</summary>
public sealed class AimTask(AimTaskModule aimTaskModule)
{
    /// <summary>First-level restaurant tables.</summary>
    public static readonly IReadOnlyList<int> OneLevelTable = [1005, 1009, 1013, 1017, 1021, 1025];

    /// <summary>First-level stoves.</summary>
    public static readonly IReadOnlyList<int> OneLevelStove = [1057, 1061, 1065, 1069, 1073, 1077];

    /// <summary>First-level store shelves.</summary>
    public static readonly IReadOnlyList<int> OneLevelShelf = [1189, 1193, 1197, 1201, 1205, 1209];

    public const string GainButton = "BtnGain";
    public const string GainTwiceButton = "BtnGainx2";
    public const string WatchButton = "WatchBtn";

    public AimTaskModule aimTaskModule = aimTaskModule;

    public void UpdateAimTaskProgress(AimTaskType aimTaskType, object? arg)
    {
        switch (aimTaskType)
        {
            // A purchase whose argument resolves to no item row, such as null or an unknown id,
            // advances nothing.
            case AimTaskType.BuyFacility:
                if (PurchasedItem(arg) is { } item)
                    BoughtItem(item);
                break;
            case AimTaskType.ClickBtn:
                if (arg is GainButton or GainTwiceButton)
                    aimTaskModule.UpdateTask(1002);
                else if (arg is WatchButton)
                    aimTaskModule.UpdateTask(1007);
                break;
            case AimTaskType.LearnMenu:
                // Dish 2003 advances goal 1003 and then 1005; any other argument, even null,
                // advances 1005 alone.
                if (arg is 2003)
                    aimTaskModule.UpdateTask(1003);
                aimTaskModule.UpdateTask(1005);
                break;
            case AimTaskType.UnlockCustomer:
                aimTaskModule.UpdateTask(1010);
                break;
            case AimTaskType.UnlockArea:
                // These patterns match only a boxed int, so the same number passed as a string or
                // long advances no goal.
                if (arg is 1004)
                    aimTaskModule.UpdateTask(1016);
                else if (arg is 1003)
                    aimTaskModule.UpdateTask(1011);
                break;
            case AimTaskType.Planting:
                aimTaskModule.UpdateTask(1014);
                break;
            case AimTaskType.UpperShelf:
                aimTaskModule.UpdateTask(1018);
                break;
        }
    }

    private void BoughtItem(ItemConfigData item)
    {
        // A missing database or facility row gives area 0, which matches no area goal below; the
        // goals tested by item or facility id still advance.
        var area = ConfigDataManager.Instance.GetDatabase<FacilitiesConfigDatabase>()?
            .GetDataByKey(item.facId.ToString(CultureInfo.InvariantCulture))?.type ?? 0;
        var firstLevel = item.level == 1;
        // The tests are independent, not else-if, because one purchase may count for several
        // goals: item 1005 advances 1004, and also 1008 if its row is level 1 in area 1.
        if (item.Id == 1001)
            aimTaskModule.UpdateTask(1001);
        if (OneLevelTable.Contains(item.Id))
            aimTaskModule.UpdateTask(1004);
        if (OneLevelStove.Contains(item.Id))
            aimTaskModule.UpdateTask(1006);
        if (area == 1 && firstLevel)
            aimTaskModule.UpdateTask(1008);
        if (area == 2 && firstLevel)
            aimTaskModule.UpdateTask(1009);
        if (item.facId == 10030)
            aimTaskModule.UpdateTask(1012);
        if (item.Id == 1125)
            aimTaskModule.UpdateTask(1013);
        if (area == 3 && firstLevel)
            aimTaskModule.UpdateTask(1015);
        if (OneLevelShelf.Contains(item.Id))
            aimTaskModule.UpdateTask(1017);
        if (area == 4 && firstLevel)
            aimTaskModule.UpdateTask(1019);
    }

    // The bought item arrives as the facilities manager's record, its table row or its number.
    private static ItemConfigData? PurchasedItem(object? arg) => arg switch
    {
        FacilitiesItemData data => data.itemConfigData,
        ItemConfigData row => row,
        int id => ConfigDataManager.Instance.GetDatabase<ItemConfigDatabase>()?.GetDataByKey(id.ToString(CultureInfo.InvariantCulture)),
        _ => null,
    };
}
