/*
 * Registers the builders of the guest and order screens under their type names, and those of the
 * condition and barrage lines as item templates.
 */
using WhiskerBistro.Engine;

namespace WhiskerBistro.Game.Ui.Layouts;

/// <summary>The guests' and orders' screens and their item templates.</summary>
internal static class GuestScreens
{
    /// <summary>
    /// Templates are registered by kind and name together, so this string must equal the kind used
    /// when an item is asked for.
    /// </summary>
    private const string ItemKind = "TemplateItem";

    public static void Register(Runtime runtime)
    {
        var templates = runtime.Resources.Templates;
        templates.Register(ScreenLayouts.Kind, nameof(UI_Customer), CustomerLayout.Build);
        templates.Register(ScreenLayouts.Kind, nameof(UI_GuestProfile), GuestProfileLayout.Build);
        templates.Register(ScreenLayouts.Kind, nameof(UI_OrderTip), OrderTipLayout.Build);
        templates.Register(ScreenLayouts.Kind, nameof(UI_Barrage), BarrageLayout.Build);
        templates.Register(ItemKind, UI_GuestProfile.ConditionTemplate, GuestProfileLayout.BuildConditionLine);
        templates.Register(ItemKind, UI_Barrage.barragePrefabName, BarrageLayout.BuildLine);
    }
}
