using System.Diagnostics;
using System.Globalization;
using Raylib_cs;

// The floor the game's drawing is measured against: a window of the game's size and frame rate
// that only puts one picture (the game's own last frame) on screen each frame, one textured quad.
// It holds its frame rate by sleeping, as the game does, so neither spends time spinning in a wait.
const int Width = 540;
const int Height = 960;
const int FramesPerSecond = 30;
const string Usage = "usage: WhiskerBistroFloor PNG FRAMES";

if (args.Length != 2 || !int.TryParse(args[1], NumberStyles.None, CultureInfo.InvariantCulture, out var frames) || frames < 1)
{
    Console.Error.WriteLine(Usage);
    return 2;
}

if (!File.Exists(args[0]))
{
    Console.Error.WriteLine($"{Usage} (no picture at '{args[0]}')");
    return 2;
}

Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
Raylib.SetConfigFlags(ConfigFlags.ResizableWindow);
Raylib.InitWindow(Width, Height, "Whisker Bistro floor");
if (!Raylib.IsWindowReady())
{
    Console.Error.WriteLine("The window could not be opened (is there a display?).");
    return 1;
}

var picture = Raylib.LoadTexture(args[0]);
var period = Stopwatch.Frequency / FramesPerSecond;
var due = Stopwatch.GetTimestamp();
for (var frame = 0; frame < frames && !Raylib.WindowShouldClose(); frame++)
{
    Raylib.BeginDrawing();
    Raylib.ClearBackground(Color.Black);
    Raylib.DrawTexture(picture, 0, 0, Color.White);
    Raylib.EndDrawing();

    // From when the frame was due, so the rate stays exact; an overrun starts the cadence afresh.
    due += period;
    var now = Stopwatch.GetTimestamp();
    if (now >= due)
        due = now;
    else
        Thread.Sleep(TimeSpan.FromSeconds((double)(due - now) / Stopwatch.Frequency));
}

Raylib.UnloadTexture(picture);
Raylib.CloseWindow();
return 0;
