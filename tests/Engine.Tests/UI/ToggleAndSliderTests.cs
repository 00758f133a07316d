/*
 * Checks toggles in a group and the value handling of a slider. State is changed both from code
 * and through the fixture's pointer, then read back from the controls, their graphics and their
 * change listeners. Toggle tests share AddToggle, which places a 100-unit toggle with a smaller
 * check image at a given x, so a tap at that x picks the toggle.
 */
using System.Numerics;
using WhiskerBistro.Engine.UI;

namespace WhiskerBistro.Engine.Tests.UI;

public class ToggleAndSliderTests
{
    /// <summary>
    /// The check image becomes the toggle's Graphic, whose Enabled flag follows the on state.
    /// Toggles given the same group exclude each other.
    /// </summary>
    private static Toggle AddToggle(Canvas canvas, string name, float x, ToggleGroup group)
    {
        var image = UIFixture.AddImage(canvas.Transform, name, new Vector2(x, 0f), new Vector2(100f, 100f));
        var toggle = image.GameObject.AddComponent<Toggle>();
        toggle.Graphic = UIFixture.AddImage(image.Transform, "Check", Vector2.Zero, new Vector2(50f, 50f));
        toggle.Group = group;
        return toggle;
    }

    [Fact]
    public void GroupKeepsOneToggleOnAndShowsOnlyItsCheck()
    {
        using var ui = new UIFixture();
        var canvas = ui.AddCanvas();
        var group = canvas.GameObject.AddComponent<ToggleGroup>();
        var a = AddToggle(canvas, "A", -200f, group);
        var b = AddToggle(canvas, "B", 200f, group);
        var changes = new List<string>();
        a.OnValueChanged.AddListener(on => changes.Add($"A {on}"));
        b.OnValueChanged.AddListener(on => changes.Add($"B {on}"));

        // Turned on from code, which notifies the listener just as a tap does; hence "A True"
        // heads the log.
        a.IsOn = true;
        ui.Tap(canvas.CanvasToScreen(new Vector2(200f, 0f)));
        Assert.False(a.IsOn);
        Assert.True(b.IsOn);
        Assert.False(a.Graphic!.Enabled);
        Assert.True(b.Graphic!.Enabled);
        // The toggle being replaced reports off before the new one reports on, so a listener on B
        // already sees A off.
        Assert.Equal(["A True", "A False", "B True"], changes);

        // Tapping the one that is on cannot switch the group off.
        ui.Tap(canvas.CanvasToScreen(new Vector2(200f, 0f)));
        Assert.True(b.IsOn);

        // With switching off allowed, the same tap now turns B off and leaves the group empty.
        group.AllowSwitchOff = true;
        ui.Tap(canvas.CanvasToScreen(new Vector2(200f, 0f)));
        Assert.False(group.AnyTogglesOn());
    }

    [Fact]
    public void SetWithoutNotifyChangesStateSilently()
    {
        using var ui = new UIFixture();
        var canvas = ui.AddCanvas();
        var group = canvas.GameObject.AddComponent<ToggleGroup>();
        var a = AddToggle(canvas, "A", -200f, group);
        var b = AddToggle(canvas, "B", 200f, group);
        var calls = 0;
        a.OnValueChanged.AddListener(_ => calls++);
        // B is on first, so the silent change to A has something to switch off. The counter
        // listens to A alone.
        b.IsOn = true;
        a.SetIsOnWithoutNotify(true);
        Assert.Equal(0, calls);
        Assert.True(a.IsOn);
        Assert.False(b.IsOn);
    }

    /// <summary>
    /// Values outside the range go to the nearer end (12 to 10, -3 to 0). With whole numbers on,
    /// 3.6 becomes 4 and 3.4 becomes 3; otherwise 2.5 within 1 to 5 is kept.
    /// </summary>
    [Theory]
    [InlineData(0f, 10f, false, 12f, 10f)]
    [InlineData(0f, 10f, false, -3f, 0f)]
    [InlineData(0f, 10f, true, 3.6f, 4f)]
    [InlineData(0f, 10f, true, 3.4f, 3f)]
    [InlineData(1f, 5f, false, 2.5f, 2.5f)]
    public void ValueIsClampedAndRounded(float min, float max, bool whole, float set, float expected)
    {
        using var ui = new UIFixture();
        var canvas = ui.AddCanvas();
        var slider = UIFixture.AddRect(canvas.Transform, "Slider", Vector2.Zero, new Vector2(400f, 40f)).GameObject.AddComponent<Slider>();
        // Rounding and range are set before the value, so that it is clamped against the final
        // limits.
        slider.WholeNumbers = whole;
        slider.MinValue = min;
        slider.MaxValue = max;
        slider.Value = set;
        Assert.Equal(expected, slider.Value, 4);
    }

    [Fact]
    public void DraggingSetsTheValueAndStretchesTheFill()
    {
        using var ui = new UIFixture();
        var canvas = ui.AddCanvas();
        var image = UIFixture.AddImage(canvas.Transform, "Slider", Vector2.Zero, new Vector2(400f, 40f));
        var slider = image.GameObject.AddComponent<Slider>();
        var area = UIFixture.AddRect(image.Transform, "FillArea", Vector2.Zero, Vector2.Zero);
        // The area stretches over the slider's full 400 units and the fill has no size of its own,
        // so the fill's width comes purely from its anchors.
        area.AnchorMin = Vector2.Zero;
        area.AnchorMax = Vector2.One;
        slider.FillRect = UIFixture.AddRect(area, "Fill", Vector2.Zero, Vector2.Zero);
        slider.MaxValue = 100f;
        slider.WholeNumbers = true;
        var values = new List<float>();
        slider.OnValueChanged.AddListener(values.Add);

        // The slider covers x -200 to 200. The press at -100 is a quarter along and gives 25 at
        // once; the release at 100 is three quarters along and gives 75.
        ui.Drag(canvas.CanvasToScreen(new Vector2(-100f, 0f)), canvas.CanvasToScreen(new Vector2(100f, 0f)));
        Assert.Equal(75f, slider.Value);
        Assert.Equal(25f, values[0]);
        Assert.Equal(0.75f, slider.FillRect.AnchorMax.X, 4);
        // 0.75 of the 400-unit area.
        Assert.Equal(300f, slider.FillRect.Size.X, 3);
    }
}
