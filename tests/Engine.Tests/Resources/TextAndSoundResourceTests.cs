/*
 * Checks the text and sound lookups of the runtime's resources against real files in a temporary
 * assets folder. Each test writes its files through the folder helper, loads them by name without
 * the extension, and compares the result or the helper's log. Failures are expected to come back
 * as null with a log line, not as exceptions.
 */
using WhiskerBistro.Engine.Audio;

namespace WhiskerBistro.Engine.Tests.Resources;

public sealed class TextAndSoundResourceTests : IDisposable
{
    private readonly AssetFolder assets = new();

    public void Dispose() => assets.Dispose();

    [Fact]
    public void Text_is_read_by_resource_path_with_its_line_ends()
    {
        assets.Write("Config/MenuConfig.csv", "id,name\r\nint,string\r\n");
        Assert.Equal("id,name\r\nint,string\r\n", assets.Runtime.Resources.Texts.Load("Config/MenuConfig"));
        Assert.True(assets.Runtime.Resources.Texts.Exists("Config/MenuConfig"));
        Assert.Null(assets.Runtime.Resources.Texts.Load("Config/Missing"));
    }

    [Theory]
    [InlineData("../secret")]
    [InlineData("Config/../../secret")]
    [InlineData("/etc/hostname")]
    public void Text_path_cannot_leave_the_assets_folder(string path)
    {
        // The file sits beside the assets root, where "../secret" points. The assertion on the
        // message tells a refusal apart from a plain miss, which would also give null.
        File.WriteAllText(Path.Combine(Path.GetDirectoryName(assets.Root)!, "secret.txt"), "hidden");
        try
        {
            Assert.Null(assets.Runtime.Resources.Texts.Load(path));
            Assert.Contains("outside the assets folder", Assert.Single(assets.Log.Lines).Message, StringComparison.Ordinal);
        }
        finally
        {
            File.Delete(Path.Combine(Path.GetDirectoryName(assets.Root)!, "secret.txt"));
        }
    }

    [Fact]
    public void Sounds_come_from_code_lazily_or_from_wav_files()
    {
        var sounds = assets.Runtime.Resources.Sounds;
        // Counts builder runs: 0 after registering, and still 1 after two lookups, because the
        // first clip is kept and handed out again.
        var made = 0;
        sounds.Register("BGM_1", () =>
        {
            made++;
            return AudioClip.FromSamples("BGM_1", new float[8], 8000);
        });
        using (var file = new MemoryStream())
        {
            WavFormat.Write(AudioClip.FromSamples("click", [0.5f, -0.5f], 8000), file);
            assets.Write("Sounds/click.wav", file.ToArray());
        }

        Assert.Equal(0, made);
        Assert.Same(sounds.GetClip("BGM_1"), sounds.GetClip("BGM_1"));
        Assert.Equal(1, made);
        Assert.Equal(2, sounds.GetClip("click")!.FrameCount);
    }

    [Fact]
    public void Missing_or_broken_sound_is_null_and_reported_once()
    {
        // The content ends after the four-letter tag, so the file is found but cannot be parsed.
        assets.Write("Sounds/broken.wav", "RIFF");
        var sounds = assets.Runtime.Resources.Sounds;
        Assert.Null(sounds.GetClip("none"));
        Assert.Null(sounds.GetClip("none"));
        Assert.Null(sounds.GetClip("broken"));
        // Three lookups of two names give two lines; "none" was reported first, which puts the
        // broken file at index 1.
        Assert.Equal(2, assets.Log.Lines.Count);
        Assert.Contains("broken.wav", assets.Log.Lines[1].Message, StringComparison.Ordinal);
    }
}
