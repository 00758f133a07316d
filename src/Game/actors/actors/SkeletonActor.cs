/*
 * Wraps one figure's renderer and skeletal animation for the actors built on it. Init looks both
 * up and must run first, since the other methods work on those two fields. Without them, calls do
 * nothing or return zero, false or null, so callers need no check of their own.
 */
using WhiskerBistro.Engine;
using WhiskerBistro.Engine.Animation;
using WhiskerBistro.Engine.Rendering;
using WhiskerBistro.Game.Presentation;

namespace WhiskerBistro.Game.Actors;

/// <summary>Anything drawn by a skeletal animation: finds its renderer and animation among its children.</summary>
public class SkeletonActor : Behaviour
{
    public SpriteRenderer? p_render;
    public SkeletonAnimation? p_anim;

    public virtual void Init()
    {
        // Inactive children count too, so a figure that starts hidden is still found.
        p_render = GameObject.GetComponentInChildren<SpriteRenderer>(includeInactive: true);
        p_anim = GameObject.GetComponentInChildren<SkeletonAnimation>(includeInactive: true);
        if (p_anim is null && p_render is not null)
        {
            // Actor templates carry only the figure; the animation drives that figure.
            p_anim = GameObject.AddComponent<SkeletonAnimation>();
            p_anim.Gfx = p_render.Transform;
        }
    }

    public SkeletonAnimation? GetSkeletonComponent() => p_anim;

    /// <summary>
    /// Half the width and height of the renderer's bounds, not a position: a figure 2 by 3 units
    /// gives (1, 1.5).
    /// </summary>
    public System.Numerics.Vector2 GetCenterPosXY()
    {
        if (p_render is null)
            return System.Numerics.Vector2.Zero;
        var size = p_render.Bounds.Size;
        return new System.Numerics.Vector2(size.X / 2f, size.Y / 2f);
    }

    public bool HasSkeletonAnimation(string state) => p_anim?.HasAnimation(state) ?? false;

    /// <summary>
    /// Replaces what plays on the track. A threshold or mix duration of 0 means the entry keeps its
    /// own value, so 0 cannot be forced through these parameters.
    /// </summary>
    public void PlaySkeletonAnimation(int trackIndex, string state, bool loop, Action? aec = null, float attachmentThreshold = 0f, float mixDuration = 0f)
    {
        if (p_anim is null)
            return;
        p_anim.AnimationState.TimeScale = 1f;
        var entry = p_anim.AnimationState.SetAnimation(trackIndex, state, loop);
        if (attachmentThreshold != 0f)
            entry.AttachmentThreshold = attachmentThreshold;
        if (mixDuration != 0f)
            entry.MixDuration = mixDuration;
        // Hooked to this entry alone, so animations started later on the track do not run the
        // callback.
        if (aec is not null)
            entry.Complete += _ => aec();
    }

    public void StopSkeletonAnimation() => p_anim?.AnimationState.ClearTracks();

    public void AddEmptySkeletonAnimation(int trackIndex, float mixDuration, float delay, float attachmentThreshold = 0f)
    {
        if (p_anim is null)
            return;
        var entry = p_anim.AnimationState.AddEmptyAnimation(trackIndex, mixDuration, delay);
        if (attachmentThreshold != 0f)
            entry.AttachmentThreshold = attachmentThreshold;
    }

    /// <summary>
    /// Queues behind what the track already holds, where PlaySkeletonAnimation replaces it.
    /// </summary>
    public void AddSkeletonAnimation(int trackIndex, string state, bool loop, float delay)
    {
        if (p_anim is null)
            return;
        p_anim.AnimationState.TimeScale = 1f;
        p_anim.AnimationState.AddAnimation(trackIndex, state, loop, delay);
    }

    /// <summary>
    /// True mirrors the figure horizontally; false sets the scale back to 1.
    /// </summary>
    public void SetSkeletonScaleX(bool isScale)
    {
        if (p_anim is not null)
            p_anim.Skeleton.ScaleX = isScale ? -1f : 1f;
    }

    public void SetSortLayer(int layerDelta, LayerSetType type)
    {
        if (p_render is null)
            return;
        // INCRASE adds to the current order, any other type sets it: from order 5, a value of 2
        // gives 7 or 2.
        p_render.SortingOrder = type == LayerSetType.INCRASE ? p_render.SortingOrder + layerDelta : layerDelta;
    }

    public int GetSortLayer() => p_render?.SortingOrder ?? 0;

    /// <summary>
    /// The callback gets name, int, float and string in that order, with a null string turned into
    /// an empty one. Each call adds one more handler, so registering twice reports every event
    /// twice.
    /// </summary>
    public void AddSkeletonEventListener(Action<object[]> callback)
    {
        if (p_anim is null)
            return;
        p_anim.AnimationState.Event += (_, e) => callback([e.Name, e.Int, e.Float, e.String ?? string.Empty]);
    }
}
