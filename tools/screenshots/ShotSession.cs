/*
 * Lets a screenshot script alternate between advancing the game and capturing it; a closed window
 * or a failed write throws and so ends the script.
 */
using WhiskerBistro.Engine.Raylib.Windowing;

namespace WhiskerBistro.Screenshots;

/// <summary>Steps the window frame by frame and saves the last frame under the output folder.</summary>
internal sealed class ShotSession(RaylibHost host, string folder, Func<string, bool>? wanted = null)
{
    public void Frames(int count)
    {
        for (var i = 0; i < count; i++)
        {
            if (!host.Step())
                throw new InvalidOperationException("The game closed before its screenshots were taken.");
        }
    }

    public void Save(string file)
    {
        // Unwanted names are skipped silently, yet their frames have already run, so filtering
        // leaves the game's course unchanged.
        if (wanted is not null && !wanted(file))
            return;
        var path = Path.Combine(folder, file);
        if (!host.SaveScreenshot(path))
            throw new InvalidOperationException($"Could not save {path}.");
        Console.WriteLine(path);
    }
}
