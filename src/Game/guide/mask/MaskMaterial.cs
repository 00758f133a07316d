using System.Numerics;

namespace WhiskerBistro.Game.Guide.Mask;

/// <summary>The mask's named parameters, in canvas units: "_Center" (x, y, 0, 0), "_Slider" (circle radius), "_SliderX" and "_SliderY" (rectangle half-extents).</summary>
public sealed class MaskMaterial
{
    public const string Center = "_Center";
    public const string Slider = "_Slider";
    public const string SliderX = "_SliderX";
    public const string SliderY = "_SliderY";

    private readonly Dictionary<string, float> floats = new(StringComparer.Ordinal);
    private readonly Dictionary<string, Vector4> vectors = new(StringComparer.Ordinal);

    public float GetFloat(string name) => floats.GetValueOrDefault(name);

    public void SetFloat(string name, float value) => floats[name] = value;

    public Vector4 GetVector(string name) => vectors.GetValueOrDefault(name);

    public void SetVector(string name, Vector4 value) => vectors[name] = value;
}
