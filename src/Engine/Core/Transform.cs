/*
 * Keeps one object's place in a tree of transforms and turns its local scale, rotation and
 * translation into a world matrix on demand. Setters store local values and mark the subtree
 * dirty; reading LocalToWorld rebuilds a stale matrix, pulling the parent's first, and caches it.
 * World-space properties convert through the parent and end up as local values. SetParent keeps
 * the child lists, the scene's root list and the active state in step, and derived types follow
 * changes through the virtual hooks.
 */
using System.Numerics;

namespace WhiskerBistro.Engine;

/// <summary>
/// Position, scale and z-rotation relative to the parent, ordered children, and the world
/// transform composed from them (scale, then rotation, then translation, then the parent's).
/// </summary>
public class Transform : Component
{
    private readonly List<Transform> children = [];
    private Vector3 localPosition;
    private Vector3 localScale = Vector3.One;
    private float localRotationZ;
    private Matrix4x4 localToWorld = Matrix4x4.Identity;
    /// <summary>
    /// While true, localToWorld is stale and must be read through LocalToWorld, which rebuilds it.
    /// </summary>
    private bool worldDirty = true;

    public Transform? Parent { get; private set; }

    public IReadOnlyList<Transform> Children => children;

    public int ChildCount => children.Count;

    public Transform Root
    {
        get
        {
            var t = this;
            while (t.Parent is not null)
                t = t.Parent;
            return t;
        }
    }

    public virtual Vector3 LocalPosition
    {
        get => localPosition;
        set
        {
            localPosition = value;
            MarkDirty();
        }
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set
        {
            localScale = value;
            MarkDirty();
        }
    }

    /// <summary>Rotation about the z axis in degrees, counter-clockwise.</summary>
    public float LocalRotationZ
    {
        get => localRotationZ;
        set
        {
            localRotationZ = value;
            MarkDirty();
        }
    }

    /// <summary>
    /// Sums local angles up the parent chain without wrapping at 360. With a parent at 30, setting
    /// 90 stores a local 60.
    /// </summary>
    public float RotationZ
    {
        get => localRotationZ + (Parent?.RotationZ ?? 0f);
        set => LocalRotationZ = value - (Parent?.RotationZ ?? 0f);
    }

    public Matrix4x4 LocalToWorld
    {
        get
        {
            if (worldDirty)
            {
                // System.Numerics multiplies row vectors, so the leftmost matrix applies first. A
                // local position of (1, 0) under an unrotated parent at (10, 0) with scale 2 lands
                // at (12, 0).
                var local = Matrix4x4.CreateScale(localScale)
                    * Matrix4x4.CreateRotationZ(localRotationZ * MathF.PI / 180f)
                    * Matrix4x4.CreateTranslation(localPosition);
                localToWorld = Parent is null ? local : local * Parent.LocalToWorld;
                worldDirty = false;
            }

            return localToWorld;
        }
    }

    /// <summary>
    /// A matrix that cannot be inverted, such as one with a zero scale, yields identity, so
    /// InverseTransformPoint then returns its input unchanged.
    /// </summary>
    public Matrix4x4 WorldToLocal => Matrix4x4.Invert(LocalToWorld, out var inverse) ? inverse : Matrix4x4.Identity;

    /// <summary>World position.</summary>
    public Vector3 Position
    {
        get => LocalToWorld.Translation;
        set => LocalPosition = Parent is null ? value : Parent.InverseTransformPoint(value);
    }

    /// <summary>The scale this object has in the world (ignoring rotation skew).</summary>
    public Vector3 LossyScale => Parent is null ? localScale : localScale * Parent.LossyScale;

    public Vector3 TransformPoint(Vector3 local) => Vector3.Transform(local, LocalToWorld);

    public Vector3 InverseTransformPoint(Vector3 world) => Vector3.Transform(world, WorldToLocal);

    public void SetParent(Transform? parent, bool worldPositionStays = true)
    {
        if (ReferenceEquals(parent, Parent))
            return;
        // Walking up from the new parent also catches parent being this transform itself. A cycle
        // would make Root and the other upward walks endless.
        for (var p = parent; p is not null; p = p.Parent)
        {
            if (ReferenceEquals(p, this))
                throw new InvalidOperationException($"'{Name}' cannot become a child of its own descendant.");
        }

        // Read these before detaching, because each depends on the old parent chain.
        var wasActive = GameObject.ActiveInHierarchy;
        var worldPosition = Position;
        var worldRotation = RotationZ;
        var worldScale = LossyScale;

        if (Parent is not null)
            Parent.children.Remove(this);
        else
            GameObject.RootScene?.RemoveRoot(GameObject);

        Parent = parent;
        // Without a parent the object becomes a root of the active scene, whichever scene held it
        // before.
        if (parent is null)
            GameObject.Runtime.Scenes.ActiveScene.AddRoot(GameObject);
        else
            parent.children.Add(this);

        if (worldPositionStays)
        {
            // Writes the fields directly, so the single MarkDirty below covers all three. A world
            // scale of 2 under a parent scale of 4 becomes a local 0.5. When worldPositionStays is
            // false, the local values stay and the world placement shifts.
            var parentScale = parent?.LossyScale ?? Vector3.One;
            localScale = new Vector3(SafeDivide(worldScale.X, parentScale.X), SafeDivide(worldScale.Y, parentScale.Y), SafeDivide(worldScale.Z, parentScale.Z));
            localRotationZ = worldRotation - (parent?.RotationZ ?? 0f);
            localPosition = parent is null ? worldPosition : parent.InverseTransformPoint(worldPosition);
        }

        MarkDirty();
        OnParentChanged();
        var isActive = GameObject.ActiveInHierarchy;
        // The same object can be active under one parent and inactive under another, so the
        // hierarchy is told only when the result differs.
        if (wasActive != isActive)
            GameObject.NotifyHierarchyActive(isActive);
    }

    public Transform GetChild(int index) => children[index];

    /// <summary>
    /// A root reports its place in its scene's root list, or 0 when it has no scene.
    /// </summary>
    public int GetSiblingIndex() => Parent?.children.IndexOf(this) ?? GameObject.RootScene?.IndexOfRoot(GameObject) ?? 0;

    public void SetSiblingIndex(int index)
    {
        if (Parent is null)
        {
            GameObject.RootScene?.MoveRoot(GameObject, index);
            return;
        }

        var list = Parent.children;
        list.Remove(this);
        // The count is taken after removal, so the largest valid index appends. Of three children,
        // two remain in the list and int.MaxValue clamps to 2, the last place.
        list.Insert(Math.Clamp(index, 0, list.Count), this);
        OnSiblingOrderChanged();
    }

    public void SetAsFirstSibling() => SetSiblingIndex(0);

    public void SetAsLastSibling() => SetSiblingIndex(int.MaxValue);

    /// <summary>A direct child by name, or a descendant by a child path such as "Open/DoorWall".</summary>
    public Transform? Find(string path)
    {
        ArgumentNullException.ThrowIfNull(path);
        var current = this;
        // Empty parts are skipped, so "/A//B" equals "A/B" and an empty path returns this
        // transform. Each step takes the first child with the name and does not go back to try a
        // later namesake.
        foreach (var part in path.Split('/'))
        {
            if (part.Length == 0)
                continue;
            Transform? next = null;
            foreach (var child in current.children)
            {
                if (child.GameObject.Name == part)
                {
                    next = child;
                    break;
                }
            }

            if (next is null)
                return null;
            current = next;
        }

        return current;
    }

    /// <summary>The first descendant (depth first) with this name.</summary>
    public Transform? FindDeep(string name)
    {
        foreach (var child in children)
        {
            if (child.GameObject.Name == name)
                return child;
            if (child.FindDeep(name) is { } found)
                return found;
        }

        return null;
    }

    /// <summary>
    /// Also true when other is this transform itself.
    /// </summary>
    public bool IsChildOf(Transform other)
    {
        for (var t = this; t is not null; t = t.Parent)
        {
            if (ReferenceEquals(t, other))
                return true;
        }

        return false;
    }

    internal void RemoveChild(Transform child)
    {
        children.Remove(child);
        child.Parent = null;
    }

    /// <summary>Called after the parent changed; rect transforms re-anchor here.</summary>
    protected virtual void OnParentChanged()
    {
    }

    protected virtual void OnSiblingOrderChanged()
    {
    }

    /// <summary>Called whenever this transform's world placement may have changed.</summary>
    protected virtual void OnTransformChanged()
    {
    }

    /// <summary>
    /// Invalidates this transform and its descendants, calling OnTransformChanged on each. A dirty
    /// leaf needs only the hook; a dirty transform with children still walks down, so that
    /// descendants hear of every change.
    /// </summary>
    protected void MarkDirty()
    {
        if (worldDirty && children.Count == 0)
        {
            OnTransformChanged();
            return;
        }

        worldDirty = true;
        OnTransformChanged();
        foreach (var child in children)
            child.MarkDirty();
    }

    /// <summary>
    /// A zero parent scale gives 0 instead of infinity or NaN, which would spread into the
    /// matrices.
    /// </summary>
    private static float SafeDivide(float value, float by) => by == 0f ? 0f : value / by;
}
