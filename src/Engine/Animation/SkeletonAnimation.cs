namespace WhiskerBistro.Engine.Animation;

/// <summary>
/// A figure animated by named clips on tracks. Each update advances the tracks by the frame's
/// scaled time and puts the combined pose on the visual: <see cref="Gfx"/> if set, else the
/// object's first child, else the object itself.
/// </summary>
public sealed class SkeletonAnimation : Behaviour
{
    private readonly PoseApplier applier = new();

    public SkeletonAnimation() => AnimationState = new AnimationState(Resolve);

    public Skeleton Skeleton { get; } = new();

    public AnimationState AnimationState { get; }

    /// <summary>The name the clips are looked up under.</summary>
    public string SkeletonName
    {
        get => Skeleton.Name;
        set => Skeleton.Name = value ?? "";
    }

    /// <summary>Where the clips come from; the runtime's library unless set.</summary>
    public SkeletonClipLibrary? Library { get; set; }

    /// <summary>The transform that takes the pose.</summary>
    public Transform? Gfx { get; set; }

    /// <summary>Called with the new index whenever a frame-strip clip changes frame.</summary>
    public Action<int>? FrameChanged { get; set; }

    /// <summary>The pose applied at the last update.</summary>
    public Pose CurrentPose { get; private set; } = Pose.Rest;

    public bool HasAnimation(string animationName) =>
        (Library ?? SkeletonClipLibrary.For(Runtime)).Has(SkeletonName, animationName);

    /// <summary>Starts afresh (after a change of skeleton): tracks cleared, visual back at rest.</summary>
    public void Initialize()
    {
        AnimationState.ClearTracks();
        applier.Release();
        CurrentPose = Pose.Rest;
    }

    protected internal override void Update()
    {
        AnimationState.Update(Runtime.Time.DeltaTime);
        CurrentPose = AnimationState.Evaluate();
        applier.Apply(ResolveGfx(), CurrentPose, Skeleton.ScaleX, Skeleton.ScaleY, FrameChanged);
    }

    private Transform ResolveGfx()
    {
        if (Gfx is { IsDestroyed: false } gfx)
            return gfx;
        return Transform.ChildCount > 0 ? Transform.GetChild(0) : Transform;
    }

    private AnimationClip Resolve(string animationName) =>
        (Library ?? SkeletonClipLibrary.For(Runtime)).Resolve(SkeletonName, animationName, Runtime.Log);
}
