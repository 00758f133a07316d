/*
 * Checks that the template names in the shipped tables are registered in the running game of the
 * ShippedGame fixture. TemplateReferences and GuideWindows turn table rows into cases, and the
 * theories ask the runtime's template registry by kind and name. Guide windows are kept apart
 * because some are listed in UnbuiltTemplates, and for those the expected answer is reversed.
 */
using WhiskerBistro.Game.Content;

namespace WhiskerBistro.Game.Tests.ShippedContent;

/// <summary>Every template name a shipped table cell names is registered once the game has registered its content.</summary>
public sealed class TemplateReferenceTests(ShippedGame game) : IClassFixture<ShippedGame>
{
    /// <summary>Table, row key, column, template kind, template name.</summary>
    public static TheoryData<string, int, string, string, string> TemplateReferences()
    {
        var data = new TheoryData<string, int, string, string, string>();
        foreach (var f in ShippedRows.Facilities)
            data.Add("FacilitiesConfig", f.id, "templateName", TemplateKinds.Facility, f.templateName);
        foreach (var c in ShippedRows.Customers)
            data.Add("CustomerConfig", c.Id, "guest", TemplateKinds.Actor, c.guest);
        // Steps with an empty guideResources name no template and are left out; facilities and
        // guests are not filtered, so an empty name there becomes a case.
        foreach (var step in ShippedRows.GuideSteps.Where(s => s.guideResources.Length > 0))
            data.Add("GuideConfig", step.Id, "guideResources", TemplateKinds.Guide, step.guideResources);
        return data;
    }

    [Theory]
    [MemberData(nameof(TemplateReferences))]
    public void A_template_name_is_registered(string table, int row, string column, string kind, string name)
    {
        Assert.True(game.Runtime.Resources.Templates.Has(kind, name), $"{table} row {row} column {column}: no template {kind}/{name}.");
    }

    /// <summary>Step and the window template every step of it creates.</summary>
    public static TheoryData<int, string> GuideWindows()
    {
        var data = new TheoryData<int, string>();
        // A window used by several steps gives one case per step, so a failure names the step
        // concerned.
        foreach (var step in ShippedRows.GuideSteps.Where(s => s.guideWindow.Length > 0))
            data.Add(step.Id, step.guideWindow);
        return data;
    }

    [Theory]
    [MemberData(nameof(GuideWindows))]
    public void A_guide_window_is_registered_or_still_to_be_built(int step, string window)
    {
        var registered = game.Runtime.Resources.Templates.Has(TemplateKinds.Guide, window);

        // A listed window must be absent. Once its template is registered this branch fails until
        // the name leaves the list, after which the other branch checks it.
        if (UnbuiltTemplates.GuideWindows.Contains(window))
            Assert.False(registered, $"{window} is registered now: drop it from the unbuilt windows so step {step} is checked.");
        else
            Assert.True(registered, $"GuideConfig row {step} column guideWindow: no template {TemplateKinds.Guide}/{window}.");
    }
}
