using System.Globalization;
using System.Text;

namespace WhiskerBistro.Game.Core;

/// <summary>
/// The game's log file in the state folder. Writing never fails the game: any I/O trouble drops the line.
/// Past a few megabytes the file is moved to "game.log.1" and a new one begins.
/// </summary>
internal sealed class LogFile
{
    internal const string FileName = "game.log";
    internal const long MaxBytes = 4 * 1024 * 1024;

    // No byte-order mark: the log is read by tools that take it for text.
    private static readonly UTF8Encoding Utf8 = new(encoderShouldEmitUTF8Identifier: false);

    private readonly Lock gate = new();
    private readonly Func<string> stateFolder;
    private readonly Func<DateTime> clock;
    private readonly string fileName;

    /// <param name="stateFolder">The state folder ("$XDG_STATE_HOME/whisker-bistro"); asked at every line, so a folder made later is used.</param>
    /// <param name="fileName">The file in that folder; the game's log by default (the analytics lines have their own).</param>
    internal LogFile(Func<string> stateFolder, Func<DateTime> clock, string fileName = FileName)
    {
        this.stateFolder = stateFolder;
        this.clock = clock;
        this.fileName = fileName;
    }

    internal string Path => System.IO.Path.Combine(stateFolder(), fileName);

    internal void Append(string level, string message) =>
        AppendLine(string.Create(CultureInfo.InvariantCulture, $"{clock():yyyy-MM-dd HH:mm:ss.fff} [{level}] {message}"));

    /// <summary>Appends <paramref name="line"/> as it is, with its line end.</summary>
    internal void AppendLine(string line)
    {
        line += "\n";
        try
        {
            lock (gate)
            {
                var path = Path;
                RotateIfFull(path);
#pragma warning disable RS0030 // The log is the one appender of files.
                File.AppendAllText(path, line, Utf8);
#pragma warning restore RS0030
            }
        }
        catch (IOException)
        {
        }
        catch (UnauthorizedAccessException)
        {
        }
        catch (ArgumentException)
        {
        }
        catch (NotSupportedException)
        {
        }
    }

    private static void RotateIfFull(string path)
    {
        var info = new FileInfo(path);
        if (info.Exists && info.Length >= MaxBytes)
            File.Move(path, path + ".1", overwrite: true);
    }
}
