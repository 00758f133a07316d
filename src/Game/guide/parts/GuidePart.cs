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
