using System.Numerics;

namespace WhiskerBistro.Engine;

/// <summary>
/// The placement of a screen control: anchors in the parent's rectangle, a pivot, a size and an
/// anchored position. Layout rules live with the screen controls; this holds the values.
/// </summary>
public class RectTransform : Transform
{
    private Vector2 anchorMin = new(0.5f, 0.5f);
    private Vector2 anchorMax = new(0.5f, 0.5f);
    private Vector2 pivot = new(0.5f, 0.5f);
    private Vector2 sizeDelta = new(100f, 100f);
    private Vector2 anchoredPosition;

    public Vector2 AnchorMin
    {
        get => anchorMin;
        set
        {
            anchorMin = value;
            Relayout();
        }
    }

    public Vector2 AnchorMax
    {
        get => anchorMax;
        set
        {
            anchorMax = value;
            Relayout();
        }
    }

    public Vector2 Pivot
    {
        get => pivot;
        set
        {
            pivot = value;
            Relayout();
        }
    }

    /// <summary>Size beyond the anchors' span (the plain size when both anchors meet).</summary>
    public Vector2 SizeDelta
    {
        get => sizeDelta;
        set
        {
            sizeDelta = value;
            Relayout();
        }
    }

    /// <summary>Position of the pivot relative to the anchors' reference point.</summary>
    public Vector2 AnchoredPosition
    {
        get => anchoredPosition;
        set
        {
            anchoredPosition = value;
            Relayout();
        }
    }

    /// <summary>The parent's rectangle, or the canvas reference size for a root.</summary>
    public Vector2 ParentSize => Parent is RectTransform parent ? parent.Size : RootSize;

    /// <summary>Size used for a rect transform without a rect parent (a canvas sets it).</summary>
    public Vector2 RootSize { get; set; } = new(720f, 1280f);

    /// <summary>The anchors' reference point in the parent's local space (the parent's pivot is its origin).</summary>
    private Vector2 AnchorReference()
    {
        var parentSize = ParentSize;
        var parentPivot = Parent is RectTransform parent ? parent.Pivot : new Vector2(0.5f, 0.5f);
        return new Vector2(
            (anchorMin.X + ((anchorMax.X - anchorMin.X) * pivot.X) - parentPivot.X) * parentSize.X,
            (anchorMin.Y + ((anchorMax.Y - anchorMin.Y) * pivot.Y) - parentPivot.Y) * parentSize.Y);
    }

    /// <summary>The rectangle's width and height.</summary>
    public Vector2 Size
    {
        get
        {
            var parentSize = ParentSize;
            return new Vector2(
                ((anchorMax.X - anchorMin.X) * parentSize.X) + sizeDelta.X,
                ((anchorMax.Y - anchorMin.Y) * parentSize.Y) + sizeDelta.Y);
        }
    }

    /// <summary>Sets the size along the anchors' span without moving the anchors.</summary>
    public void SetSize(Vector2 size)
    {
        var parentSize = ParentSize;
        SizeDelta = new Vector2(
            size.X - ((anchorMax.X - anchorMin.X) * parentSize.X),
            size.Y - ((anchorMax.Y - anchorMin.Y) * parentSize.Y));
    }

    /// <summary>The rectangle in local space, relative to the pivot.</summary>
    public (Vector2 Min, Vector2 Max) LocalRect
    {
        get
        {
            var size = Size;
            var min = new Vector2(-pivot.X * size.X, -pivot.Y * size.Y);
            return (min, min + size);
        }
    }

    /// <summary>Corners in world (canvas) space: bottom-left, top-left, top-right, bottom-right.</summary>
    public Vector3[] GetWorldCorners()
    {
        var (min, max) = LocalRect;
        return
        [
            TransformPoint(new Vector3(min.X, min.Y, 0f)),
            TransformPoint(new Vector3(min.X, max.Y, 0f)),
            TransformPoint(new Vector3(max.X, max.Y, 0f)),
            TransformPoint(new Vector3(max.X, min.Y, 0f)),
        ];
    }

    /// <summary>Whether a world (canvas) point lies inside the rectangle.</summary>
    public bool Contains(Vector2 worldPoint)
    {
        var local = InverseTransformPoint(new Vector3(worldPoint, 0f));
        var (min, max) = LocalRect;
        return local.X >= min.X && local.X <= max.X && local.Y >= min.Y && local.Y <= max.Y;
    }

    /// <summary>Setting the local position moves the anchored position with it.</summary>
    public override Vector3 LocalPosition
    {
        get => base.LocalPosition;
        set
        {
            anchoredPosition = new Vector2(value.X, value.Y) - AnchorReference();
            base.LocalPosition = value;
        }
    }

    protected override void OnParentChanged() => Relayout();

    /// <summary>Places the pivot from anchors and anchored position; children follow a new size.</summary>
    public void Relayout()
    {
        if (!IsAttached)
            return;
        base.LocalPosition = new Vector3(AnchorReference() + anchoredPosition, base.LocalPosition.Z);
        foreach (var child in Children)
        {
            if (child is RectTransform rect)
                rect.Relayout();
        }
    }
}
