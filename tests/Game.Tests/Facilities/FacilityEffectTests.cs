/*
 * Checks what FacilityEffects.Apply does with each effect code, on a small booted economy. The
 * constructor boots that world and then swaps PresentationServices.SendUIEvent for a recorder,
 * because star grants are visible only as UPDATE_STAR events, while tips and added values are read
 * back from the facility module. ItemWith builds the item under test, Apply runs on it, and
 * Observe turns the named value into one number to compare.
 */
using Tool.Database;
using WhiskerBistro.Game.Modules;
using WhiskerBistro.Game.Presentation;
using WhiskerBistro.Game.Ui;
using WhiskerBistro.Game.World;

namespace WhiskerBistro.Game.Tests.Facilities;

/// <summary>Every effect code on one item of the small economy: what it changes, by how much.</summary>
public sealed class FacilityEffectTests : IDisposable
{
    private const int FacilityId = CatalogueWorld.Stove;

    private readonly CatalogueWorld world = new();
    private readonly List<(GameEvent Event, object? Amount)> events = [];

    public FacilityEffectTests()
    {
        // The boot comes before the recorder is installed, so events raised during the first boot
        // do not end up in the list and cannot count as stars.
        world.Boot();
        PresentationServices.SendUIEvent = (e, args) => events.Add((e, args.Count > 0 ? args[0] : null));
    }

    public void Dispose() => world.Dispose();

    /// <summary>Code, its numbers, the value it changes and that value after one and after two applications.</summary>
    public static TheoryData<int, float[], string, float, float> Cases => new()
    {
        { 1, [2.9f], "stars sent", 2f, 4f },
        { 2, [5.7f], "tip growth", 5f, 10f },
        { 3, [200f], "tip cap", 200f, 400f },
        { 4, [7.5f], "added value", 7.5f, 15f },
        { 5, [0.1f], "added value", 0.1f, 0.2f },
        { 6, [30f, 6f], "added value", 6f, 12f },
        { 14, [1.5f], "added value", 1.5f, 3f },
        { 9, [1f], "anything", 0f, 0f },
        { 42, [1f], "anything", 0f, 0f },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Each_code_changes_the_value_it_names_once_per_application(int code, float[] numbers, string value, float afterOne, float afterTwo)
    {
        // The same record is applied twice and Observe reads running totals, so the second check
        // shows that effects add up. Code 1 with 2.9 sends 2 each time: 2 after one call, 4 after
        // two.
        var record = ItemWith([code], numbers);

        FacilityEffects.Apply(record, FacilityId, defaultFacility: false);
        Assert.Equal(afterOne, Observe(value), 4);

        FacilityEffects.Apply(record, FacilityId, defaultFacility: false);
        Assert.Equal(afterTwo, Observe(value), 4);
    }

    [Fact]
    public void An_item_with_two_codes_uses_one_list_per_code_in_order()
    {
        // Lists pair with codes by position: code 2 takes the first list and code 3 the second,
        // giving 5 and 200.
        var record = ItemWith([2, 3], [5f], [200f]);

        FacilityEffects.Apply(record, FacilityId, defaultFacility: false);

        Assert.Equal(5, world.Facility.GratuityPerMinute);
        Assert.Equal(200, world.Facility.MaxGratuity);
    }

    [Fact]
    public void A_gift_grants_no_stars_but_its_other_effects()
    {
        var record = ItemWith([1, 4], [3f], [2f]);

        FacilityEffects.Apply(record, FacilityId, defaultFacility: true);

        Assert.DoesNotContain(events, e => e.Event == GameEvent.UPDATE_STAR);
        Assert.Equal(2f, world.Facility.GetFacilityAddValue(FacilityId));
    }

    [Fact]
    public void Added_values_are_saved_at_once()
    {
        FacilityEffects.Apply(ItemWith([5], [0.25f]), FacilityId, defaultFacility: false);

        // No save is requested between Apply and this second boot, so 0.25 has to survive through
        // what Apply stored itself.
        world.Boot();

        Assert.Equal(0.25f, world.Facility.GetFacilityAddValue(FacilityId));
    }

    /// <summary>
    /// An unlisted name falls to the last arm, which adds up all observed values. Codes 9 and 42
    /// use it to show that nothing moved, since a change in one of them would make the sum differ
    /// from 0.
    /// </summary>
    private float Observe(string value) => value switch
    {
        "stars sent" => events.Where(e => e.Event == GameEvent.UPDATE_STAR).Sum(e => Convert.ToSingle(e.Amount, System.Globalization.CultureInfo.InvariantCulture)),
        "tip growth" => world.Facility.GratuityPerMinute,
        "tip cap" => world.Facility.MaxGratuity,
        "added value" => world.Facility.GetFacilityAddValue(FacilityId),
        _ => world.Facility.GratuityPerMinute + world.Facility.MaxGratuity + world.Facility.FacilityAddValueCache.Values.Sum()
            + events.Count(e => e.Event == GameEvent.UPDATE_STAR),
    };

    /// <summary>
    /// A list that is not given becomes an empty array, not null; a fourth list would be ignored.
    /// </summary>
    private static FacilitiesItemData ItemWith(int[] codes, params float[][] lists) => new()
    {
        itemId = 207,
        itemConfigData = new ItemConfigData
        {
            Id = 207,
            facId = FacilityId,
            funType = codes,
            funParam_1 = lists.Length > 0 ? lists[0] : [],
            funParam_2 = lists.Length > 1 ? lists[1] : [],
            funParam_3 = lists.Length > 2 ? lists[2] : [],
        },
        facilitiesConfigData = MenuModule.GetFacilityConfig(FacilityId)!,
    };
}
