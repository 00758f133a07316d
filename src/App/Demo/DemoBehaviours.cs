using WhiskerBistro.Engine;

namespace WhiskerBistro.App.Demo;

/// <summary>Held while the pointer is down over the demo button.</summary>
public sealed class DemoButton : Behaviour
{
    public bool IsPressed { get; private set; }

    protected override void Update()
    {
        var input = Runtime.Input;
        var area = DemoLayout.ToScreen(DemoLayout.Button, Runtime.Screen.Width);
        IsPressed = input.PointerHeld && area.Contains(input.PointerPosition);
    }
}

/// <summary>A gentle up-and-down bob, in reference pixels.</summary>
public sealed class DemoBob : Behaviour
{
    public float Offset { get; private set; }

    protected override void Update() => Offset = MathF.Sin(Runtime.Time.Time * 2.2f) * 6f;
}

/// <summary>The plate's cooking progress, looping every few seconds.</summary>
public sealed class DemoCooking : Behaviour
{
    public float Progress { get; private set; } = 0.7f;

    protected override void Update() => Progress = (0.7f + (Runtime.Time.Time * 0.2f)) % 1f;
}
