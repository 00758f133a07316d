using WhiskerBistro.Game.Platform;

namespace WhiskerBistro.Game.Guide;

/// <summary>The analytics event a tutorial click step logs when it ends, by step id.</summary>
public static class GuideClickEvents
{
    public const string Value = "GuideClick";

    private static readonly IReadOnlyDictionary<int, (EventId Event, string Key)> ByStep = new Dictionary<int, (EventId Event, string Key)>
    {
        [1002] = (EventId.GUIDE_ClickMenu, "ClickMenu"),
        [1003] = (EventId.GUIDE_ClickTable, "ClickTable"),
        [1004] = (EventId.GUIDE_ClickBuyTable, "ClickBuyTable"),
        [1006] = (EventId.GUIDE_ClickSolicit, "ClickSolicit"),
        [1009] = (EventId.GUIDE_ClickOrder, "ClickOrder"),
        [1011] = (EventId.GUIDE_Click2Kitchen, "Click2Kitchen"),
        [1013] = (EventId.GUIDE_ClickMenuBuyStove, "ClickMenuBuyStove"),
        [1015] = (EventId.GUIDE_ClickStove, "ClickStove"),
        [1016] = (EventId.GUIDE_ClickBuyStove, "ClickBuyStove"),
        [1019] = (EventId.GUIDE_Click2Restaurant, "Click2Restaurant"),
    };

    /// <summary>The event and attribute key of a click step; false for the steps that log nothing.</summary>
    public static bool TryGet(int stepId, out EventId eventId, out string key)
    {
        if (ByStep.TryGetValue(stepId, out var entry))
        {
            (eventId, key) = entry;
            return true;
        }

        eventId = default;
        key = string.Empty;
        return false;
    }
}
