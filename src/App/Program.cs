using WhiskerBistro.App.Demo;
using WhiskerBistro.App.Startup;
using WhiskerBistro.Engine;
using WhiskerBistro.Engine.Raylib.Windowing;

if (!AppOptions.TryParse(args, out var options, out var error))
{
    Console.Error.WriteLine($"{AppOptions.Usage} ({error})");
    return 2;
}

using var runtime = new Runtime();
GameFonts.AddTo(runtime);
DemoScene.Register(runtime);
runtime.Scenes.LoadScene(DemoScene.Name);

using var host = new RaylibHost(runtime);
host.Open();
host.Run(options.Frames);
if (options.ScreenshotPath is { } path && !host.SaveScreenshot(path))
    return 1;
return 0;
