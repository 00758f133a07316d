using StbImageSharp;
using WhiskerBistro.Engine.Rendering;

namespace WhiskerBistro.App.Tests.RealWindow;

/// <summary>A decoded screenshot with lookups in the game's screen space (origin bottom-left).</summary>
public sealed class Screenshot
{
    private readonly ImageResult image;

    public Screenshot(string path)
    {
        using var stream = File.OpenRead(path);
        image = ImageResult.FromStream(stream, ColorComponents.RedGreenBlueAlpha);
    }

    public int Width => image.Width;

    public int Height => image.Height;

    /// <summary>Pixel at image column <paramref name="x"/>, row <paramref name="row"/> (rows from the top).</summary>
    public (byte R, byte G, byte B, byte A) At(int x, int row)
    {
        var i = ((row * image.Width) + x) * 4;
        return (image.Data[i], image.Data[i + 1], image.Data[i + 2], image.Data[i + 3]);
    }

    public int DistinctColours()
    {
        var colours = new HashSet<int>();
        for (var i = 0; i < image.Data.Length; i += 4)
            colours.Add((image.Data[i] << 16) | (image.Data[i + 1] << 8) | image.Data[i + 2]);
        return colours.Count;
    }

    /// <summary>The pixels inside a rectangle of the 720 × 1280 reference canvas (origin at its centre, y up).</summary>
    public IEnumerable<(byte R, byte G, byte B, byte A)> In(RectF referenceRect)
    {
        var scale = Width / 720f;
        var r = new RectF((referenceRect.X + 360f) * scale, (referenceRect.Y + 640f) * scale, referenceRect.Width * scale, referenceRect.Height * scale);
        var x0 = Math.Max(0, (int)MathF.Ceiling(r.X));
        var x1 = Math.Min(Width, (int)MathF.Floor(r.XMax));
        var rowTop = Math.Max(0, Height - (int)MathF.Floor(r.YMax));
        var rowBottom = Math.Min(Height, Height - (int)MathF.Ceiling(r.Y));
        for (var row = rowTop; row < rowBottom; row++)
        {
            for (var x = x0; x < x1; x++)
                yield return At(x, row);
        }
    }
}
