using System.Numerics;

namespace WhiskerBistro.Engine.Rendering;

/// <summary>
/// Draws a sprite in the world at its object's transform: colour, flips, sorting layer and order,
/// and the material's named float values ("_Open", "_ProgressValue" reach the shader).
/// </summary>
public sealed class SpriteRenderer : Behaviour, Tweening.IFadeable
{
    public const string OpenParameter = "_Open";
    public const string ProgressValueParameter = "_ProgressValue";

    private static long nextCreationOrder;

    private readonly Dictionary<string, float> materialValues = new(StringComparer.Ordinal);
    private string sortingLayerName = SortingLayers.DefaultLayerName;
    private RenderWorld? world;

    public Sprite? Sprite { get; set; }

    public Color Color { get; set; } = Color.White;

    /// <summary>The colour's alpha.</summary>
    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>Mirrors the sprite about its pivot horizontally.</summary>
    public bool FlipX { get; set; }

    public bool FlipY { get; set; }

    public string SortingLayerName
    {
        get => sortingLayerName;
        set => sortingLayerName = string.IsNullOrEmpty(value) ? SortingLayers.DefaultLayerName : value;
    }

    /// <summary>Order within the sorting layer; higher draws in front.</summary>
    public int SortingOrder { get; set; }

    /// <summary>The shader inputs the draw list carries for this sprite.</summary>
    public MaterialParameters Material { get; private set; }

    /// <summary>Ties in every sort key fall back to this: earlier created draws first.</summary>
    internal long CreationOrder { get; } = Interlocked.Increment(ref nextCreationOrder);

    /// <summary>The drawn quad's box in world units (transform position, rotation and scale applied).</summary>
    public Bounds Bounds
    {
        get
        {
            if (Sprite is null)
                return new Bounds(Transform.Position, Vector3.Zero);
            Span<Vector3> corners = stackalloc Vector3[4];
            SpriteQuad.WorldCorners(Sprite, FlipX, FlipY, Transform.LocalToWorld, corners);
            var min = Vector3.Min(Vector3.Min(corners[0], corners[1]), Vector3.Min(corners[2], corners[3]));
            var max = Vector3.Max(Vector3.Max(corners[0], corners[1]), Vector3.Max(corners[2], corners[3]));
            return Bounds.FromMinMax(min, max);
        }
    }

    public void SetFloat(string name, float value)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        materialValues[name] = value;
        if (name == OpenParameter)
            Material = Material with { Open = value, HasOpen = true };
        else if (name == ProgressValueParameter)
            Material = Material with { ProgressValue = value, HasProgress = true };
    }

    /// <summary>The value last set under <paramref name="name"/>; 0 when never set.</summary>
    public float GetFloat(string name) => materialValues.TryGetValue(name, out var value) ? value : 0f;

    /// <summary>Whether a value was set under <paramref name="name"/>.</summary>
    public bool HasFloat(string name) => materialValues.ContainsKey(name);

    protected override void Awake()
    {
        world = Runtime.GetSystem<RenderWorld>();
        world.Add(this);
    }

    protected override void OnDestroy() => world?.Remove(this);
}
