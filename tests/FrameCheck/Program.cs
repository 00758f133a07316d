using System.Globalization;
using System.Numerics;
using WhiskerBistro.Engine;
using WhiskerBistro.Engine.Raylib.Windowing;
using WhiskerBistro.Engine.Rendering;
using WhiskerBistro.FrameCheck;

// A scene scripted frame by frame (never by the clock, so every run is the same), drawn in a real
// window with each frame also drawn in full and compared: still stretches, sprites moving over a
// still floor between and under still ones, a camera pan, a texture whose pixels change and a
// floor tile changing colour.
// Prints one line of counts (and saves the last frame where an argument says); exits 1 when any frame differs from its full redraw.
using var runtime = new Runtime(log: new ConsoleLog());
var camera = new GameObject(runtime, "Main Camera") { Tag = Camera.MainCameraTag };
camera.Transform.Position = new Vector3(0f, 0f, -10f);
camera.AddComponent<Camera>().BackgroundColor = Color.FromBytes(0x30, 0x28, 0x40);

var tiles = new List<SpriteRenderer>();
for (var row = -7; row <= 7; row++)
{
    for (var column = -4; column <= 4; column++)
    {
        var shade = (byte)(((row + column) & 1) == 0 ? 0xE8 : 0xC8);
        tiles.Add(CheckSprites.AddSprite(runtime, $"tile {column},{row}", new Vector3(column, row, 0f), CheckSprites.Solid(shade, (byte)(shade - 30), (byte)(shade - 60), 255), 0));
    }
}

// Walking cats with sitting ones between them in the drawing order, and posts drawn in front of
// all of them on their way: still sprites that come after moving ones and that they pass under.
var movers = new List<SpriteRenderer>();
for (var i = 0; i < 4; i++)
{
    movers.Add(CheckSprites.AddSprite(runtime, $"cat {i}", new Vector3(-2f + i, -3f + (i * 2f), 0f), CheckSprites.Blob(0x7F + (i * 30)), 10));
    CheckSprites.AddSprite(runtime, $"sitting cat {i}", new Vector3(-1.4f + i, -2.6f + (i * 2f), 0f), CheckSprites.Blob(0x20 + (i * 40)), 10);
}

for (var i = 0; i < 3; i++)
    CheckSprites.AddSprite(runtime, $"post {i}", new Vector3(-0.5f + (i * 1.5f), -2f + (i * 2f), 0f), CheckSprites.Blob(0xF0 - (i * 50)), 20);

var script = new GameObject(runtime, "script").AddComponent<SceneScript>();
script.Setup(camera.Transform, tiles, movers);

using var host = new RaylibHost(runtime) { CheckFramesAgainstFullRedraw = true };
host.Open(new WindowSettings("Whisker Bistro frame check", 540, 960));
for (var frame = 0; frame < SceneScript.Frames; frame++)
{
    if (frame == SceneScript.WideFrom)
        Raylib_cs.Raylib.SetWindowSize(640, 960);
    host.Step();
}

if (args.Length > 0)
    host.SaveScreenshot(args[0]);
var stats = host.FrameStatistics;
Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"frames {stats.Total} full {stats.Full} layer {stats.OverLayer} made {stats.LayersMade} kept {stats.Kept} checked {stats.Checked} differ {stats.Differing}"));
return stats.Differing == 0 && stats.Checked == stats.Total ? 0 : 1;
