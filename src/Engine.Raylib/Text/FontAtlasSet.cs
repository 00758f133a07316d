using System.Numerics;
using Raylib_cs;
using WhiskerBistro.Engine.Raylib.Rendering;
using WhiskerBistro.Engine.Rendering;
using EngineFont = WhiskerBistro.Engine.Font;

namespace WhiskerBistro.Engine.Raylib.Text;

/// <summary>
/// Glyph atlases for the runtime's fonts, built with the code points the texts use and rebuilt
/// when they change. Loaded fonts get their real metrics; a font whose file fails keeps its
/// approximate metrics and draws with Raylib's built-in font.
/// </summary>
internal sealed class FontAtlasSet(ILogSink log) : IDisposable
{
    /// <summary>Atlas glyph size; larger text is rare and bilinear scaling keeps it smooth.</summary>
    public const int BaseSize = 48;

    private readonly Dictionary<EngineFont, RlFont> atlases = new(ReferenceEqualityComparer.Instance);
    private readonly HashSet<string> reportedFailures = new(StringComparer.Ordinal);
    private int builtVersion = -1;

    /// <summary>Bumped whenever the atlases are rebuilt: glyphs drawn before then may look different now.</summary>
    public int Generation { get; private set; }

    /// <summary>Rebuilds the atlases when the library's fonts or code points changed.</summary>
    public void Sync(FontLibrary library)
    {
        if (library.Version == builtVersion)
            return;
        builtVersion = library.Version;
        Generation++;
        UnloadAll();
        var codepoints = CodepointsFor(library);
        foreach (var font in library.Chain)
        {
            if (TryLoad(font, codepoints) is { } loaded)
            {
                atlases[font] = loaded;
                font.Metrics = RaylibGlyphMetrics.FromFont(loaded, TrueTypeLineMetrics.ReadLineHeightFactor(font.FilePath!));
            }
        }

        // Text laid out with the old metrics (or before these code points existed) must lay out again.
        library.NotifyMetricsChanged();
        builtVersion = library.Version;
    }

    /// <summary>Draws one glyph command into a target <paramref name="targetHeight"/> pixels tall.</summary>
    public void Draw(in DrawCommand command, int targetHeight)
    {
        var font = command.Font is not null && atlases.TryGetValue(command.Font, out var atlas) ? atlas : Rl.GetFontDefault();
        var shift = command.Font?.Metrics is RaylibGlyphMetrics metrics ? metrics.DrawShift(command.Codepoint, command.FontSize) : 0f;
        var position = new Vector2(command.Position.X + shift, targetHeight - command.Position.Y);
        Rl.DrawTextCodepoint(font, command.Codepoint, position, command.FontSize, ColorConversion.ToRaylib(command.Color));
    }

    public void Dispose() => UnloadAll();

    private RlFont? TryLoad(EngineFont font, int[] codepoints)
    {
        if (font.FilePath is not { } path || !File.Exists(path))
        {
            ReportOnce(font, $"Font '{font.Name}': file '{font.FilePath ?? "(none)"}' is missing; drawing its text with the built-in font.");
            return null;
        }

        var loaded = Rl.LoadFontEx(path, BaseSize, codepoints, codepoints.Length);
        if (!Rl.IsFontValid(loaded) || loaded.Texture.Id == Rl.GetFontDefault().Texture.Id)
        {
            ReportOnce(font, $"Font '{font.Name}': '{path}' could not be read; drawing its text with the built-in font.");
            return null;
        }

        // Mipmaps keep small text crisp when the window is shrunk.
        Rl.GenTextureMipmaps(ref loaded.Texture);
        Rl.SetTextureFilter(loaded.Texture, TextureFilter.Trilinear);
        DropGlyphImages(loaded);
        return loaded;
    }

    /// <summary>Each glyph's own picture stays in the loaded font besides the atlas; drawing reads only the atlas.</summary>
    private static unsafe void DropGlyphImages(RlFont font)
    {
        for (var i = 0; i < font.GlyphCount; i++)
        {
            Rl.UnloadImage(font.Glyphs[i].Image);
            // Unloading the font later frees these again: nothing there now.
            font.Glyphs[i].Image = default;
        }
    }

    private static int[] CodepointsFor(FontLibrary library) => [.. new SortedSet<int>(library.Codepoints)];

    private void ReportOnce(EngineFont font, string message)
    {
        if (reportedFailures.Add(font.Name))
            log.Write(LogLevel.Warning, message);
    }

    private void UnloadAll()
    {
        foreach (var atlas in atlases.Values)
            Rl.UnloadFont(atlas);
        atlases.Clear();
    }
}
