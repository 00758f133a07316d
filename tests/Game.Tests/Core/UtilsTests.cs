/*
 * Checks the time texts, the dictionary lookup and the component helper of Utils. The hour text
 * and the component test build a GameTestContext first, since one needs the language data and the
 * other a GameObject.
 */
using WhiskerBistro.Engine;
using WhiskerBistro.Game.Config;
using WhiskerBistro.Game.Core;

namespace WhiskerBistro.Game.Tests.Core;

public sealed class UtilsTests
{
    /// <summary>
    /// Minutes are not folded into hours: 6005 seconds is 100 minutes and 5 seconds, so "100:05".
    /// </summary>
    [Theory]
    [InlineData(65, "01:05")]
    [InlineData(0, "00:00")]
    [InlineData(59, "00:59")]
    [InlineData(3600, "60:00")]
    [InlineData(6005, "100:05")]
    public void Second2Minute_writes_two_digits_at_least(int seconds, string expected)
    {
        Assert.Equal(expected, Utils.Second2Minute(seconds));
    }

    /// <summary>
    /// Zero hours or minutes are left out but the seconds stay, so 3600 gives "1h0s".
    /// </summary>
    [Theory]
    [InlineData(59, "59s")]
    [InlineData(65, "1min5s")]
    [InlineData(3600, "1h0s")]
    [InlineData(3725, "1h2min5s")]
    [InlineData(7200 + 7, "2h7s")]
    public void Second2Hours_joins_hours_minutes_and_seconds_with_their_words(int seconds, string expected)
    {
        using var context = new GameTestContext();
        // The unit words depend on the language, so it is loaded and set to English before the
        // call.
        LanguageManager.Init();
        LanguageManager.LanguageType = LANGUAGETYPE.EN;

        Assert.Equal(expected, Utils.Second2Hours(seconds));
    }

    [Fact]
    public void TryGet_returns_the_default_for_an_absent_key()
    {
        var map = new Dictionary<int, string> { [1] = "one" };

        Assert.Equal("one", Utils.TryGet(map, 1));
        Assert.Null(Utils.TryGet(map, 2));
        Assert.Null(Utils.TryGet<int, string>((Dictionary<int, string>?)null, 1));
    }

    [Fact]
    public void GetOrAddComponent_adds_only_when_missing()
    {
        using var context = new GameTestContext();
        var go = new GameObject("Holder");

        var added = Utils.GetOrAddComponent<StartGame>(go);

        Assert.Same(added, Utils.GetOrAddComponent<StartGame>(go));
        Assert.Single(go.GetComponents<StartGame>());
    }
}
