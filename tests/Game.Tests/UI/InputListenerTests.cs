/*
 * Drives simulated touches through a UiWorld and checks two things: whether Utils.CheckIsClickOnUI
 * finds a control under the touch, and how MyButton scales while pressed. Each test builds and
 * disposes its own world, opens a screen, places controls on it and then moves, presses or
 * releases the pointer. MakeButton prepares the small object tree shared by the button tests.
 */
using System.Numerics;
using WhiskerBistro.Engine;
using WhiskerBistro.Engine.UI;
using WhiskerBistro.Game.Core;
using WhiskerBistro.Game.Ui;

namespace WhiskerBistro.Game.Tests.UI;

public sealed class InputListenerTests
{
    [Fact]
    public void A_touch_over_a_control_is_a_click_on_the_screens_and_elsewhere_it_is_not()
    {
        using var world = new UiWorld();
        var money = world.Open<UI_Money>();
        var pill = UIBase.Find(money.GameObject, "Gold")!;
        // The image has to accept raycasts, otherwise the touch would pass through it and the
        // first assertion could not hold.
        pill.GetComponent<Image>()!.RaycastTarget = true;

        world.Input.Press(UiWorld.ScreenPointOf(pill));
        Assert.True(Utils.CheckIsClickOnUI());
        world.Input.Release();

        // The middle of the screen, where this screen has no control that takes touches.
        world.Input.Press(new Vector2(360f, 640f));
        Assert.False(Utils.CheckIsClickOnUI());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void With_no_touch_the_screen_origin_is_tested(bool controlAtOrigin)
    {
        using var world = new UiWorld();
        var screen = world.Open<ProbeA>();
        var corner = new GameObject("Corner", screen.Transform, rectTransform: true);
        corner.RectTransform!.SizeDelta = new Vector2(40f, 40f);
        // Offsets count from the screen centre at (360, 640), so (-350, -630) puts the control's
        // centre at (10, 10). With a size of 40 it reaches from -10 to 30 and covers the origin.
        corner.RectTransform.AnchoredPosition = controlAtOrigin ? new Vector2(-350f, -630f) : new Vector2(0f, 0f);
        corner.AddComponent<Image>();
        // The pointer rests at the centre without pressing. In the false case the control lies
        // right under it, so using the resting pointer in place of the origin would give the wrong
        // answer.
        world.Input.MoveTo(new Vector2(360f, 640f));
        world.Input.Frame();

        Assert.Equal(controlAtOrigin, Utils.CheckIsClickOnUI());
    }

    /// <summary>
    /// Only the first case shrinks: the second has the wrong transition, and the third is not
    /// interactable.
    /// </summary>
    [Theory]
    [InlineData(Transition.SpriteSwap, true, 0.8f)]
    [InlineData(Transition.ColorTint, true, 1f)]
    [InlineData(Transition.SpriteSwap, false, 1f)]
    public void MyButton_shrinks_while_pressed_only_with_sprite_swap_when_interactable(Transition transition, bool interactable, float pressedScale)
    {
        using var world = new UiWorld();
        var (button, child, twin) = MakeButton(world, transition, interactable);
        var point = UiWorld.ScreenPointOf(button.GameObject);

        world.Input.Press(point);
        Assert.Equal(new Vector3(pressedScale), button.Transform.LocalScale);
        Assert.Equal(new Vector3(pressedScale), child.LocalScale);
        // The twin bears the button's own name but lies one level deeper, and its local scale must
        // stay untouched.
        Assert.Equal(Vector3.One, twin.LocalScale);

        world.Input.Release();
        Assert.Equal(Vector3.One, button.Transform.LocalScale);
        Assert.Equal(Vector3.One, child.LocalScale);
    }

    [Fact]
    public void MyButton_restores_its_scale_when_the_pointer_leaves()
    {
        using var world = new UiWorld();
        var (button, _, _) = MakeButton(world, Transition.SpriteSwap, true);

        world.Input.Press(UiWorld.ScreenPointOf(button.GameObject));
        // The point (5, 5) is far outside the button. The touch is still held, so it is leaving,
        // not releasing, that restores the scale.
        world.Input.MoveTo(new Vector2(5f, 5f));
        world.Input.Frame();

        Assert.Equal(Vector3.One, button.Transform.LocalScale);
    }

    private static (MyButton Button, Transform Child, Transform Twin) MakeButton(UiWorld world, Transition transition, bool interactable)
    {
        var screen = world.Open<ProbeA>();
        var go = new GameObject("Buy", screen.Transform, rectTransform: true);
        go.RectTransform!.SizeDelta = new Vector2(200f, 100f);
        go.AddComponent<Image>();
        var button = go.AddComponent<MyButton>();
        button.Transition = transition;
        button.Interactable = interactable;
        // Builds Buy > Label > Buy: a direct child that scales with the button, and a grandchild
        // of the same name that must not.
        var child = new GameObject("Label", go.Transform, rectTransform: true);
        var twin = new GameObject("Buy", child.Transform, rectTransform: true);
        world.Input.Frame();
        return (button, child.Transform, twin.Transform);
    }
}
