using WhiskerBistro.Game.Core;

namespace WhiskerBistro.Game.Ui;

/// <summary>The screen registry: layers, open screens and event delivery.</summary>
public sealed class UIManager : SceneSingleton<UIManager>
{
    /// <summary>Screen registry and screen camera; the screen manager's work completes it.</summary>
    public void Init()
    {
    }

    /// <summary>Per-frame update of every open screen; the screen manager's work completes it.</summary>
    public void MainUpdate()
    {
    }

    /// <summary>Makes screen <typeparamref name="T"/> current in its layer; the screen manager's work completes it.</summary>
    public void OpenUI<T>(List<object> param) where T : UIBase
    {
        ArgumentNullException.ThrowIfNull(param);
    }
}
