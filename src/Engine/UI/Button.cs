namespace WhiskerBistro.Engine.UI;

/// <summary>A selectable that raises <see cref="OnClick"/> when released over itself.</summary>
public class Button : Selectable, IPointerClickHandler
{
    public UIEvent OnClick { get; } = new();

    public virtual void OnPointerClick(PointerEventData eventData)
    {
        if (IsActiveAndEnabled && IsInteractable())
            OnClick.Invoke();
    }
}
