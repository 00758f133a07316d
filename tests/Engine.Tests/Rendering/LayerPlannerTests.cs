/*
 * Checks how LayerPlanner splits a frame into a layer that can be kept and commands drawn over it.
 * Every frame goes to Observe first, which tracks how long commands have stayed the same;
 * TryPlanLayer then builds a layer from the settled ones, and TryUseLayer says whether the present
 * layer still fits a later frame. DrawnOver marks, by command index, what must be drawn on top.
 * Scene supplies the tables and the moving cat, and Settled a planner that already has a layer.
 */
using System.Numerics;
using WhiskerBistro.Engine.Rendering;

namespace WhiskerBistro.Engine.Tests.Rendering;

/// <summary>
/// Which commands the backend may keep as a layer and which it must draw over it: the still ones,
/// wherever they lie in the drawing order, unless they come after something moving that reaches under them.
/// </summary>
public sealed class LayerPlannerTests
{
    private static readonly Texture Paper = Texture.FromPixels("paper", 1, 1, [255, 255, 255, 128]);
    private static readonly Color Clear = Color.Black;

    // Ten still tables in a row, 20 px apart, and a cat drawn after the first four (a guest sorted in among them).
    private const int Tables = 10;
    /// <summary>
    /// The cat is thus command 4: tables 0 to 3 keep their number as index, and from table 4 on the
    /// index is one higher.
    /// </summary>
    private const int CatAfter = 4;

    [Fact]
    public void Still_commands_before_and_after_a_moving_one_make_the_layer_once_settled()
    {
        var planner = new LayerPlanner();
        DrawList frame = null!;
        // The loop runs SettleFrames + 1 times: the first frame introduces the commands and the
        // rest show them unchanged. The cat moves 3 px each time and so does not settle. It stays
        // beyond x = 500, while the last table ends at 195.
        for (var i = 0; i <= LayerPlanner.SettleFrames; i++)
        {
            frame = Scene(catX: 500f + (i * 3f));
            planner.Observe(frame, 0);
        }

        Assert.True(planner.TryPlanLayer(frame, 0, Clear));

        // Everything but the cat (which moved every frame).
        Assert.Equal(Tables, planner.Layer.Commands.Count);
        Assert.Equal([CatAfter], DrawnOverIndices(planner, frame));
    }

    [Fact]
    public void A_still_command_too_new_stays_out_of_a_new_layer()
    {
        // A single observation is too short for anything to settle, so there is nothing to build a
        // layer from.
        var planner = new LayerPlanner();
        var frame = Scene(catX: 500f);
        planner.Observe(frame, 0);

        Assert.False(planner.TryPlanLayer(frame, 0, Clear));
    }

    [Fact]
    public void The_layer_holds_while_the_mover_stays_clear_of_the_commands_after_it()
    {
        var planner = Settled();

        // The cat moves from about 500 to 520, still clear of the tables drawn after it, so
        // drawing it over the layer gives the same picture as the true order.
        var moved = Scene(catX: 520f);
        planner.Observe(moved, 0);

        Assert.True(planner.TryUseLayer(moved, 0, Clear));
        Assert.Equal([CatAfter], DrawnOverIndices(planner, moved));
    }

    [Fact]
    public void A_mover_reaching_under_a_later_layer_command_ends_the_layer_and_keeps_that_command_out_of_the_next()
    {
        var planner = Settled();

        // Under table 6 (drawn after the cat): the layer has table 6 drawn below where the cat now is.
        var underTable = Scene(catX: TableX(6));
        planner.Observe(underTable, 0);
        Assert.False(planner.TryUseLayer(underTable, 0, Clear));

        // Walking on, away from every table: table 6 still stays out for a while.
        var away = Scene(catX: 500f);
        for (var i = 0; i <= LayerPlanner.SettleFrames; i++)
        {
            away = Scene(catX: 500f + i);
            planner.Observe(away, 0);
        }

        Assert.True(planner.TryPlanLayer(away, 0, Clear));
        // Index 7 is table 6. It has been still for as many frames as a new command needs, so
        // having been overlapped must keep it out for longer than plain settling.
        Assert.Equal([CatAfter, 7], DrawnOverIndices(planner, away));
    }

    [Fact]
    public void A_mover_under_an_earlier_command_is_fine_for_it_is_drawn_after_it_anyway()
    {
        var planner = Settled();

        // Table 1 comes before the cat in the list. The layer is drawn first and the cat over it,
        // which is the order the frame asks for.
        var overTable = Scene(catX: TableX(1));
        planner.Observe(overTable, 0);

        Assert.True(planner.TryUseLayer(overTable, 0, Clear));
    }

    [Theory]
    [InlineData("changed")]
    [InlineData("gone")]
    [InlineData("other clear")]
    public void A_changed_or_missing_layer_command_or_another_clear_ends_the_layer(string change)
    {
        var planner = Settled();
        // One case recolours the tables, one leaves out the last, and one keeps the scene but asks
        // for another clear colour, which is part of the kept picture.
        var next = change switch
        {
            "changed" => Scene(catX: 500f, tableColour: Color.FromBytes(200, 10, 10)),
            "gone" => Scene(catX: 500f, tables: Tables - 1),
            _ => Scene(catX: 500f),
        };
        planner.Observe(next, 0);

        Assert.False(planner.TryUseLayer(next, 0, change == "other clear" ? Color.White : Clear));
        // A refused layer is also dropped, so a new one has to be planned before it can be used
        // again.
        Assert.False(planner.HasLayer);
    }

    [Fact]
    public void Commands_inside_a_clip_and_the_clip_itself_are_always_drawn_over_the_layer()
    {
        var planner = new LayerPlanner();
        DrawList frame = null!;
        for (var i = 0; i <= LayerPlanner.SettleFrames; i++)
        {
            // The cat stands still here and joins the layer. The clip start, the quad and the clip
            // end are the last three commands, and they stay out although they too are the same in
            // every frame.
            frame = Scene(catX: 500f);
            frame.PushClip(new RectF(0f, 300f, 50f, 50f));
            Quad(frame, 10f, 310f, Color.White);
            frame.PopClip();
            planner.Observe(frame, 0);
        }

        Assert.True(planner.TryPlanLayer(frame, 0, Clear));
        var count = frame.Commands.Count;
        Assert.Equal([count - 3, count - 2, count - 1], DrawnOverIndices(planner, frame));
    }

    [Fact]
    public void A_command_whose_shine_sweeps_with_the_clock_never_joins_a_layer()
    {
        var planner = new LayerPlanner();
        DrawList frame = null!;
        for (var i = 0; i <= LayerPlanner.SettleFrames; i++)
        {
            frame = Scene(catX: 500f);
            // The triangle lies still and apart from everything else, so the shine is the sole
            // reason to keep it out.
            var v = new DrawVertex(new Vector2(600f, 600f), Vector2.Zero);
            frame.AddTriangles(Paper, [v, v with { Position = new(610f, 600f) }, v with { Position = new(600f, 610f) }], Color.White, new MaterialParameters(0.5f, 0f, true, false));
            planner.Observe(frame, 0);
        }

        Assert.True(planner.TryPlanLayer(frame, 0, Clear));
        Assert.Contains(frame.Commands.Count - 1, DrawnOverIndices(planner, frame));
    }

    private static LayerPlanner Settled()
    {
        var planner = new LayerPlanner();
        var frame = Scene(catX: 500f);
        for (var i = 0; i <= LayerPlanner.SettleFrames; i++)
        {
            // The cat switches between 500 and 501, which keeps it from settling without bringing
            // it near a table.
            frame = Scene(catX: 500f + (i % 2));
            planner.Observe(frame, 0);
        }

        // Asserted here so that a test starting from this planner fails at once if there is no
        // layer.
        Assert.True(planner.TryPlanLayer(frame, 0, Clear));
        return planner;
    }

    private static float TableX(int table) => table * 20f;

    private static DrawList Scene(float catX, int tables = Tables, Color? tableColour = null)
    {
        var list = new DrawList();
        for (var i = 0; i < tables; i++)
        {
            // The cat goes in just before table 4, so a scene with four tables or fewer has no
            // cat.
            if (i == CatAfter)
                Quad(list, catX, 0f, Color.FromBytes(10, 200, 10));
            Quad(list, TableX(i), 0f, tableColour ?? Color.White);
        }

        return list;
    }

    // A 15 px square: tables 20 px apart do not touch, even with the pixel to spare.
    private static void Quad(DrawList list, float x, float y, Color color) =>
        list.AddQuad(Paper, new(x, y), new(x, y + 15f), new(x + 15f, y + 15f), new(x + 15f, y), default, default, default, default, color);

    /// <summary>
    /// Gives the indices in drawing order. DrawnOver belongs to the frame last planned or accepted,
    /// so pass that same frame.
    /// </summary>
    private static List<int> DrawnOverIndices(LayerPlanner planner, DrawList frame)
    {
        var over = new List<int>();
        for (var i = 0; i < frame.Commands.Count; i++)
        {
            if (planner.DrawnOver[i])
                over.Add(i);
        }

        return over;
    }
}
