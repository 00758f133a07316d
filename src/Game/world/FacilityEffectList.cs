using WhiskerBistro.Engine;
using WhiskerBistro.Engine.Animation;
using WhiskerBistro.Engine.Rendering;

namespace WhiskerBistro.Game.World;

/// <summary>The ambient animations a facility's "anim" child can play, chosen by the item; keeps it drawn just above the facility.</summary>
public sealed class FacilityEffectList : Behaviour
{
    public const string AmbientAnimation = "animation";
    private const float SortInterval = 0.2f;

    /// <summary>Skeleton names of the ambient animations, by the item's animation slot.</summary>
    public List<string> animAssets = [];

    private SpriteRenderer? parentRenderer;
    private SpriteRenderer? ownRenderer;
    private float elapsed;

    /// <summary>Gives the animation the skeleton of slot <paramref name="index"/>, restarted; a slot out of range leaves it as it is.</summary>
    public void Apply(SkeletonAnimation animation, int index)
    {
        ArgumentNullException.ThrowIfNull(animation);
        if (index < 0 || index >= animAssets.Count)
            return;
        animation.SkeletonName = animAssets[index];
        animation.Initialize();
        animation.AnimationState.SetAnimation(0, AmbientAnimation, true);
    }

    protected override void Start()
    {
        parentRenderer = Transform.Parent?.GameObject.GetComponent<SpriteRenderer>();
        ownRenderer = GameObject.GetComponent<SpriteRenderer>();
    }

    protected override void Update()
    {
        elapsed += Runtime.Time.DeltaTime;
        if (elapsed <= SortInterval)
            return;
        elapsed = 0f;
        if (parentRenderer is not null && ownRenderer is not null)
            ownRenderer.SortingOrder = parentRenderer.SortingOrder + 1;
    }
}
