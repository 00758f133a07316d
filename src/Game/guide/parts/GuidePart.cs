using WhiskerBistro.Engine;
using WhiskerBistro.Engine.UI;
using WhiskerBistro.Game.Ui;

namespace WhiskerBistro.Game.Guide.Parts;

/// <summary>
/// Base of the tutorial's screen parts: buttons that exist only for a step, registered under their
/// object names so the step's mask can find them. They act when created and tidy up when destroyed.
/// </summary>
public abstract class GuidePart : Behaviour
{
    private readonly List<(Button Button, Action Click)> bound = [];
    private readonly List<(RectTransform Hotspot, Func<GameObject?> Control)> covers = [];

    /// <summary>Whether the buttons leave the registry when the part goes (the buy buttons do).</summary>
    protected virtual bool RemovesButtonsOnDestroy => false;

    /// <summary>Finds the button by name under this part, registers it and gives it a click (with the button sound).</summary>
    protected Button? Bind(string name, Action click)
    {
        var button = UIBase.Find(GameObject, name)?.GetComponent<Button>();
        if (button is null)
        {
            Core.TDDebug.DebugLogError($"{GetType().Name}: no button {name}.");
            return null;
        }

        void OnClick()
        {
            ScreenServices.PlayButtonSound();
            click();
        }

        button.OnClick.AddListener(OnClick);
        bound.Add((button, OnClick));
        GuideManager.Instance.RegisterBtn(button);
        return button;
    }

    /// <summary>
    /// Keeps <paramref name="hotspot"/> over the control <paramref name="control"/> finds, every frame
    /// (screens pop in and lists scroll); while there is none it stays where its window put it.
    /// </summary>
    protected void Cover(Component? hotspot, Func<GameObject?> control)
    {
        if (hotspot?.GameObject.RectTransform is not { } rect)
            return;
        covers.Add((rect, control));
        Follow(rect, control());
    }

    protected override void LateUpdate()
    {
        foreach (var (hotspot, control) in covers)
            Follow(hotspot, control());
    }

    /// <summary>A control of the current screen of that name, by object name.</summary>
    protected static GameObject? OnScreen(string screen, string control) =>
        UIBase.Find(UIManager.Instance.GetResUI(screen)?.GameObject, control) is { ActiveInHierarchy: true } found ? found : null;

    private static void Follow(RectTransform hotspot, GameObject? control)
    {
        if (control?.RectTransform is not { } target || hotspot.Parent is not { } parent)
            return;
        var corners = target.GetWorldCorners();
        var min = parent.InverseTransformPoint(corners[0]);
        var max = parent.InverseTransformPoint(corners[2]);
        hotspot.Position = (corners[0] + corners[2]) / 2f;
        hotspot.SizeDelta = new System.Numerics.Vector2(MathF.Abs(max.X - min.X), MathF.Abs(max.Y - min.Y));
    }

    protected override void OnDestroy()
    {
        foreach (var (button, click) in bound)
        {
            button.OnClick.RemoveListener(click);
            if (RemovesButtonsOnDestroy)
                GuideManager.Instance.RemoveBtn(button.GameObject.Name);
        }

        bound.Clear();
    }
}
