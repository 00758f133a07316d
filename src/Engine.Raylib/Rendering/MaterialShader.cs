/*
 * Draws sprites with a moving shine and a radial fill, both done in one fragment shader. TryCreate
 * compiles it and hands out an instance only on success, and the constructor then looks up the
 * uniform locations once. For each shaded command the caller runs Begin, emits the vertices and
 * runs End; Begin sets every effect uniform again, so nothing carries over from the previous
 * sprite.
 */
using Raylib_cs;
using WhiskerBistro.Engine.Rendering;

namespace WhiskerBistro.Engine.Raylib.Rendering;

/// <summary>
/// The sprite material: a shine streak sweeping across the sprite while "_Open" is 1, and a radial
/// fill clockwise from 12 o'clock showing only the "_ProgressValue" fraction (1 = full).
/// </summary>
internal sealed class MaterialShader : IDisposable
{
    private const string VertexSource = """
        #version 330
        in vec3 vertexPosition;
        in vec2 vertexTexCoord;
        in vec4 vertexColor;
        uniform mat4 mvp;
        out vec2 fragTexCoord;
        out vec4 fragColor;
        void main()
        {
            fragTexCoord = vertexTexCoord;
            fragColor = vertexColor;
            gl_Position = mvp * vec4(vertexPosition, 1.0);
        }
        """;

    /// <summary>
    /// The angle runs clockwise from the top as a 0-1 turn: the middle of the right edge gives
    /// 0.25, and the left edge gives -0.25, wrapped to 0.75. With progress 0.25 only the top right
    /// quarter survives the discard. The streak's centre moves from -0.8 to 1.8 about every 2.2
    /// seconds, while x + 0.6y spans only 0 to 1.6 on the sprite, so the streak of half-width 0.16
    /// is fully outside when the cycle jumps back.
    /// </summary>
    private const string FragmentSource = """
        #version 330
        in vec2 fragTexCoord;
        in vec4 fragColor;
        uniform sampler2D texture0;
        uniform vec4 colDiffuse;
        uniform float open;
        uniform float progress;
        uniform float time;
        uniform vec4 uvRect;
        out vec4 finalColor;
        void main()
        {
            vec4 texel = texture(texture0, fragTexCoord) * colDiffuse * fragColor;
            // Position within the sprite (0-1, y from the top), whatever part of an atlas it uses.
            vec2 local = (fragTexCoord - uvRect.xy) / max(uvRect.zw - uvRect.xy, vec2(1e-5));
            vec2 fromCentre = vec2(local.x - 0.5, 0.5 - local.y);
            float turn = atan(fromCentre.x, fromCentre.y) / 6.2831853;
            if (turn < 0.0)
                turn += 1.0;
            if (progress < 1.0 && turn >= progress)
                discard;
            float sweep = fract(time * 0.45) * 2.6 - 0.8;
            float streak = (1.0 - smoothstep(0.0, 0.16, abs(local.x + local.y * 0.6 - sweep))) * open;
            texel.rgb = mix(texel.rgb, vec3(1.0), streak * 0.6);
            finalColor = texel;
        }
        """;

    private readonly Shader shader;
    private readonly int openLocation;
    private readonly int progressLocation;
    private readonly int timeLocation;
    private readonly int uvRectLocation;

    private MaterialShader(Shader shader)
    {
        this.shader = shader;
        openLocation = Rl.GetShaderLocation(shader, "open");
        progressLocation = Rl.GetShaderLocation(shader, "progress");
        timeLocation = Rl.GetShaderLocation(shader, "time");
        uvRectLocation = Rl.GetShaderLocation(shader, "uvRect");
    }

    /// <summary>Compiles the shader; null (after a log line) when the driver refuses it, and sprites draw unshaded.</summary>
    public static MaterialShader? TryCreate(ILogSink log)
    {
        var shader = Rl.LoadShaderFromMemory(VertexSource, FragmentSource);
        // Raylib can answer a failed compile with its default shader, which counts as valid, so
        // the id is compared too.
        if (Rl.IsShaderValid(shader) && shader.Id != Rlgl.GetShaderIdDefault())
            return new MaterialShader(shader);
        log.Write(LogLevel.Warning, "The sprite material shader did not compile; highlight and progress sprites draw unshaded.");
        return null;
    }

    /// <summary>Starts drawing with the material; the caller draws one command, then calls <see cref="End"/>.</summary>
    public void Begin(MaterialParameters material, System.Numerics.Vector4 uvRect, float time)
    {
        // Entering shader mode flushes what is already batched, so earlier vertices keep their own
        // shader.
        Rl.BeginShaderMode(shader);
        Rl.SetShaderValue(shader, openLocation, material.HasOpen ? Math.Clamp(material.Open, 0f, 1f) : 0f, ShaderUniformDataType.Float);
        // An absent progress becomes 1, which skips the discard and shows the whole sprite; absent
        // shine above becomes 0.
        Rl.SetShaderValue(shader, progressLocation, material.HasProgress ? Math.Clamp(material.ProgressValue, 0f, 1f) : 1f, ShaderUniformDataType.Float);
        Rl.SetShaderValue(shader, timeLocation, time, ShaderUniformDataType.Float);
        Rl.SetShaderValue(shader, uvRectLocation, uvRect, ShaderUniformDataType.Vec4);
    }

    /// <summary>
    /// Flushes the batched vertices while this command's uniforms are still set, then restores the
    /// default shader.
    /// </summary>
    public static void End() => Rl.EndShaderMode();

    public void Dispose() => Rl.UnloadShader(shader);
}
