/*
 * Checks that DigitSpacing.Even gives digits equal side bearings by returning a Shift and a new
 * Advance for each, while the ink keeps its width. The tests combine these with the GlyphBox
 * measures to work out the resulting bearings and gaps.
 */
using WhiskerBistro.Engine.Raylib.Text;

namespace WhiskerBistro.App.Tests.Text;

public sealed class DigitSpacingTests
{
    // Quicksand Bold at 48 px as the atlas has it: the "4" carries about three times the others' bearings.
    private static readonly Dictionary<int, GlyphBox> Quicksand = new()
    {
        ['0'] = new(23, 1, 22),
        ['1'] = new(13, 0, 12),
        ['3'] = new(20, 1, 18),
        ['4'] = new(27, 3, 22),
        ['9'] = new(21, 1, 19),
        ['%'] = new(31, 1, 30),
    };

    [Fact]
    public void Every_digit_gets_the_median_bearing_on_both_sides_of_its_unchanged_ink()
    {
        var even = DigitSpacing.Even(Quicksand);

        Assert.Equal(5, even.Count);
        Assert.All(even, pair =>
        {
            // The ten bearings sort to 0, 0, six 1s, 2 and 3, so the median is 1. The 4 goes from
            // bearings of 3 and 2 to 1 and 1: Shift is -2 and Advance 1 + 22 + 1 = 24.
            var box = Quicksand[pair.Key];
            var inkLeft = box.InkLeft + pair.Value.Shift;
            var rightBearing = pair.Value.Advance - inkLeft - box.InkWidth;
            Assert.Equal(1f, inkLeft, 3);
            Assert.Equal(1f, rightBearing, 3);
        });
    }

    [Fact]
    public void The_gap_inside_44_is_no_wider_than_inside_39()
    {
        var even = DigitSpacing.Even(Quicksand);

        // Right bearing of the first digit plus left bearing of the second. Before evening, 44 has
        // 2 + 3 = 5 and 39 has 1 + 1 = 2; afterwards both have 2.
        float Gap(char left, char right) =>
            (even[left].Advance - Quicksand[left].InkLeft - even[left].Shift - Quicksand[left].InkWidth) + Quicksand[right].InkLeft + even[right].Shift;

        Assert.Equal(Gap('3', '9'), Gap('4', '4'), 3);
    }

    [Fact]
    public void Other_glyphs_and_a_face_without_digits_are_left_alone()
    {
        Assert.DoesNotContain('%', DigitSpacing.Even(Quicksand).Keys);
        Assert.Empty(DigitSpacing.Even(new Dictionary<int, GlyphBox> { ['%'] = new(31, 1, 30) }));
    }
}
