/*
 * Turns the engine's float colour channels into Raylib bytes, clamping overflow: 0.5 becomes 128,
 * 1.5 becomes 255.
 */
namespace WhiskerBistro.Engine.Raylib.Rendering;

internal static class ColorConversion
{
    public static RlColor ToRaylib(Color color) => new(ToByte(color.R), ToByte(color.G), ToByte(color.B), ToByte(color.A));

    private static byte ToByte(float value) => (byte)Math.Clamp((int)MathF.Round(value * 255f), 0, 255);
}
