/*
 * Checks the questions a DrawList answers so that a renderer can reuse earlier work.
 * SharedPrefixLength and SameAs compare two lists from the front, CopyFrom takes over a start,
 * KeepablePrefixLength moves a wished cut back to an allowed place, and LastFullCoverIndex finds
 * the last command that hides all below it. Texture opacity feeds that last answer, so its
 * tracking of pixel changes is checked too. Build and AddBox make the small scenes; positions in
 * the lists matter, since results are command indices or counts.
 */
using System.Numerics;
using WhiskerBistro.Engine.Rendering;
using WhiskerBistro.Engine.Text;

namespace WhiskerBistro.Engine.Tests.Rendering;

/// <summary>What the backend relies on to keep a frame or a layer: which commands two frames share, and where a kept start may end.</summary>
public sealed class DrawListComparisonTests
{
    /// <summary>
    /// Size of the target that a covering quad must fill.
    /// </summary>
    private const float Width = 100f;
    private const float Height = 200f;

    /// <summary>
    /// The two textures differ in alpha alone, so a test that swaps them changes nothing but
    /// opacity and identity. They are shared by the tests and must not have their pixels replaced.
    /// </summary>
    private static readonly Texture Opaque = Texture.FromPixels("opaque", 2, 2, Pixels(255));
    private static readonly Texture SeeThrough = Texture.FromPixels("see-through", 2, 2, Pixels(128));

    [Fact]
    public void Lists_share_the_commands_up_to_the_first_that_moved()
    {
        var previous = Build(0f);
        var next = Build(3f);

        // The third box starts at 40 in one list and 43 in the other, so the first two commands
        // are shared.
        Assert.Equal(2, next.SharedPrefixLength(previous));
        Assert.False(next.SameAs(previous));
        Assert.True(Build(0f).SameAs(previous));
    }

    [Fact]
    public void A_changed_colour_texture_or_glyph_counts_as_a_change()
    {
        var font = new Font("a", null, ApproximateGlyphMetrics.Instance);
        var baseline = new DrawList();
        baseline.AddQuad(Opaque, new(0, 0), new(0, 1), new(1, 1), new(1, 0), default, default, default, default, Color.White);
        baseline.AddGlyph(font, 'a', new Vector2(1, 2), 12f, Color.White);

        var recoloured = new DrawList();
        recoloured.AddQuad(Opaque, new(0, 0), new(0, 1), new(1, 1), new(1, 0), default, default, default, default, Color.White.WithAlpha(0.5f));
        var retextured = new DrawList();
        retextured.AddQuad(SeeThrough, new(0, 0), new(0, 1), new(1, 1), new(1, 0), default, default, default, default, Color.White);
        var otherGlyph = new DrawList();
        // The quad is copied from the baseline and therefore equal, which leaves the glyph as the
        // first difference, at index 1.
        otherGlyph.CopyFrom(baseline, 1);
        otherGlyph.AddGlyph(font, 'b', new Vector2(1, 2), 12f, Color.White);

        Assert.Equal(0, recoloured.SharedPrefixLength(baseline));
        Assert.Equal(0, retextured.SharedPrefixLength(baseline));
        Assert.Equal(1, otherGlyph.SharedPrefixLength(baseline));
    }

    [Fact]
    public void A_copied_prefix_holds_its_commands_and_their_vertices()
    {
        var source = Build(0f);
        var prefix = new DrawList();

        prefix.CopyFrom(source, 2);

        Assert.Equal(2, prefix.Commands.Count);
        // A quad is stored as two triangles, so two boxes hold 2 × 6 vertices.
        Assert.Equal(12, prefix.Vertices.Count);
        Assert.Equal(2, source.SharedPrefixLength(prefix));
    }

    [Fact]
    public void A_kept_start_ends_outside_every_clip_and_before_a_shining_sprite()
    {
        // The commands are 0 box, 1 clip start, 2 box, 3 clip end, 4 box, 5 shining box, 6 box. A
        // cut at 2 would leave the clip open and moves back to 1. A cut at 4 comes after the clip
        // has closed and stands. A cut at 99 stops at 5, ahead of the shining box.
        var list = new DrawList();
        AddBox(list, Opaque, 0f, 0f, 10f, 10f);
        list.PushClip(new RectF(0, 0, 50, 50));
        AddBox(list, Opaque, 0f, 0f, 10f, 10f);
        list.PopClip();
        AddBox(list, Opaque, 0f, 0f, 10f, 10f);
        AddBox(list, Opaque, 0f, 0f, 10f, 10f, new MaterialParameters(1f, 1f, true, false));
        AddBox(list, Opaque, 0f, 0f, 10f, 10f);

        Assert.Equal(1, list.KeepablePrefixLength(2));
        Assert.Equal(4, list.KeepablePrefixLength(4));
        Assert.Equal(5, list.KeepablePrefixLength(99));
        Assert.True(list.ChangesWithTime());
    }

    [Fact]
    public void A_shine_turned_off_does_not_change_with_time()
    {
        // The third value is on, as for the shining box above, but the first is 0, so there is
        // nothing to animate and the box may be kept.
        var list = new DrawList();
        AddBox(list, Opaque, 0f, 0f, 10f, 10f, new MaterialParameters(0f, 0.5f, true, true));

        Assert.False(list.ChangesWithTime());
        Assert.Equal(1, list.KeepablePrefixLength(1));
    }

    /// <summary>
    /// 1 is the index of the quad under test, which follows a small box at index 0; -1 means that
    /// nothing covers the whole target.
    /// </summary>
    public static TheoryData<string, int> CoverCases => new()
    {
        { "opaque full quad", 1 },
        { "larger than the target", 1 },
        { "translucent colour", -1 },
        { "translucent texture", -1 },
        { "short of the top", -1 },
        { "inside a clip", -1 },
        { "radial fill", -1 },
        { "rotated", -1 },
    };

    [Theory]
    [MemberData(nameof(CoverCases))]
    public void Only_an_opaque_unclipped_quad_over_the_whole_target_hides_what_is_under_it(string kind, int expected)
    {
        var list = new DrawList();
        AddBox(list, Opaque, 10f, 10f, 20f, 20f);
        switch (kind)
        {
            case "opaque full quad":
                AddBox(list, Opaque, 0f, 0f, Width, Height);
                break;
            case "larger than the target":
                AddBox(list, Opaque, -5f, -5f, Width + 10f, Height + 10f);
                break;
            case "translucent colour":
                // The texture is opaque here, but a tint just under full alpha already lets the
                // background through.
                AddBox(list, Opaque, 0f, 0f, Width, Height, color: Color.White.WithAlpha(0.99f));
                break;
            case "translucent texture":
                AddBox(list, SeeThrough, 0f, 0f, Width, Height);
                break;
            case "short of the top":
                AddBox(list, Opaque, 0f, 0f, Width, Height - 1f);
                break;
            case "inside a clip":
                // The clip is as large as the target and cuts nothing off, yet a quad inside any
                // clip is not taken as a cover.
                list.PushClip(new RectF(0, 0, Width, Height));
                AddBox(list, Opaque, 0f, 0f, Width, Height);
                list.PopClip();
                break;
            case "radial fill":
                AddBox(list, Opaque, 0f, 0f, Width, Height, new MaterialParameters(0f, 1f, false, true));
                break;
            case "rotated":
                // A diamond around (50, 100), 100 wide and 200 high to each side. It just reaches
                // the target's corners, as 50/100 + 100/200 = 1 at (0, 0), so it does cover the
                // target but is still refused for not being upright.
                list.AddQuad(Opaque, new(-50, 100), new(50, 300), new(150, 100), new(50, -100), default, default, default, default, Color.White);
                break;
        }

        // A translucent box on top makes sure that the search looks past the last command.
        AddBox(list, SeeThrough, 10f, 10f, 20f, 20f);

        Assert.Equal(expected, list.LastFullCoverIndex(Width, Height));
    }

    [Fact]
    public void Opacity_and_plain_white_follow_the_pixels()
    {
        // The colour bytes are 200, so the texture is opaque without being white. ReplacePixels
        // must work both answers out again, and alpha 254 is enough to lose opacity.
        var texture = Texture.FromPixels("changing", 2, 2, Pixels(255));
        Assert.True(texture.IsOpaque);
        Assert.False(texture.IsWhite);

        texture.ReplacePixels([.. Enumerable.Repeat((byte)255, 16)]);
        Assert.True(texture.IsWhite);

        texture.ReplacePixels(Pixels(254));
        Assert.False(texture.IsOpaque);
        Assert.False(texture.IsWhite);

        // No pixels are known for a texture named by file, so both answers are the cautious no.
        var unknown = Texture.FromFile("unknown", "/nowhere.png", 2, 2);
        Assert.False(unknown.IsOpaque || unknown.IsWhite);
    }

    /// <summary>
    /// Only the third box depends on movedBy, so two builds share their first two commands.
    /// </summary>
    private static DrawList Build(float movedBy)
    {
        var list = new DrawList();
        AddBox(list, Opaque, 0f, 0f, 10f, 10f);
        AddBox(list, Opaque, 20f, 0f, 10f, 10f);
        AddBox(list, SeeThrough, 40f + movedBy, 0f, 10f, 10f);
        return list;
    }

    /// <summary>
    /// Corners run from (x, y) up the left side and round to the right. The texture's v is 1 at y
    /// and 0 at y + height, so the image stands upright with y up.
    /// </summary>
    private static void AddBox(DrawList list, Texture texture, float x, float y, float width, float height, MaterialParameters material = default, Color? color = null) =>
        list.AddQuad(texture, new(x, y), new(x, y + height), new(x + width, y + height), new(x + width, y), new(0, 1), new(0, 0), new(1, 0), new(1, 1), color ?? Color.White, material);

    private static byte[] Pixels(byte alpha)
    {
        var rgba = new byte[2 * 2 * 4];
        for (var i = 0; i < rgba.Length; i += 4)
        {
            // Grey rather than 255, so that full alpha alone does not make the texture white.
            rgba[i] = rgba[i + 1] = rgba[i + 2] = 200;
            rgba[i + 3] = alpha;
        }

        return rgba;
    }
}
