/*
 * Tracks whether a control is usable, pressed and under the pointer, and shows the first two on
 * one target graphic. An accepted pointer down, pointer up, enabling, disabling and assigning
 * Interactable end in ApplyTransition, which works out the look afresh from the current flags.
 * Entering and leaving record a flag without touching the look. Awake picks a default graphic, and
 * without a target the transition does nothing.
 */
using WhiskerBistro.Engine.Rendering;

namespace WhiskerBistro.Engine.UI;

public enum Transition
{
    None,
    ColorTint,
    SpriteSwap,
}

public enum SelectionState
{
    Normal,
    Pressed,
    Disabled,
}

/// <summary>
/// Base of the controls the pointer presses: interactable flag, press state and the visual
/// transition on the target graphic. Derived controls extend the pointer hooks after calling base.
/// </summary>
public class Selectable : Behaviour, IPointerDownHandler, IPointerUpHandler, IPointerEnterHandler, IPointerExitHandler
{
    private bool interactable = true;

    public bool Interactable
    {
        get => interactable;
        set
        {
            interactable = value;
            ApplyTransition();
        }
    }

    public Transition Transition { get; set; } = Transition.ColorTint;

    /// <summary>The graphic the transition changes; defaults to the graphic on the same object.</summary>
    public Graphic? TargetGraphic { get; set; }

    public Color NormalColor { get; set; } = Color.White;

    public Color PressedColor { get; set; } = new(0.78f, 0.78f, 0.78f);

    public Color DisabledColor { get; set; } = new(0.78f, 0.78f, 0.78f, 0.5f);

    public Sprite? PressedSprite { get; set; }

    public Sprite? DisabledSprite { get; set; }

    public bool IsPointerDown { get; private set; }

    public bool IsPointerInside { get; private set; }

    /// <summary>
    /// Computed on each read with Disabled ahead of Pressed, so a control disabled while held stops
    /// reading as pressed even though IsPointerDown is still true.
    /// </summary>
    public SelectionState State => !IsInteractable() ? SelectionState.Disabled : IsPointerDown ? SelectionState.Pressed : SelectionState.Normal;

    public Image? Image => TargetGraphic as Image;

    /// <summary>Interactable and not switched off by a canvas group above.</summary>
    public bool IsInteractable()
    {
        if (!interactable)
            return false;
        // The walk starts at this object and goes up to the root: one enabled, non-interactable
        // group at any level blocks the control, and a nearer interactable group does not override
        // it.
        for (var t = Transform; t is not null; t = t.Parent)
        {
            if (t.GameObject.GetComponent<CanvasGroup>() is { Enabled: true, Interactable: false })
                return false;
        }

        return true;
    }

    protected override void Awake() => TargetGraphic ??= GetComponent<Graphic>();

    protected override void OnEnable() => ApplyTransition();

    protected override void OnDisable()
    {
        // Cleared before the look is applied, so a control switched off mid-press does not come
        // back pressed.
        IsPointerDown = false;
        IsPointerInside = false;
        ApplyTransition();
    }

    public virtual void OnPointerDown(PointerEventData eventData)
    {
        if (!IsInteractable())
            return;
        IsPointerDown = true;
        ApplyTransition();
    }

    public virtual void OnPointerUp(PointerEventData eventData)
    {
        // No interactable check, unlike pointer down: a control disabled during the press must
        // still let go of it.
        IsPointerDown = false;
        ApplyTransition();
    }

    public virtual void OnPointerEnter(PointerEventData eventData) => IsPointerInside = true;

    public virtual void OnPointerExit(PointerEventData eventData) => IsPointerInside = false;

    /// <summary>Puts the target graphic in the look of the current state.</summary>
    protected void ApplyTransition()
    {
        if (TargetGraphic is not { } target)
            return;
        // An inactive control ignores the press and any canvas group and takes its look from its
        // own flag alone.
        var state = IsActiveAndEnabled ? State : (interactable ? SelectionState.Normal : SelectionState.Disabled);
        switch (Transition)
        {
            case Transition.ColorTint:
                target.TransitionTint = state switch
                {
                    SelectionState.Pressed => PressedColor,
                    SelectionState.Disabled => DisabledColor,
                    _ => NormalColor,
                };
                break;
            // A null override makes the image fall back to its own Sprite, which serves the normal
            // state and also a missing pressed or disabled sprite.
            case Transition.SpriteSwap when target is Image image:
                image.OverrideSprite = state switch
                {
                    SelectionState.Pressed => PressedSprite,
                    SelectionState.Disabled => DisabledSprite,
                    _ => null,
                };
                break;
        }
    }
}
