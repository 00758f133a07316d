/*
 * Covers the state a SpriteRenderer holds for drawing: named floats, colour, layer name and world
 * bounds. WorldFixture supplies a runtime and a renderer, and no test here renders a frame.
 */
using System.Numerics;
using WhiskerBistro.Engine.Rendering;

namespace WhiskerBistro.Engine.Tests.Rendering;

public class SpriteRendererTests
{
    [Fact]
    public void Open_and_progress_values_become_material_parameters_and_others_are_kept_by_name()
    {
        using var world = new WorldFixture();
        var renderer = world.AddSprite("Stove", Vector3.Zero);
        Assert.Equal(default, renderer.Material);

        renderer.SetFloat("_Open", 1f);
        renderer.SetFloat("_ProgressValue", 0.25f);
        renderer.SetFloat("_Other", 7f);

        // The two flags turn true once their value has been set. _Other has no slot here and is
        // only readable by name.
        Assert.Equal(new MaterialParameters(1f, 0.25f, true, true), renderer.Material);
        Assert.Equal(7f, renderer.GetFloat("_Other"));
        Assert.True(renderer.HasFloat("_Other"));
        Assert.False(renderer.HasFloat("_Missing"));
        // An unset name reads as 0, so HasFloat is what tells it apart from a stored 0.
        Assert.Equal(0f, renderer.GetFloat("_Missing"));
    }

    [Fact]
    public void Alpha_reads_and_writes_the_colour_alpha()
    {
        using var world = new WorldFixture();
        var renderer = world.AddSprite("Fish", Vector3.Zero);
        renderer.Color = new Color(0.5f, 0.25f, 1f);

        renderer.Alpha = 0.4f;

        Assert.Equal(new Color(0.5f, 0.25f, 1f, 0.4f), renderer.Color);
        Assert.Equal(0.4f, renderer.Alpha);
    }

    [Fact]
    public void An_empty_layer_name_means_Default()
    {
        using var world = new WorldFixture();
        var renderer = world.AddSprite("Fish", Vector3.Zero);

        renderer.SortingLayerName = "";

        Assert.Equal("Default", renderer.SortingLayerName);
    }

    [Fact]
    public void Bounds_follow_rect_pivot_pixels_per_unit_position_and_scale()
    {
        using var world = new WorldFixture();
        // 200 × 100 px at 50 px/unit is 4 × 2 units; pivot at the bottom centre.
        var sprite = WorldFixture.MakeSprite(200, 100, new Vector2(0.5f, 0f), 50f);
        var renderer = world.AddSprite("Table", new Vector3(10f, -2f, 0f), sprite);
        renderer.Transform.LocalScale = new Vector3(0.5f, 3f, 1f);

        var bounds = renderer.Bounds;

        // Scale turns 4 × 2 units into 2 × 6. The pivot sits at (10, -2), halfway along the bottom
        // edge, so x runs from 10 - 1 to 10 + 1 and y from -2 to -2 + 6.
        Assert.Equal(new Vector3(9f, -2f, 0f), bounds.Min);
        Assert.Equal(new Vector3(11f, 4f, 0f), bounds.Max);
    }
}
