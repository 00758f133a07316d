/*
 * Checks text lookup by id in the language table, for the current language and for ids or cells
 * without text. Start creates the context, optionally swaps in its own rows and then calls Init,
 * after which tests read through the static LanguageManager.
 */
using WhiskerBistro.Game.Config;

namespace WhiskerBistro.Game.Tests.Config;

public sealed class LanguageManagerTests
{
    /// <summary>
    /// Custom rows are put in place before Init so that it loads them; without rows the context's
    /// own table is used. The caller disposes the returned context.
    /// </summary>
    private static GameTestContext Start(params string[] rows)
    {
        var context = new GameTestContext();
        if (rows.Length > 0)
            GameTestContext.UseTables(new Dictionary<string, string?> { ["Config/Language"] = TableTexts.Table("ID,cnj,cnf,en", rows) });
        LanguageManager.Init();
        return context;
    }

    /// <summary>
    /// The last case casts 3, a value beyond the three languages, and expects empty text instead of
    /// an exception.
    /// </summary>
    [Theory]
    [InlineData(LANGUAGETYPE.CNJ, "简体")]
    [InlineData(LANGUAGETYPE.CNF, "繁體")]
    [InlineData(LANGUAGETYPE.EN, "English")]
    [InlineData((LANGUAGETYPE)3, "")]
    public void Get_reads_the_column_of_the_current_language(LANGUAGETYPE language, string expected)
    {
        using var context = Start();
        LanguageManager.LanguageType = language;

        Assert.Equal(expected, LanguageManager.Get(20001));
    }

    [Fact]
    public void The_language_starts_as_traditional_Chinese()
    {
        using var context = Start();

        Assert.Equal(LANGUAGETYPE.CNF, LanguageManager.LanguageType);
    }

    [Fact]
    public void A_missing_id_and_an_empty_cell_give_empty_text()
    {
        using var context = Start();

        // The first id has no row, the second has a row without text in the current language;
        // callers get the same empty string for both.
        Assert.Equal(string.Empty, LanguageManager.Get(424242));
        Assert.Equal(string.Empty, LanguageManager.Get(20002));
    }

    [Fact]
    public void A_duplicated_id_shows_the_upper_row_and_cells_keep_their_spaces()
    {
        using var context = Start("7,a,  upper ,x", "7,b,lower,y");

        // Under the starting language CNF the third column is read. The first of the two rows with
        // id 7 wins, and its spaces survive.
        Assert.Equal("  upper ", LanguageManager.Get(7));
    }

    [Fact]
    public void Before_Init_every_text_is_empty()
    {
        // Start is bypassed here because it would call Init; a lookup without it has to give empty
        // text and not throw.
        using var context = new GameTestContext();

        Assert.Equal(string.Empty, LanguageManager.Get(11123));
    }
}
