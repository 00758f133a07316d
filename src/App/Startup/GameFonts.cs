/*
 * Adds the two fonts to a runtime in order of preference, each with metrics for its script.
 */
using WhiskerBistro.Engine;
using WhiskerBistro.Engine.Text;

namespace WhiskerBistro.App.Startup;

/// <summary>The committed fonts: a rounded Latin face first, the Chinese fallback second.</summary>
public static class GameFonts
{
    public const string LatinFile = "Fonts/Quicksand-Bold.ttf";
    public const string CjkFile = "Fonts/DroidSansFallbackFull.ttf";

    public static void AddTo(Runtime runtime)
    {
        ArgumentNullException.ThrowIfNull(runtime);
        // Order matters: text drawing takes the first font that has a glyph, so Latin must come
        // before the fallback.
        runtime.Fonts.Add(new Font("Quicksand", Locate(runtime, LatinFile), ApproximateGlyphMetrics.Latin));
        runtime.Fonts.Add(new Font("Droid Sans Fallback", Locate(runtime, CjkFile), ApproximateGlyphMetrics.Cjk));
    }

    private static string? Locate(Runtime runtime, string relativePath)
    {
        var path = runtime.Assets.Resolve(relativePath);
        // A missing file is just logged; the font is still added, with a path that may be null.
        if (path is null || !File.Exists(path))
            runtime.Log.Write(LogLevel.Warning, $"Font file '{relativePath}' is missing under '{runtime.Assets.Root}'.");
        return path;
    }
}
