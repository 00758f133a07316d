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

    private readonly object gate = new();
    private readonly Func<string, string?> environment;
    private readonly Func<DateTime> clock;

    internal LogFile(Func<string, string?> environment, Func<DateTime> clock)
    {
        this.environment = environment;
        this.clock = clock;
    }

    /// <summary>"$XDG_STATE_HOME/whisker-bistro/game.log", by default under "~/.local/state".</summary>
    internal string? PathOrNull()
    {
        var stateHome = environment("XDG_STATE_HOME");
        if (string.IsNullOrEmpty(stateHome) || !Path.IsPathRooted(stateHome))
        {
            var home = environment("HOME");
            if (string.IsNullOrEmpty(home))
                return null;
            stateHome = Path.Combine(home, ".local", "state");
        }

        return Path.Combine(stateHome, "whisker-bistro", FileName);
    }

    internal void Append(string level, string message)
    {
        try
        {
            var path = PathOrNull();
            if (path is null)
                return;
            var line = string.Create(CultureInfo.InvariantCulture, $"{clock():yyyy-MM-dd HH:mm:ss.fff} [{level}] {message}\n");
            lock (gate)
            {
                Directory.CreateDirectory(Path.GetDirectoryName(path)!);
                RotateIfFull(path);
                File.AppendAllText(path, line, Encoding.UTF8);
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
