using System.Numerics;
using Raylib_cs;
using WhiskerBistro.Engine.Raylib.Text;
using WhiskerBistro.Engine.Rendering;

namespace WhiskerBistro.Engine.Raylib.Rendering;

/// <summary>Plays a frame's draw list into the current surface (the window or a render target) through Rlgl.</summary>
internal sealed class DrawListReplayer(TextureCache textures, FontAtlasSet fonts, MaterialShader? material)
{
    private const int GlSrcAlpha = 0x0302;
    private const int GlOneMinusSrcAlpha = 0x0303;
    private const int GlOne = 1;
    private const int GlFuncAdd = 0x8006;

    // Keeps each Rlgl batch comfortably below its vertex limit.
    private const int VerticesPerBatch = 3 * 1024;

    /// <summary>Plays the commands from <paramref name="first"/> on, which must lie outside every clip (see <see cref="DrawList.KeepablePrefixLength"/>).</summary>
    public void Replay(DrawList drawList, int first, int targetHeight, float time) => Replay(drawList, first, targetHeight, time, default);

    /// <summary>
    /// Plays the commands from <paramref name="first"/> on that <paramref name="include"/> marks
    /// (all of them when it is empty); clip steps must be among them wherever a command inside the clip is.
    /// </summary>
    public void Replay(DrawList drawList, int first, int targetHeight, float time, ReadOnlySpan<bool> include)
    {
        // Colour blends as usual while alpha accumulates towards opaque, so the frame stays opaque
        // when it is copied to the window or saved.
        Rlgl.SetBlendFactorsSeparate(GlSrcAlpha, GlOneMinusSrcAlpha, GlOne, GlOneMinusSrcAlpha, GlFuncAdd, GlFuncAdd);
        Rl.BeginBlendMode(BlendMode.CustomSeparate);
        // Quads arrive in either winding; nothing here is a closed mesh.
        Rlgl.DisableBackfaceCulling();
        var clipDepth = 0;
        var commands = drawList.Commands;
        for (var i = first; i < commands.Count; i++)
        {
            if (!include.IsEmpty && !include[i])
                continue;
            var command = commands[i];
            switch (command.Kind)
            {
                case DrawCommandKind.Triangles:
                    DrawTriangles(command, drawList.Vertices, targetHeight, time);
                    break;
                case DrawCommandKind.Glyph:
                    fonts.Draw(command, targetHeight);
                    break;
                case DrawCommandKind.PushClip:
                    clipDepth++;
                    Clip(command.Clip, targetHeight);
                    break;
                case DrawCommandKind.PopClip when clipDepth > 0:
                    clipDepth--;
                    if (clipDepth == 0)
                        Rl.EndScissorMode();
                    else
                        Clip(command.Clip, targetHeight);
                    break;
            }
        }

        if (clipDepth > 0)
            Rl.EndScissorMode();
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableBackfaceCulling();
        Rl.EndBlendMode();
    }

    private static void Clip(RectF clip, int targetHeight)
    {
        var x = (int)MathF.Floor(clip.X);
        var y = (int)MathF.Floor(clip.Y);
        var width = Math.Max(0, (int)MathF.Ceiling(clip.XMax) - x);
        var height = Math.Max(0, (int)MathF.Ceiling(clip.YMax) - y);
        // Scissor takes the top-left corner in target pixels.
        Rl.BeginScissorMode(x, targetHeight - (y + height), width, height);
    }

    private void DrawTriangles(in DrawCommand command, IReadOnlyList<DrawVertex> vertices, int targetHeight, float time)
    {
        if (command.VertexCount <= 0)
            return;
        var textureId = command.Texture is { } texture ? textures.Get(texture).Id : Rlgl.GetTextureIdDefault();
        var shaded = material is not null && (command.Material.HasOpen || command.Material.HasProgress);
        if (shaded)
            material!.Begin(command.Material, UvBounds(vertices, command.FirstVertex, command.VertexCount), time);

        var color = ColorConversion.ToRaylib(command.Color);
        var end = command.FirstVertex + command.VertexCount;
        for (var start = command.FirstVertex; start < end; start += VerticesPerBatch)
        {
            var stop = Math.Min(end, start + VerticesPerBatch);
            // Rlgl keeps a texture only in its quad mode (a mode change resets it), so each
            // triangle goes out as a quad with its last corner repeated, as Raylib itself does.
            Rlgl.CheckRenderBatchLimit((stop - start) / 3 * 4);
            Rlgl.SetTexture(textureId);
            Rlgl.Begin((int)DrawMode.Quads);
            Rlgl.Color4ub(color.R, color.G, color.B, color.A);
            for (var v = start; v + 2 < stop; v += 3)
            {
                Emit(vertices[v], targetHeight);
                Emit(vertices[v + 1], targetHeight);
                Emit(vertices[v + 2], targetHeight);
                Emit(vertices[v + 2], targetHeight);
            }

            Rlgl.End();
            Rlgl.SetTexture(0);
        }

        if (shaded)
            MaterialShader.End();
    }

    private static void Emit(DrawVertex vertex, int targetHeight)
    {
        Rlgl.TexCoord2f(vertex.Uv.X, vertex.Uv.Y);
        Rlgl.Vertex2f(vertex.Position.X, targetHeight - vertex.Position.Y);
    }

    private static Vector4 UvBounds(IReadOnlyList<DrawVertex> vertices, int first, int count)
    {
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        for (var i = first; i < first + count; i++)
        {
            min = Vector2.Min(min, vertices[i].Uv);
            max = Vector2.Max(max, vertices[i].Uv);
        }

        return new Vector4(min.X, min.Y, max.X, max.Y);
    }
}
