/*
 * Exercises the two jobs of TDDebug: writing log lines to a file in the state folder, and making
 * sure the screen root "ui_root" exists. The log tests read the file back through the context. The
 * screen root tests call GetInstance with an object already present, with a template to copy, and
 * with neither; when a root results, it must end up in the persistent scene. CreateFromTemplate is
 * the replaceable step that supplies the copy.
 */
using WhiskerBistro.Engine;
using WhiskerBistro.Game.Core;

namespace WhiskerBistro.Game.Tests.Core;

public sealed class TDDebugTests
{
    [Fact]
    public void Every_level_is_written_with_a_timestamp_to_the_log_in_the_state_folder()
    {
        using var context = new GameTestContext();

        TDDebug.DebugLog("plain");
        TDDebug.Warn("careful");
        TDDebug.Error("broken");
        TDDebug.DebugLogFormat("{0} of {1}", 3, 4);

        var lines = File.ReadAllLines(context.LogFilePath);
        Assert.Equal(4, lines.Length);
        // Only this line is matched in full, including the milliseconds; the others check just the
        // level and text. Both DebugLog and DebugLogFormat write under "common".
        Assert.Matches(@"^\d{4}-\d\d-\d\d \d\d:\d\d:\d\d\.\d{3} \[common\] plain$", lines[0]);
        Assert.EndsWith("[warning] careful", lines[1], StringComparison.Ordinal);
        Assert.EndsWith("[error] broken", lines[2], StringComparison.Ordinal);
        Assert.EndsWith("[common] 3 of 4", lines[3], StringComparison.Ordinal);
    }

    [Fact]
    public void Logging_never_fails_on_an_unwritable_folder_or_a_bad_format()
    {
        using var context = new GameTestContext();
        // A file where the log folder should be makes every write fail.
        File.WriteAllText(Path.Combine(context.StateHome, "whisker-bistro"), "in the way");

        // Three different failures: the folder cannot be created, "{5}" asks for an argument that
        // was not given, and the message is null. None may reach the caller, because logging is
        // also used while handling errors.
        var error = Record.Exception(() =>
        {
            TDDebug.Error("lost");
            TDDebug.DebugLogFormat("{5}", 1);
            TDDebug.Log(null);
        });

        Assert.Null(error);
    }

    [Fact]
    public void The_log_moves_aside_when_it_grows_too_big()
    {
        using var context = new GameTestContext();
        TDDebug.Log("first");
        // Stretches the file to 4 MiB, 4,194,304 bytes, without writing that much text. The stream
        // is closed before the next entry so that the file can be moved.
        using (var stream = new FileStream(context.LogFilePath, FileMode.Append))
            stream.SetLength(4 * 1024 * 1024);

        TDDebug.Log("after");

        Assert.EndsWith("[common] after\n", context.LogText, StringComparison.Ordinal);
        // The first ten characters are the date, so this shows that the moved file still begins
        // with the earlier entry.
        Assert.StartsWith(context.LogText[..10], File.ReadAllText(context.LogFilePath + ".1"), StringComparison.Ordinal);
    }

    [Fact]
    public void GetInstance_keeps_an_existing_screen_root_and_makes_it_survive_scene_changes()
    {
        using var context = new GameTestContext();
        var existing = new GameObject("ui_root");
        var created = 0;
        TDDebug.CreateFromTemplate = _ => { created++; return new GameObject("copy"); };

        TDDebug.GetInstance();

        // Zero calls show that the template is not even tried when a root is present.
        Assert.Equal(0, created);
        Assert.Same(context.Runtime.Scenes.PersistentScene, existing.Scene);
    }

    [Fact]
    public void GetInstance_builds_the_screen_root_from_its_template_when_absent()
    {
        using var context = new GameTestContext();
        TDDebug.CreateFromTemplate = name => name == "ui_root" ? new GameObject("ui_root(Clone)") : null;

        TDDebug.GetInstance();

        // The copy was named "ui_root(Clone)", so finding it under the plain name shows that
        // GetInstance renames it. Later lookups by name depend on that.
        var root = context.Runtime.Scenes.FindActive("ui_root");
        Assert.NotNull(root);
        Assert.Same(context.Runtime.Scenes.PersistentScene, root.Scene);
    }

    [Fact]
    public void GetInstance_without_a_template_logs_and_goes_on()
    {
        using var context = new GameTestContext();

        TDDebug.GetInstance();

        Assert.Null(context.Runtime.Scenes.FindActive("ui_root"));
        Assert.Contains("[warning] The screen root template \"ui_root\"", context.LogText, StringComparison.Ordinal);
    }
}
