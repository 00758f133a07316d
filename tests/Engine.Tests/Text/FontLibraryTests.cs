/*
 * Checks, through Version and Codepoints, that a request changes the font library only when it
 * holds a character the library lacks.
 */
namespace WhiskerBistro.Engine.Tests.Text;

public sealed class FontLibraryTests
{
    [Fact]
    public void Printable_ascii_is_there_from_the_start_so_using_it_changes_nothing()
    {
        var fonts = new FontLibrary();
        var version = fonts.Version;

        fonts.RequestCodepoints("~ Fish: 1,200 {ok}");

        Assert.Equal(version, fonts.Version);
        // Space (32) to tilde (126) is 95 code points.
        Assert.Equal(95, fonts.Codepoints.Count);
    }

    [Fact]
    public void A_new_character_is_added_once_and_changes_the_version_once()
    {
        var fonts = new FontLibrary();
        var version = fonts.Version;

        fonts.RequestCodepoints("猫 cat");
        fonts.RequestCodepoints("猫猫");

        // Three 猫 over two requests make one step, and the letters of "cat" add none.
        Assert.Equal(version + 1, fonts.Version);
        Assert.Contains((int)'猫', fonts.Codepoints);
        Assert.DoesNotContain(10, fonts.Codepoints);
    }
}
