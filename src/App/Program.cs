using WhiskerBistro.App.Startup;
using WhiskerBistro.Engine;
using WhiskerBistro.Engine.Raylib.Windowing;
using WhiskerBistro.Game;
using WhiskerBistro.Game.Core;
using WhiskerBistro.Game.Save;

if (!AppOptions.TryParse(args, out var options, out var error))
{
    Console.Error.WriteLine($"{AppOptions.Usage} ({error})");
    return 2;
}

using var runtime = new Runtime(log: new TDDebugLogSink());
GameFonts.AddTo(runtime);
try
{
    GameStorage.UseDisk(runtime);
}
catch (WhiskerBistro.Engine.Storage.DataFolderException folderError)
{
    // One sentence naming the folder, not a stack trace.
    TDDebug.DebugLogError(folderError.Message);
    Console.Error.WriteLine(folderError.Message);
    return 1;
}

GameBootstrap.Register(runtime);
GameBootstrap.Start(runtime);

using var host = new RaylibHost(runtime);
host.Open();
host.Run(options.Frames);
if (options.ScreenshotPath is { } path && !host.SaveScreenshot(path))
    return 1;
return 0;
