/*
 * Fills the runtime's template registry, pairing each screen's name with the method that builds
 * it, so that a screen can later be created by name. Registering only stores the builders; no
 * screen is built at this point. Most keys are nameof of the screen's class, so renaming a class
 * also changes its key. Several layouts register further templates or clips through their own
 * methods.
 */
using WhiskerBistro.Engine;
using WhiskerBistro.Game.Core;

namespace WhiskerBistro.Game.Ui.Layouts;

/// <summary>Registers the screen templates of this folder and the screen root.</summary>
public static class ScreenLayouts
{
    /// <summary>The template kind of screens (also their resource folder).</summary>
    public const string Kind = "UI";

    /// <summary>
    /// These two keys are plain strings, so a rename of a class does not carry over to them.
    /// StartInterface also names the root object of the start screen.
    /// </summary>
    public const string UiRoot = "ui_root";
    public const string StartInterface = "UI_StartInterface";

    public static void RegisterAll(Runtime runtime)
    {
        // Checked first, so a null runtime throws before anything has been registered.
        ArgumentNullException.ThrowIfNull(runtime);
        UiArt.RegisterFallbacks(runtime);
        var templates = runtime.Resources.Templates;
        templates.Register(Kind, UiRoot, UiRootLayout.Build);
        templates.Register(Kind, nameof(UI_Black), BlackLayout.Build);
        templates.Register(Kind, nameof(UI_Money), MoneyLayout.Build);
        templates.Register(Kind, nameof(UI_Setting), SettingLayout.Build);
        templates.Register(Kind, nameof(UI_Task), TaskLayout.Build);
        MainTaskLayout.RegisterPointers(runtime);
        templates.Register(Kind, nameof(UI_Loading), LoadingLayout.Build);
        templates.Register(Kind, nameof(UI_Exit), ExitLayout.Build);
        templates.Register(Kind, nameof(UI_ClickEffect), ClickEffectLayout.Build);
        templates.Register(Kind, StartInterface, StartInterfaceLayout.Build);
        GuideLayouts.Register(runtime);
        templates.Register(Kind, nameof(UI_TipMsg), TipMsgLayout.Build);
        TipMsgLayout.RegisterItem(runtime);
        templates.Register(Kind, nameof(UI_TipsControl), TipsControlLayout.Build);
        TipsControlLayout.RegisterItem(runtime);
        templates.Register(Kind, nameof(UI_Menu), MenuLayout.Build);
        MenuLayout.RegisterItemCell(runtime);
        templates.Register(Kind, nameof(UI_Main), MainLayout.Build);
        templates.Register(Kind, nameof(UI_Tooltip), TooltipLayout.Build);
        EconomyLayouts.RegisterAll(runtime);
        FlyingIconLayout.Register(runtime);
        GuestScreens.Register(runtime);
        ClickEffectLayout.RegisterClips(runtime);
        LoadingLayout.RegisterClips(runtime);
        // The delegate is static and captures this runtime, keeping it reachable. Calling
        // RegisterAll with another runtime replaces it.
        TDDebug.CreateFromTemplate = name => runtime.Resources.Templates.Instantiate(Kind, name);
    }
}
