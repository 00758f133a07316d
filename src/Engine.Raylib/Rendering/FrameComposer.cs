using System.Numerics;
using Raylib_cs;
using WhiskerBistro.Engine.Raylib.Text;
using WhiskerBistro.Engine.Raylib.Windowing;
using WhiskerBistro.Engine.Rendering;

namespace WhiskerBistro.Engine.Raylib.Rendering;

/// <summary>How the frames so far were made (and how many layers were made for them), and what the optional check against a full redraw found.</summary>
public readonly record struct FrameStatistics(int Full, int OverLayer, int Kept, int Checked, int Differing, int LayersMade = 0)
{
    public int Total => Full + OverLayer + Kept;
}

/// <summary>
/// Puts each frame's draw list on the window with as little rasterising as gives the same
/// pixels. Most frames repeat the last one: an unchanged list shows the kept frame again. What
/// stayed still (floors, walls, furniture, wherever it lies in the drawing order) is kept as a
/// picture, copied in, and only the rest is drawn over it (<see cref="LayerPlanner"/> decides
/// which is which); that layer is made again when any of it changes or something moves under it,
/// the camera moves, or a texture or font changes. Nothing under an opaque quad covering the
/// whole frame is drawn, and a plain colour cover is a clear.
/// </summary>
/// <remarks>
/// When the game fills the window everything is drawn straight into it, and the kept frame and
/// the layer are read back from it: blending into the window and into a render target can round
/// differently, so mixing the two would not give a full redraw's pixels exactly. When the window
/// shows bars, everything is drawn into a render target of the game's size and copied across.
/// </remarks>
internal sealed class FrameComposer(DrawListReplayer replayer, TextureCache textures, FontAtlasSet fonts) : IDisposable
{
    private readonly DrawList shown = new();
    private readonly LayerPlanner planner = new();
    private Target frame;
    private Target layer;
    private Target check;
    private bool drawsInWindow;
    private bool shownValid;
    private bool frameHeld;
    private bool layerValid;
    private Color shownBackground;
    private float shownTime;
    private int shownTextures = -1;
    private int shownFonts = -1;
    private int full;
    private int overLayer;
    private int kept;
    private int checkedFrames;
    private int differing;
    private int layersMade;

    /// <summary>Also draws every frame in full and compares the pixels (slow: for tests).</summary>
    public bool CheckAgainstFullRedraw { get; set; }

    public FrameStatistics Statistics => new(full, overLayer, kept, checkedFrames, differing, layersMade);

    /// <summary>
    /// Draws the list into <paramref name="viewport"/> of the window, between the window's begin and
    /// end of drawing. With the check on, false when the frame differs from a full redraw.
    /// </summary>
    public bool Present(DrawList drawList, ViewportRect viewport, Color background, float time)
    {
        ArgumentNullException.ThrowIfNull(drawList);
        int width = viewport.Width, height = viewport.Height;
        var inWindow = viewport.X == 0 && viewport.Y == 0 && width == Rl.GetScreenWidth() && height == Rl.GetScreenHeight();
        var resized = frame.Ensure(width, height) | layer.Ensure(width, height);
        textures.Prepare(drawList);
        var sameContent = shownValid && !resized && inWindow == drawsInWindow && background == shownBackground
            && textures.Generation == shownTextures && fonts.Generation == shownFonts;
        if (!sameContent)
        {
            layerValid = false;
            frameHeld = false;
        }

        drawsInWindow = inWindow;
        var repeated = sameContent && !drawList.ChangesWithTime() && drawList.SameAs(shown);
        if (repeated && frameHeld)
        {
            kept++;
            ShowHeldFrame(viewport, background);
        }
        else
        {
            BeginSurface();
            Draw(drawList, width, height, background, time, sameContent);
            // A frame drawn twice running is worth keeping; the window's own pixels go when it flips.
            frameHeld = !drawsInWindow || (repeated && SnapshotWindow(frame));
            EndSurface();
            if (!drawsInWindow)
                ShowHeldFrame(viewport, background);
        }

        shown.CopyFrom(drawList);
        shownValid = true;
        shownBackground = background;
        shownTime = time;
        shownTextures = textures.Generation;
        shownFonts = fonts.Generation;
        return !CheckAgainstFullRedraw || MatchesFullRedraw(drawList, viewport, background, time);
    }

    /// <summary>The last frame shown as a render target (drawn into one when it went straight to the window); null before any.</summary>
    public RenderTexture2D? CaptureLastFrame()
    {
        if (!shownValid || !frame.Exists)
            return null;
        if (!frameHeld)
        {
            Rl.BeginTextureMode(frame.Texture);
            Rl.ClearBackground(ColorConversion.ToRaylib(shownBackground));
            replayer.Replay(shown, 0, frame.Texture.Texture.Height, shownTime);
            Rl.EndTextureMode();
        }

        return frame.Texture;
    }

    public void Dispose()
    {
        frame.Release();
        layer.Release();
        check.Release();
    }

    private void BeginSurface()
    {
        if (!drawsInWindow)
            Rl.BeginTextureMode(frame.Texture);
    }

    private void EndSurface()
    {
        if (!drawsInWindow)
            Rl.EndTextureMode();
    }

    /// <summary>Draws the list into the current surface (the window or the frame target, of the frame's size).</summary>
    private void Draw(DrawList drawList, int width, int height, Color background, float time, bool sameContent)
    {
        var (start, clear, covered) = Beginning(drawList, width, height, background);
        planner.Observe(drawList, start);
        if (!sameContent)
            planner.Invalidate();
        if (layerValid && planner.TryUseLayer(drawList, start, clear))
        {
            CopyExactly(layer.Texture, new Rectangle(0, 0, width, height));
            replayer.Replay(drawList, start, height, time, planner.DrawnOver);
            overLayer++;
            return;
        }

        layerValid = false;
        if (sameContent && planner.TryPlanLayer(drawList, start, clear))
        {
            if (drawsInWindow)
            {
                Rl.ClearBackground(ColorConversion.ToRaylib(clear));
                replayer.Replay(planner.Layer, 0, height, time);
                layerValid = SnapshotWindow(layer);
            }
            else
            {
                // Drawn into the layer's own target and copied in: a target read while it is
                // still being drawn into is not reliably up to date on every driver.
                Rl.EndTextureMode();
                Rl.BeginTextureMode(layer.Texture);
                Rl.ClearBackground(ColorConversion.ToRaylib(clear));
                replayer.Replay(planner.Layer, 0, height, time);
                Rl.EndTextureMode();
                Rl.BeginTextureMode(frame.Texture);
                CopyExactly(layer.Texture, new Rectangle(0, 0, width, height));
                layerValid = true;
            }

            if (!layerValid)
                planner.Invalidate();
            replayer.Replay(drawList, start, height, time, planner.DrawnOver);
            overLayer++;
            layersMade++;
            return;
        }

        // An opaque picture over everything needs no clear under it.
        if (!covered)
            Rl.ClearBackground(ColorConversion.ToRaylib(clear));
        replayer.Replay(drawList, start, height, time);
        full++;
    }

    /// <summary>
    /// Where drawing may begin and on what: from the last full cover on (nothing under it shows,
    /// not even the background), a cover of plain colour being the clear itself.
    /// </summary>
    private static (int Start, Color Clear, bool Covered) Beginning(DrawList drawList, int width, int height, Color background)
    {
        var coverIndex = drawList.LastFullCoverIndex(width, height);
        if (coverIndex < 0)
            return (0, background, false);
        var cover = drawList.Commands[coverIndex];
        return cover.Texture is { IsWhite: true } ? (coverIndex + 1, cover.Color, false) : (coverIndex, background, true);
    }

    /// <summary>Copies what the window holds so far into <paramref name="into"/>, the render-target way up.</summary>
    private static bool SnapshotWindow(Target into)
    {
        Rlgl.DrawRenderBatchActive();
        var image = Rl.LoadImageFromScreen();
        try
        {
            if (image.Width != into.Texture.Texture.Width || image.Height != into.Texture.Texture.Height || image.Format != PixelFormat.UncompressedR8G8B8A8)
                return false;
            // The screen comes back top row first; render targets keep the bottom row first.
            Rl.ImageFlipVertical(ref image);
            unsafe
            {
                Rl.UpdateTexture(into.Texture.Texture, image.Data);
            }

            return true;
        }
        finally
        {
            Rl.UnloadImage(image);
        }
    }

    /// <summary>Puts the kept frame into the viewport of the window.</summary>
    private void ShowHeldFrame(ViewportRect viewport, Color background)
    {
        var target = new Rectangle(viewport.X, viewport.Y, viewport.Width, viewport.Height);
        if (background.A >= 1f)
        {
            // An opaque frame over the whole window hides whatever the window held.
            if (!drawsInWindow)
                Rl.ClearBackground(RlColor.Black);
            CopyExactly(frame.Texture, target);
            return;
        }

        Rl.ClearBackground(RlColor.Black);
        var texture = frame.Texture.Texture;
        Rl.DrawTexturePro(texture, new Rectangle(0, 0, texture.Width, -texture.Height), target, Vector2.Zero, 0f, RlColor.White);
    }

    /// <summary>Copies a target's pixels unblended, alpha included, into <paramref name="target"/> of the current surface.</summary>
    private static void CopyExactly(RenderTexture2D source, Rectangle target)
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableColorBlend();
        // Render targets are stored bottom-up: a negative source height keeps them the same way up.
        var area = new Rectangle(0, 0, source.Texture.Width, -source.Texture.Height);
        Rl.DrawTexturePro(source.Texture, area, target, Vector2.Zero, 0f, RlColor.White);
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableColorBlend();
    }

    /// <summary>
    /// Reads the frame as shown, draws the list in full on the same kind of surface and compares
    /// the colours. In the window the full redraw replaces the frame, which is the same when the
    /// check passes; nothing later draws on what the window held.
    /// </summary>
    private bool MatchesFullRedraw(DrawList drawList, ViewportRect viewport, Color background, float time)
    {
        Image shownImage, redrawn;
        Rlgl.DrawRenderBatchActive();
        if (drawsInWindow)
        {
            shownImage = Rl.LoadImageFromScreen();
            Rl.ClearBackground(ColorConversion.ToRaylib(background));
            replayer.Replay(drawList, 0, viewport.Height, time);
            Rlgl.DrawRenderBatchActive();
            redrawn = Rl.LoadImageFromScreen();
        }
        else
        {
            check.Ensure(viewport.Width, viewport.Height);
            Rl.BeginTextureMode(check.Texture);
            Rl.ClearBackground(ColorConversion.ToRaylib(background));
            replayer.Replay(drawList, 0, viewport.Height, time);
            Rl.EndTextureMode();
            shownImage = Rl.LoadImageFromTexture(frame.Texture.Texture);
            redrawn = Rl.LoadImageFromTexture(check.Texture.Texture);
        }

        try
        {
            checkedFrames++;
            var same = SameColours(shownImage, redrawn);
            if (!same)
                differing++;
            return same;
        }
        finally
        {
            Rl.UnloadImage(shownImage);
            Rl.UnloadImage(redrawn);
        }
    }

    private static unsafe bool SameColours(Image a, Image b)
    {
        if (a.Width != b.Width || a.Height != b.Height || a.Format != PixelFormat.UncompressedR8G8B8A8 || b.Format != PixelFormat.UncompressedR8G8B8A8)
            return false;

        // Colour only: the window keeps no alpha.
        var first = new ReadOnlySpan<byte>(a.Data, a.Width * a.Height * 4);
        var second = new ReadOnlySpan<byte>(b.Data, b.Width * b.Height * 4);
        for (var i = 0; i < first.Length; i += 4)
        {
            if (!first.Slice(i, 3).SequenceEqual(second.Slice(i, 3)))
                return false;
        }

        return true;
    }

    /// <summary>
    /// A render target made on first use and remade when the size changes. Colour only: nothing
    /// here tests depth, and a depth buffer would cost as much memory again.
    /// </summary>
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
            Texture = ColourOnly(width, height);
            Exists = true;
            return true;
        }

        public void Release()
        {
            if (Exists)
                Rl.UnloadRenderTexture(Texture);
            Exists = false;
        }

        private static unsafe RenderTexture2D ColourOnly(int width, int height)
        {
            var framebuffer = Rlgl.LoadFramebuffer();
            var colour = Rlgl.LoadTexture(null, width, height, PixelFormat.UncompressedR8G8B8A8, 1);
            Rlgl.FramebufferAttach(framebuffer, colour, FramebufferAttachType.ColorChannel0, FramebufferAttachTextureType.Texture2D, 0);
            if (!Rlgl.FramebufferComplete(framebuffer))
            {
                // Some driver wants a depth buffer after all: let Raylib make its usual target.
                Rlgl.UnloadFramebuffer(framebuffer);
                Rlgl.UnloadTexture(colour);
                return Rl.LoadRenderTexture(width, height);
            }

            var texture = new Texture2D { Id = colour, Width = width, Height = height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
            return new RenderTexture2D { Id = framebuffer, Texture = texture };
        }
    }
}
