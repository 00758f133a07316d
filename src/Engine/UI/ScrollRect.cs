using System.Numerics;

namespace WhiskerBistro.Engine.UI;

/// <summary>
/// Vertical scrolling of a content rect inside a viewport (this object's rect unless set), by
/// dragging, clamped to the content, with optional inertia. Offset 0 shows the content's top.
/// </summary>
public sealed class ScrollRect : Behaviour, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    private bool dragging;

    public RectTransform? Content { get; set; }

    public RectTransform? Viewport { get; set; }

    /// <summary>Whether the pointer may scroll (the content still clamps when off).</summary>
    public bool Vertical { get; set; } = true;

    public bool Inertia { get; set; } = true;

    /// <summary>Fraction of the velocity kept after one second.</summary>
    public float DecelerationRate { get; set; } = 0.135f;

    /// <summary>Canvas units per second.</summary>
    public float Velocity { get; set; }

    /// <summary>Raised with the vertical normalised position whenever the content moves.</summary>
    public UIEvent<float> OnValueChanged { get; } = new();

    public RectTransform ViewRect => Viewport ?? Transform as RectTransform
        ?? throw new InvalidOperationException($"Scroll view '{Name}' needs a rect transform.");

    public float ViewportHeight => ViewRect.Size.Y;

    public float ContentHeight => Content?.Size.Y ?? 0f;

    public float MaxOffset => MathF.Max(0f, ContentHeight - ViewportHeight);

    /// <summary>How far the content is scrolled up from showing its top, in canvas units.</summary>
    public float ScrollOffset
    {
        get
        {
            if (Content is not { } content)
                return 0f;
            var view = ViewRect;
            var contentTop = view.InverseTransformPoint(content.TransformPoint(new Vector3(0f, content.LocalRect.Max.Y, 0f))).Y;
            return contentTop - view.LocalRect.Max.Y;
        }

        set => MoveTo(value);
    }

    /// <summary>1 at the top, 0 at the bottom.</summary>
    public float VerticalNormalizedPosition
    {
        get => MaxOffset <= 0f ? 1f : 1f - Math.Clamp(ScrollOffset / MaxOffset, 0f, 1f);
        set => MoveTo((1f - Math.Clamp(value, 0f, 1f)) * MaxOffset);
    }

    public void StopMovement() => Velocity = 0f;

    public void OnBeginDrag(PointerEventData eventData)
    {
        dragging = true;
        Velocity = 0f;
    }

    public void OnDrag(PointerEventData eventData)
    {
        ArgumentNullException.ThrowIfNull(eventData);
        if (!Vertical || !IsActiveAndEnabled)
            return;
        var scale = GameObject.GetComponentInParent<Canvas>()?.ScaleFactor ?? 1f;
        var delta = eventData.Delta.Y / scale;
        MoveTo(ScrollOffset + delta);
        var dt = Runtime.Time.UnscaledDeltaTime;
        if (dt > 0f)
            Velocity = delta / dt;
    }

    public void OnEndDrag(PointerEventData eventData) => dragging = false;

    protected internal override void LateUpdate()
    {
        var offset = ScrollOffset;
        if (!dragging && Inertia && MathF.Abs(Velocity) > 1f)
        {
            var dt = Runtime.Time.UnscaledDeltaTime;
            Velocity *= MathF.Pow(DecelerationRate, dt);
            MoveTo(offset + (Velocity * dt));
            return;
        }

        if (!dragging)
            Velocity = 0f;

        // Content that shrank must not stay scrolled past its end.
        if (offset < 0f || offset > MaxOffset)
            MoveTo(offset);
    }

    private void MoveTo(float offset)
    {
        if (Content is not { } content)
            return;
        var clamped = Math.Clamp(offset, 0f, MaxOffset);
        if (clamped != offset)
            Velocity = 0f;
        var current = ScrollOffset;
        var delta = clamped - current;
        if (MathF.Abs(delta) < 0.0001f)
            return;
        content.AnchoredPosition += new Vector2(0f, delta);
        OnValueChanged.Invoke(VerticalNormalizedPosition);
    }
}
