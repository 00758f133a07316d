using System.Globalization;
using Raylib_cs;

// The floor the game's drawing is measured against: a window of the game's size and frame rate
// that only puts one picture (the game's own last frame) on screen each frame, one textured quad.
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

Raylib.SetTargetFPS(FramesPerSecond);
var picture = Raylib.LoadTexture(args[0]);
for (var frame = 0; frame < frames && !Raylib.WindowShouldClose(); frame++)
{
    Raylib.BeginDrawing();
    Raylib.ClearBackground(Color.Black);
    Raylib.DrawTexture(picture, 0, 0, Color.White);
    Raylib.EndDrawing();
}

Raylib.UnloadTexture(picture);
Raylib.CloseWindow();
return 0;
