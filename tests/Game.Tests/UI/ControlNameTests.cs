/*
 * Checks that the names screens use to look up controls match the controls their layouts build.
 * The theories take their cases from the templates that GameBootstrap registers: one opens each
 * screen and lets it run, the other compares the constants in its nested Controls class with the
 * built tree. Both also read the world's log, because a lookup that misses returns null and leaves
 * only a warning there.
 */
using System.Reflection;
using WhiskerBistro.Engine;
using WhiskerBistro.Game.Ui;
using WhiskerBistro.Game.Ui.Layouts;

namespace WhiskerBistro.Game.Tests.UI;

/// <summary>
/// Screens and their layouts agree on control names. Every registered screen is found by reflection,
/// so a screen added later is checked without being listed here.
/// </summary>
public sealed class ControlNameTests
{
    /// <summary>
    /// Start of the warning that a missed lookup logs. Two theories assert its absence, so a
    /// changed wording would let them pass unnoticed; the last test pins the full text to prevent
    /// that.
    /// </summary>
    private const string MissWarning = "No control";

    public static TheoryData<string> RegisteredScreens()
    {
        // This runtime serves only to list the template names. The list is filled before the
        // runtime is disposed, and each case then builds a world of its own.
        using var runtime = new Runtime();
        GameBootstrap.Register(runtime);
        return [.. runtime.Resources.Templates.NamesOf(ScreenLayouts.Kind)];
    }

    [Theory]
    [MemberData(nameof(RegisteredScreens))]
    public void Opening_a_registered_screen_finds_every_control_it_looks_up(string template)
    {
        using var world = new UiWorld();
        GameBootstrap.Register(world.Runtime);

        Open(world, template);
        // Lookups made in the first few frames, not just those made while opening, reach the log
        // before it is read.
        world.Input.Frames(3);

        Assert.DoesNotContain(MissWarning, world.LogText, StringComparison.Ordinal);
    }

    [Theory]
    [MemberData(nameof(RegisteredScreens))]
    public void Every_control_name_a_screen_declares_is_built_by_its_layout(string template)
    {
        using var world = new UiWorld();
        GameBootstrap.Register(world.Runtime);
        var instance = world.Runtime.Resources.Templates.Instantiate(ScreenLayouts.Kind, template)!;

        // One layout may carry several behaviours; those without a nested Controls class yield no
        // names and pass through.
        foreach (var screen in instance.GetComponents<Behaviour>())
        {
            foreach (var name in DeclaredControlNames(screen.GetType()))
                Assert.True(UIBase.Find(instance, name) is not null, $"{template}: the layout builds no \"{name}\".");
        }

        Assert.DoesNotContain(MissWarning, world.LogText, StringComparison.Ordinal);
    }

    [Fact]
    public void A_lookup_that_misses_writes_a_warning_to_the_log()
    {
        using var world = new UiWorld();
        var money = world.Open<UI_Money>();

        Assert.Null(UIBase.Find(money.GameObject, "NoSuchControl"));

        Assert.Contains("[warning] No control \"NoSuchControl\" under \"UI_Money\".", world.LogText, StringComparison.Ordinal);
    }

    /// <summary>The constants of the screen's nested <c>Controls</c> class.</summary>
    private static IEnumerable<string> DeclaredControlNames(Type screen) =>
        screen.GetNestedType("Controls")?.GetFields(BindingFlags.Public | BindingFlags.Static)
            .Where(f => f.IsLiteral && f.FieldType == typeof(string))
            .Select(f => (string)f.GetRawConstantValue()!) ?? [];

    // A screen of the screen manager opens through it (Init, then Enter); any other template is its own screen.
    private static void Open(UiWorld world, string template)
    {
        // The template is built once just to learn its screen type, since the case supplies only a
        // name.
        var probe = world.Runtime.Resources.Templates.Instantiate(ScreenLayouts.Kind, template)!;
        var screenType = probe.GetComponent<UIBase>()?.GetType();
        // Without a UIBase on its root, the instance just built stays alive as the opened screen,
        // and the caller's frames run on it.
        if (screenType is null)
            return;
        GameObject.DestroyImmediate(probe);
        // OpenUI takes its screen as a type argument, so a type known only at run time needs
        // reflection. The empty list stands for opening without arguments.
        typeof(UIManager).GetMethod(nameof(UIManager.OpenUI))!.MakeGenericMethod(screenType).Invoke(world.Manager, [new List<object>()]);
    }
}
