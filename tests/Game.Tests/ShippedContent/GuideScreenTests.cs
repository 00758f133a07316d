/*
 * Cross-checks the tutorial table against the screens and templates the game registers. Step rows
 * come from ShippedRows when the cases are listed, while templates come from the shared game
 * process when a case runs. For a step with a button, the screen and the optional window are
 * instantiated and their object trees searched for it. Templates listed in UnbuiltTemplates are
 * exempt, but only as long as they are really absent, so that list has to shrink as templates are
 * added.
 */
using WhiskerBistro.Engine;
using WhiskerBistro.Engine.UI;
using WhiskerBistro.Game.Content;
using WhiskerBistro.Game.Ui;
using WhiskerBistro.Game.Ui.Layouts;

namespace WhiskerBistro.Game.Tests.ShippedContent;

/// <summary>Every tutorial step belongs to a screen of the game, and its button is on that screen or on the step's window.</summary>
public sealed class GuideScreenTests(ShippedGame game) : IClassFixture<ShippedGame>
{
    /// <summary>Screens the game opens on demand rather than at start-up.</summary>
    private static readonly string[] OnDemandScreens = ["UI_OrderTip", "UI_Progress", "UI_ClickEffect", "UI_Exit"];

    /// <summary>Step and its screen.</summary>
    public static TheoryData<int, string> StepScreens()
    {
        var data = new TheoryData<int, string>();
        foreach (var step in ShippedRows.GuideSteps)
            data.Add(step.Id, step.ui);
        return data;
    }

    [Theory]
    [MemberData(nameof(StepScreens))]
    public void A_step_belongs_to_a_screen_of_the_game(int step, string screen)
    {
        // A screen counts if it is preloaded or listed as opened on demand; the comparison is
        // case-sensitive.
        var screens = UIManager.PreloadList.Concat(OnDemandScreens);

        Assert.True(screens.Contains(screen, StringComparer.Ordinal), $"GuideConfig row {step} column ui: {screen} is not a screen of the game.");
    }

    /// <summary>Click step, its screen, its window (empty for none) and its button.</summary>
    public static TheoryData<int, string, string, string> StepButtons()
    {
        var data = new TheoryData<int, string, string, string>();
        // Steps without a button name need no click and give no case.
        foreach (var step in ShippedRows.GuideSteps.Where(s => s.btnName.Length > 0))
            data.Add(step.Id, step.ui, step.guideWindow, step.btnName);
        return data;
    }

    [Theory]
    [MemberData(nameof(StepButtons))]
    public void A_step_button_is_on_its_screen_or_window(int step, string screen, string window, string button)
    {
        var templates = game.Runtime.Resources.Templates;
        // The screen is always searched, and the window only if the step names one. The button
        // needs to be on just one of them.
        List<(string Kind, string Name)> places = [(ScreenLayouts.Kind, screen)];
        if (window.Length > 0)
            places.Add((TemplateKinds.Guide, window));

        // One unbuilt place is enough to skip the search, even if the other place is built,
        // because the button might belong to the missing one.
        var unbuilt = places.Where(p => IsUnbuilt(p.Kind, p.Name)).ToList();
        if (unbuilt.Count > 0)
        {
            // The button may sit on a part not built yet: only make sure that part is still missing.
            foreach (var (kind, name) in unbuilt)
                Assert.False(templates.Has(kind, name), $"{kind}/{name} is registered now: drop it from the unbuilt templates so step {step} is checked.");
            return;
        }

        Assert.True(HasButton(places, button), $"GuideConfig row {step} column btnName: no button {button} on {string.Join(" or ", places.Select(p => p.Name))}.");
    }

    /// <summary>
    /// Tests the search itself in both directions, so that the step cases cannot pass through a
    /// search that finds everything.
    /// </summary>
    [Theory]
    [InlineData("Yes", true)]
    [InlineData("No", true)]
    [InlineData("Paw", false)]
    [InlineData("BtnBuy", false)]
    public void The_button_search_finds_only_buttons_of_that_name(string button, bool expected)
    {
        // The exit screen serves as a known example, and no step row is involved.
        Assert.Equal(expected, HasButton([(ScreenLayouts.Kind, nameof(UI_Exit))], button));
    }

    [Fact]
    public void The_screens_the_steps_need_are_registered_or_still_to_be_built()
    {
        var templates = game.Runtime.Resources.Templates;
        // Several steps share a screen, so each name is checked once.
        var screens = ShippedRows.GuideSteps.Select(s => s.ui).Distinct(StringComparer.Ordinal);

        foreach (var screen in screens)
        {
            // The check works both ways: a listed screen must have no template, and an unlisted
            // one must have one. A new template thus forces its entry out of the list.
            if (UnbuiltTemplates.Screens.Contains(screen))
                Assert.False(templates.Has(ScreenLayouts.Kind, screen), $"{screen} is registered now: drop it from the unbuilt screens so its steps are checked.");
            else
                Assert.True(templates.Has(ScreenLayouts.Kind, screen), $"The tutorial needs the screen {screen}; it has no template.");
        }
    }

    /// <summary>
    /// Every kind other than a screen is looked up among the guide windows, so a third kind would
    /// need its own branch here.
    /// </summary>
    private static bool IsUnbuilt(string kind, string name) =>
        kind == ScreenLayouts.Kind ? UnbuiltTemplates.Screens.Contains(name) : UnbuiltTemplates.GuideWindows.Contains(name);

    /// <summary>
    /// Places are instantiated one at a time and the search stops at the first hit. OfType also
    /// drops a null result, so a template that gives no object counts as having no button.
    /// </summary>
    private bool HasButton(IEnumerable<(string Kind, string Name)> places, string button) =>
        places.Select(p => game.Runtime.Resources.Templates.Instantiate(p.Kind, p.Name)).OfType<GameObject>().Any(root => HasButton(root.Transform, button));

    /// <summary>
    /// Searches depth first from the node itself. The name and the Button component must be on the
    /// same object, so a plain image or label of that name does not count.
    /// </summary>
    private static bool HasButton(Transform node, string name)
    {
        if (node.GameObject.Name == name && node.GameObject.GetComponent<Button>() is not null)
            return true;
        return node.Children.Any(child => HasButton(child, name));
    }
}
