using System.Numerics;
using Raylib_cs;
using WhiskerBistro.Engine.Raylib.Text;
using WhiskerBistro.Engine.Rendering;

namespace WhiskerBistro.Engine.Raylib.Rendering;

/// <summary>How the frames so far were made, and what the optional check against a full redraw found.</summary>
public readonly record struct FrameStatistics(int Full, int OverLayer, int Kept, int Checked, int Differing)
{
    public int Total => Full + OverLayer + Kept;
}

/// <summary>
/// Draws each frame's list into the frame target with as little rasterising as gives the same
/// pixels. Most frames repeat the last one, so an unchanged list keeps the frame as it is. The
/// leading commands that stayed the same (floors, walls, still furniture: the world draws them
/// first) are drawn once into a layer and copied in, and only the rest is drawn over them; the
/// layer is redrawn when any of it changes, the camera moves, or a texture or font changes.
/// Anything under an opaque quad covering the whole target is not drawn at all.
/// </summary>
internal sealed class FrameComposer(DrawListReplayer replayer, TextureCache textures, FontAtlasSet fonts) : IDisposable
{
    // Below this many shared commands a layer saves less than copying it costs.
    private const int MinimumLayerCommands = 8;

    private readonly DrawList shown = new();
    private readonly DrawList layered = new();
    private Target frame;
    private Target layer;
    private Target check;
    private bool frameValid;
    private bool layerValid;
    private Color shownBackground;
    private int shownTextures = -1;
    private int shownFonts = -1;
    private int full;
    private int overLayer;
    private int kept;
    private int checkedFrames;
    private int differing;

    /// <summary>The frame as drawn last, the size of the viewport.</summary>
    public RenderTexture2D Frame => frame.Texture;

    public bool HasFrame => frame.Exists;

    /// <summary>Also draws every frame in full and compares the pixels (slow: for tests).</summary>
    public bool CheckAgainstFullRedraw { get; set; }

    public FrameStatistics Statistics => new(full, overLayer, kept, checkedFrames, differing);

    /// <summary>Draws the list into <see cref="Frame"/>; with the check on, false when it differs from a full redraw.</summary>
    public bool Compose(DrawList drawList, int width, int height, Color background, float time)
    {
        ArgumentNullException.ThrowIfNull(drawList);
        if (frame.Ensure(width, height))
            frameValid = false;
        if (layer.Ensure(width, height))
            layerValid = false;

        textures.Prepare(drawList);
        var sameContent = frameValid && background == shownBackground && textures.Generation == shownTextures && fonts.Generation == shownFonts;
        if (!sameContent)
            layerValid = false;

        if (sameContent && !drawList.ChangesWithTime() && drawList.SameAs(shown))
        {
            kept++;
        }
        else
        {
            Draw(drawList, width, height, background, time, sameContent);
            shown.CopyFrom(drawList);
            shownBackground = background;
            shownTextures = textures.Generation;
            shownFonts = fonts.Generation;
            frameValid = true;
        }

        return !CheckAgainstFullRedraw || MatchesFullRedraw(drawList, width, height, background, time);
    }

    public void Dispose()
    {
        frame.Release();
        layer.Release();
        check.Release();
    }

    private void Draw(DrawList drawList, int width, int height, Color background, float time, bool sameContent)
    {
        var cover = Math.Max(0, drawList.LastFullCoverIndex(width, height));
        if (layerValid && drawList.SharedPrefixLength(layered) == layered.Commands.Count && cover < layered.Commands.Count)
        {
            DrawOverLayer(drawList, height, time);
            return;
        }

        layerValid = false;
        var stable = sameContent ? drawList.KeepablePrefixLength(drawList.SharedPrefixLength(shown)) : 0;
        if (stable >= MinimumLayerCommands && cover < stable)
        {
            layered.CopyFrom(drawList, stable);
            Rl.BeginTextureMode(layer.Texture);
            Rl.ClearBackground(ColorConversion.ToRaylib(background));
            replayer.Replay(layered, cover, height, time);
            Rl.EndTextureMode();
            layerValid = true;
            DrawOverLayer(drawList, height, time);
            return;
        }

        Rl.BeginTextureMode(frame.Texture);
        Rl.ClearBackground(ColorConversion.ToRaylib(background));
        replayer.Replay(drawList, cover, height, time);
        Rl.EndTextureMode();
        full++;
    }

    private void DrawOverLayer(DrawList drawList, int height, float time)
    {
        Rl.BeginTextureMode(frame.Texture);
        CopyExactly(layer.Texture);
        replayer.Replay(drawList, layered.Commands.Count, height, time);
        Rl.EndTextureMode();
        overLayer++;
    }

    /// <summary>Copies a target of the same size pixel for pixel, alpha included, into the current one.</summary>
    private static void CopyExactly(RenderTexture2D source)
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableColorBlend();
        // Render targets are stored bottom-up: a negative source height keeps them the same way up.
        var area = new Rectangle(0, 0, source.Texture.Width, -source.Texture.Height);
        Rl.DrawTextureRec(source.Texture, area, Vector2.Zero, RlColor.White);
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableColorBlend();
    }

    private bool MatchesFullRedraw(DrawList drawList, int width, int height, Color background, float time)
    {
        check.Ensure(width, height);
        Rl.BeginTextureMode(check.Texture);
        Rl.ClearBackground(ColorConversion.ToRaylib(background));
        replayer.Replay(drawList, 0, height, time);
        Rl.EndTextureMode();
        checkedFrames++;
        var same = SamePixels(frame.Texture, check.Texture);
        if (!same)
            differing++;
        return same;
    }

    private static unsafe bool SamePixels(RenderTexture2D a, RenderTexture2D b)
    {
        var first = Rl.LoadImageFromTexture(a.Texture);
        var second = Rl.LoadImageFromTexture(b.Texture);
        try
        {
            var bytes = first.Width * first.Height * 4;
            return first.Width == second.Width && first.Height == second.Height
                && new ReadOnlySpan<byte>(first.Data, bytes).SequenceEqual(new ReadOnlySpan<byte>(second.Data, bytes));
        }
        finally
        {
            Rl.UnloadImage(first);
            Rl.UnloadImage(second);
        }
    }

    /// <summary>A render target made on first use and remade when the size changes.</summary>
    private struct Target
    {
        public RenderTexture2D Texture;
        public bool Exists;

        /// <summary>True when the target was (re)made and holds nothing yet.</summary>
        public bool Ensure(int width, int height)
        {
            if (Exists && Texture.Texture.Width == width && Texture.Texture.Height == height)
                return false;
            Release();
            Texture = Rl.LoadRenderTexture(width, height);
            Exists = true;
            return true;
        }

        public void Release()
        {
            if (Exists)
                Rl.UnloadRenderTexture(Texture);
            Exists = false;
        }
    }
}
