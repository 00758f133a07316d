/*
 * Runs the analytics log, the SDK settings file and the remote config against a temporary folder
 * that is made in the constructor and deleted in Dispose. A remote config fetch reads on another
 * thread and posts its result to a queue; the callback runs only when the test drains that queue,
 * as a game frame would. RemoteConfig is a singleton, so its tests set the defaults again before
 * they fetch.
 */
using System.Text.Json;
using WhiskerBistro.Game.Platform;

namespace WhiskerBistro.Game.Tests.Platform;

public sealed class LocalServicesTests : IDisposable
{
    private readonly GameTestContext context = new();
    private readonly string folder = GameTestContext.NewHome();

    public LocalServicesTests() => Directory.CreateDirectory(folder);

    public void Dispose()
    {
        context.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    /// <summary>
    /// Each event must be one complete JSON document on its own line, so the lines parse
    /// separately. The time only has to parse; its value is not compared.
    /// </summary>
    [Fact]
    public void Analytics_events_are_json_lines_with_local_time_name_and_attribute()
    {
        var log = new AnalyticsLog(folder, () => true);

        log.Event("PP_Cashier_x1", new Dictionary<string, string> { ["Cashier"] = "Button" });
        log.Event("PP_Buy", new Dictionary<string, string> { ["UnlockSystem"] = "Button" });

        var lines = File.ReadAllLines(log.FilePath!);
        Assert.Equal(2, lines.Length);
        using var first = JsonDocument.Parse(lines[0]);
        Assert.Equal("PP_Cashier_x1", first.RootElement.GetProperty("event").GetString());
        Assert.Equal("Button", first.RootElement.GetProperty("attributes").GetProperty("Cashier").GetString());
        Assert.True(DateTime.TryParse(first.RootElement.GetProperty("time").GetString(), System.Globalization.CultureInfo.InvariantCulture, out _));
    }

    [Fact]
    public void Turned_off_analytics_write_nothing()
    {
        var log = new AnalyticsLog(folder, () => false);

        log.Event("PP_EnterGame", new Dictionary<string, string> { ["EnterGameScene"] = "EnterGame" });

        // File.Exists is also false for a null path, so this holds whether or not the log has
        // chosen a file.
        Assert.False(File.Exists(log.FilePath));
    }

    /// <summary>
    /// Spaces around key and value are trimmed; the comment, the line without a colon and the
    /// unknown key are passed over. A new SDKContent still says GooglePlay, so loading changes the
    /// returned object and not the defaults.
    /// </summary>
    [Fact]
    public void The_settings_keep_the_designed_values_unless_the_file_sets_them()
    {
        File.WriteAllLines(Path.Combine(folder, SDKContent.FILE_NAME), ["# local services", "Channel: Desktop", "ATTRIBUTION_DEV_KEY : abc123", "nonsense", "Unknown: 1"]);

        var content = SDKContent.Load(folder);

        Assert.Equal(("Desktop", "abc123", "GooglePlay"), (content.Channel, content.ATTRIBUTION_DEV_KEY, content.AttributionAppid));
        Assert.Equal(6f, content.SponsorBreakSeconds);
        Assert.Equal("GooglePlay", new SDKContent().Channel);
    }

    /// <summary>
    /// Without a file, or without the key in it, the default "{}" is a success. An object comes
    /// back as its JSON text and a string without its quotes. Broken JSON, or a top level that is
    /// not an object, fails with empty text.
    /// </summary>
    [Theory]
    [InlineData(null, true, "{}")]
    [InlineData("{\"ad_unit_ids\": {\"rewarded\": \"r1\"}}", true, "{\"rewarded\": \"r1\"}")]
    [InlineData("{\"ad_unit_ids\": \"plain\"}", true, "plain")]
    [InlineData("{\"other\": 1}", true, "{}")]
    [InlineData("not json", false, "")]
    [InlineData("[1, 2]", false, "")]
    public void Remote_config_reads_the_defaults_then_the_optional_file(string? file, bool ok, string expected)
    {
        if (file is not null)
            File.WriteAllText(Path.Combine(folder, RemoteConfig.FILE_NAME), file);
        var queue = new MainThreadQueue();
        // The thread id is stored to prove that the callback ran on the thread that drained the
        // queue and not on the reader's.
        var results = new List<(bool, string, int)>();
        RemoteConfig.Instance.SetDefaults("ad_unit_ids");

        _ = RemoteConfig.Instance.fetch((success, text) => results.Add((success, text, Environment.CurrentManagedThreadId)), folder, queue);

        // Nothing runs until the main thread's next frame drains the queue.
        AwaitPosted(queue);
        Assert.Empty(results);
        queue.Drain();
        Assert.Equal([(ok, expected, Environment.CurrentManagedThreadId)], results);
    }

    /// <summary>
    /// The first fetch makes "good" active. The first Drain also empties the queue, so the second
    /// AwaitPosted can only be satisfied by the second fetch.
    /// </summary>
    [Fact]
    public void A_failed_fetch_keeps_the_values_already_active()
    {
        var queue = new MainThreadQueue();
        RemoteConfig.Instance.SetDefaults("ad_unit_ids");
        File.WriteAllText(Path.Combine(folder, RemoteConfig.FILE_NAME), "{\"ad_unit_ids\": \"good\"}");
        _ = RemoteConfig.Instance.fetch((_, _) => { }, folder, queue);
        AwaitPosted(queue);
        queue.Drain();
        File.WriteAllText(Path.Combine(folder, RemoteConfig.FILE_NAME), "{broken");

        _ = RemoteConfig.Instance.fetch((_, _) => { }, folder, queue);
        AwaitPosted(queue);
        queue.Drain();

        Assert.Equal("good", RemoteConfig.Instance.RefrectProperties());
    }

    // The read runs on another thread; the game's frame would drain the queue once it is there.
    // A generous bound: it only keeps a lost post from hanging the run, and a loaded machine can be slow to start the reader.
    private static void AwaitPosted(MainThreadQueue queue) => Assert.True(SpinWait.SpinUntil(() => queue.Count > 0, TimeSpan.FromSeconds(60)));
}
