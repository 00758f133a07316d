/*
 * Checks what decides drawing order and what a bar shows. SortLayerCom writes an order to one
 * renderer, and DepthSorter hands out those orders by height on a timer or when SortNow is called.
 * The depth tests build their objects through Sorted, which registers each one with the sorter and
 * returns its renderer for reading. The remaining tests cover the facility ids kept out of sorting
 * and the texture area that follows a slider.
 */
using System.Numerics;
using WhiskerBistro.Engine;
using WhiskerBistro.Engine.Rendering;
using WhiskerBistro.Engine.UI;
using WhiskerBistro.Game.Presentation;

namespace WhiskerBistro.Game.Tests.Presentation;

public sealed class RenderOrderTests
{
    /// <summary>
    /// EQUAL replaces the order and INCRASE adds to it. Both renderers start at 3, so INCRASE gives
    /// 3 + 7 = 10 and 3 - 2 = 1.
    /// </summary>
    [Theory]
    [InlineData(true, LayerSetType.EQUAL, 7, 7)]
    [InlineData(true, LayerSetType.INCRASE, 7, 10)]
    [InlineData(false, LayerSetType.EQUAL, 7, 7)]
    [InlineData(false, LayerSetType.INCRASE, -2, 1)]
    public void The_order_goes_to_the_figure_when_there_is_one_else_to_the_own_sprite(bool withFigure, LayerSetType type, int value, int expected)
    {
        using var fixture = new PresentationFixture();
        var actor = new GameObject(fixture.Runtime, "actor");
        var own = actor.AddComponent<SpriteRenderer>();
        own.SortingOrder = 3;
        SpriteRenderer? figure = null;
        if (withFigure)
        {
            figure = new GameObject(fixture.Runtime, SortLayerCom.FigureChildName, actor.Transform).AddComponent<SpriteRenderer>();
            figure.SortingOrder = 3;
        }

        var sort = actor.AddComponent<SortLayerCom>();
        fixture.Host.Step();
        sort.SetSortLayer(value, type);

        Assert.Equal(expected, (figure ?? own).SortingOrder);
        // With a figure, the own sprite must keep its 3. Without one, figure is null and the
        // expression itself yields 3.
        Assert.Equal(3, withFigure ? own.SortingOrder : figure?.SortingOrder ?? 3);
        Assert.Equal(expected, sort.GetSortLayer());
    }

    [Fact]
    public void An_object_without_figure_or_sprite_ignores_the_order()
    {
        using var fixture = new PresentationFixture();
        var sort = new GameObject(fixture.Runtime, "empty").AddComponent<SortLayerCom>();
        fixture.Host.Step();

        sort.SetSortLayer(5, LayerSetType.EQUAL);

        // Having no renderer must not throw: the 5 is dropped and the order reads as 0.
        Assert.Null(sort.m_render);
        Assert.Equal(0, sort.GetSortLayer());
    }

    [Fact]
    public void Every_0_4_seconds_the_lowest_object_on_screen_is_drawn_on_top()
    {
        using var fixture = new PresentationFixture();
        var sorter = new DepthSorter();
        var high = Sorted(fixture, sorter, "high", 2f);
        var low = Sorted(fixture, sorter, "low", -1f);
        var middle = Sorted(fixture, sorter, "middle", 0.5f);

        // 0.3 seconds is short of the interval, so the orders stay at 0. The next 0.1 completes
        // 0.4 and triggers the sort.
        sorter.Tick(0.3f);
        Assert.All([high, low, middle], r => Assert.Equal(0, r.SortingOrder));
        sorter.Tick(0.1f);

        // Numbering starts at 1 with the highest y: 2 gets 1, 0.5 gets 2 and -1 gets 3, whatever
        // the order of adding.
        Assert.Equal([1, 3, 2], new[] { high, low, middle }.Select(r => r.SortingOrder));
        Assert.Equal(0f, sorter.SortCurrenTime);
    }

    [Fact]
    public void A_destroyed_object_leaves_the_sort()
    {
        using var fixture = new PresentationFixture();
        var sorter = new DepthSorter();
        var high = Sorted(fixture, sorter, "high", 2f);
        var gone = Sorted(fixture, sorter, "gone", -1f);
        var low = Sorted(fixture, sorter, "low", 0f);
        // The sorter is not told of the removal. It has to drop the entry itself and number the
        // remaining two without a gap.
        GameObject.DestroyImmediate(gone.GameObject);

        sorter.SortNow();

        Assert.Equal(2, sorter.Items.Count);
        Assert.Equal([1, 2], new[] { high, low }.Select(r => r.SortingOrder));
    }

    /// <summary>
    /// 10011 lies between two excluded ids, which shows that the exclusion goes by single ids and
    /// not by a range.
    /// </summary>
    [Theory]
    [InlineData(10010, true)]
    [InlineData(10012, true)]
    [InlineData(10038, true)]
    [InlineData(10046, true)]
    [InlineData(10047, true)]
    [InlineData(10001, false)]
    [InlineData(10011, false)]
    public void Floor_and_wall_facilities_are_left_out_of_depth_sorting(int facilityId, bool excluded) =>
        Assert.Equal(excluded, DepthSortExclusions.IsExcluded(facilityId));

    [Theory]
    [InlineData(0.25f)]
    [InlineData(0f)]
    [InlineData(1f)]
    public void A_bar_shows_its_texture_only_up_to_its_value(float value)
    {
        using var fixture = new PresentationFixture();
        var bar = new GameObject(fixture.Runtime, "bar", rectTransform: true);
        bar.AddComponent<Canvas>();
        var slider = bar.AddComponent<Slider>();
        var fillArea = new GameObject(fixture.Runtime, "Fill Area", bar.Transform, rectTransform: true);
        var fill = new GameObject(fixture.Runtime, "Fill", fillArea.Transform, rectTransform: true);
        var burst = fill.AddComponent<BurstImage>();
        slider.FillRect = fill.RectTransform;
        fixture.Host.Step();

        slider.Value = value;
        fixture.Host.Step();

        // The test never hands the slider to the image; the image has to find it from its place
        // below the bar.
        Assert.Same(slider, burst._BloodSlider);
        // The texture is cut rather than squeezed: a value of 0.25 shows the first quarter of its
        // width at full height.
        Assert.Equal((Vector2.Zero, new Vector2(value, 1f)), burst.UvRect);
    }

    /// <summary>
    /// The height is set before the object joins the sorter, and the renderer is added before the
    /// SortLayerCom that writes to it.
    /// </summary>
    private static SpriteRenderer Sorted(PresentationFixture fixture, DepthSorter sorter, string name, float y)
    {
        var go = new GameObject(fixture.Runtime, name);
        go.Transform.Position = new Vector3(0f, y, 0f);
        var renderer = go.AddComponent<SpriteRenderer>();
        sorter.Add(go.AddComponent<SortLayerCom>());
        return renderer;
    }
}
