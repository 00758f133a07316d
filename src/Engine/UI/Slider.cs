/*
 * Keeps a number inside a range and mirrors it in the anchors of a fill and a handle. Presses and
 * drags become a fraction of the track, which NormalizedValue turns into a value. Each assignment,
 * range changes included, runs through Set, which clamps, stores, moves the visuals and then
 * raises the event if the value changed and the caller wants it.
 */
using System.Numerics;

namespace WhiskerBistro.Engine.UI;

/// <summary>A left-to-right value control: the fill stretches to the value, the handle sits at it; press or drag to set.</summary>
public class Slider : Selectable, IDragHandler
{
    private float minValue;
    private float maxValue = 1f;
    private float value;

    public UIEvent<float> OnValueChanged { get; } = new();

    /// <summary>Anchored from the left edge of its parent to the value.</summary>
    public RectTransform? FillRect { get; set; }

    /// <summary>Anchored at the value along its parent.</summary>
    public RectTransform? HandleRect { get; set; }

    public bool WholeNumbers { get; set; }

    public float MinValue
    {
        get => minValue;
        set
        {
            minValue = value;
            // this.value is the stored number, while value here is the new bound. Setting it again
            // pulls it into the new range, which can raise the event.
            Set(this.value, true);
        }
    }

    public float MaxValue
    {
        get => maxValue;
        set
        {
            maxValue = value;
            Set(this.value, true);
        }
    }

    public float Value
    {
        get => value;
        set => Set(value, true);
    }

    public float NormalizedValue
    {
        get => maxValue == minValue ? 0f : (value - minValue) / (maxValue - minValue);
        set => Value = minValue + ((maxValue - minValue) * Math.Clamp(value, 0f, 1f));
    }

    public void SetValueWithoutNotify(float newValue) => Set(newValue, false);

    public override void OnPointerDown(PointerEventData eventData)
    {
        ArgumentNullException.ThrowIfNull(eventData);
        base.OnPointerDown(eventData);
        // The base call reports no result, so the check is repeated to keep a disabled slider from
        // moving.
        if (IsInteractable())
            SetFromPointer(eventData.Position);
    }

    public virtual void OnDrag(PointerEventData eventData)
    {
        ArgumentNullException.ThrowIfNull(eventData);
        if (IsActiveAndEnabled && IsInteractable())
            SetFromPointer(eventData.Position);
    }

    private void SetFromPointer(Vector2 screenPoint)
    {
        // Anchors are fractions of the parent, so measuring the pointer in that same parent puts
        // the fill's end under it.
        var area = FillRect?.Parent as RectTransform ?? HandleRect?.Parent as RectTransform ?? Transform as RectTransform;
        if (area is null || !UIGeometry.ScreenToLocal(area, screenPoint, out var local))
            return;
        var (min, max) = area.LocalRect;
        if (max.X <= min.X)
            return;
        // In an area from -100 to 100 a local x of 50 gives 0.75; points past the ends are clamped
        // by the setter.
        NormalizedValue = (local.X - min.X) / (max.X - min.X);
    }

    private void Set(float newValue, bool notify)
    {
        // Sorted because Math.Clamp throws when the minimum exceeds the maximum, as when MinValue
        // is raised to 5 while MaxValue is still 1.
        var low = MathF.Min(minValue, maxValue);
        var high = MathF.Max(minValue, maxValue);
        var clamped = Math.Clamp(newValue, low, high);
        if (WholeNumbers)
            clamped = MathF.Round(clamped);
        var changed = clamped != value;
        value = clamped;
        // Runs even for an unchanged value, since a new range moves the fill: 5 in 0 to 10 sits at
        // 0.5, but at 0.25 once the maximum is 20.
        UpdateVisuals();
        if (changed && notify)
            OnValueChanged.Invoke(value);
    }

    private void UpdateVisuals()
    {
        var n = NormalizedValue;
        if (FillRect is { } fill)
        {
            fill.AnchorMin = new Vector2(0f, fill.AnchorMin.Y);
            fill.AnchorMax = new Vector2(n, fill.AnchorMax.Y);
        }

        if (HandleRect is { } handle)
        {
            // Equal X anchors move the handle without stretching it.
            handle.AnchorMin = new Vector2(n, handle.AnchorMin.Y);
            handle.AnchorMax = new Vector2(n, handle.AnchorMax.Y);
        }
    }
}
