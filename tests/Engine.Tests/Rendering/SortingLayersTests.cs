/*
 * Pins how SortingLayers turns layer names into indices. Define sets a whole order, Add appends
 * one layer, and IndexOf falls back to the index of Default for names it does not know. Of gives
 * the registry that belongs to one runtime.
 */
using WhiskerBistro.Engine.Rendering;

namespace WhiskerBistro.Engine.Tests.Rendering;

public class SortingLayersTests
{
    [Fact]
    public void A_new_registry_has_only_Default()
    {
        var layers = new SortingLayers();

        Assert.Equal(["Default"], layers.Names);
        Assert.Equal(0, layers.IndexOf("Default"));
    }

    [Theory]
    [InlineData("Background", 0)]
    [InlineData("Default", 1)]
    [InlineData("Facilities", 2)]
    [InlineData("Actor", 3)]
    [InlineData("Effect", 4)]
    [InlineData("NoSuchLayer", 1)]
    [InlineData("", 1)]
    [InlineData(null, 1)]
    public void Defined_order_gives_indices_and_unknown_names_sort_as_Default(string? name, int expected)
    {
        var layers = new SortingLayers();
        // Default stands second here, so the fallback must be 1; falling back to the first layer
        // would give 0 and fail.
        layers.Define("Background", "Default", "Facilities", "Actor", "Effect");

        Assert.Equal(expected, layers.IndexOf(name));
    }

    [Fact]
    public void An_order_without_Default_gets_it_first_and_duplicates_once()
    {
        var layers = new SortingLayers();
        layers.Define("Actor", "Effect", "Actor");

        // The repeated Actor keeps its first place.
        Assert.Equal(["Default", "Actor", "Effect"], layers.Names);
    }

    [Fact]
    public void Added_layers_go_in_front_and_each_runtime_has_its_own()
    {
        using var first = new Runtime();
        SortingLayers.Of(first).Add("Effect");
        using var second = new Runtime();

        Assert.Equal(1, SortingLayers.Of(first).IndexOf("Effect"));
        Assert.False(SortingLayers.Of(second).Contains("Effect"));
    }
}
