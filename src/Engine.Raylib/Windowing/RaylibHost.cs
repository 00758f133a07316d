using System.Diagnostics;
using System.Globalization;
using System.Numerics;
using Raylib_cs;
using WhiskerBistro.Engine.Audio;
using WhiskerBistro.Engine.Input;
using WhiskerBistro.Engine.Raylib.Audio;
using WhiskerBistro.Engine.Raylib.Diagnostics;
using WhiskerBistro.Engine.Raylib.Rendering;
using WhiskerBistro.Engine.Raylib.Text;
using WhiskerBistro.Engine.Rendering;

namespace WhiskerBistro.Engine.Raylib.Windowing;

/// <summary>
/// The desktop window around a runtime: each frame it feeds the mouse and keys in, ticks the
/// runtime with the real frame time, and draws the frame's draw list into the letterboxed
/// 9:16 viewport. Closing the window or the game asking to quit ends the loop.
/// </summary>
public sealed class RaylibHost : IDisposable
{
    private readonly Runtime runtime;
    private readonly DrawList drawList = new();
    private readonly List<Key> heldKeys = [];
    private TextureCache? textures;
    private FontAtlasSet? fonts;
    private MaterialShader? material;
    private FrameComposer? composer;
    private bool checkFrames;
    private DisplayCheck? display;
    private GlfwInputHooks? inputHooks;
    private FramePacer? pacer;
    private int appliedFrameRate;
    private string? lastDrawnScene;

    public RaylibHost(Runtime runtime)
    {
        ArgumentNullException.ThrowIfNull(runtime);
        this.runtime = runtime;
    }

    public bool IsOpen { get; private set; }

    /// <summary>Frames drawn since the window opened.</summary>
    public int FrameCount { get; private set; }

    /// <summary>Where the game is drawn inside the window this frame.</summary>
    public ViewportRect Viewport { get; private set; }

    /// <summary>How the frames were made: in full, over the cached layer, or kept from the last frame.</summary>
    public FrameStatistics FrameStatistics => composer?.Statistics ?? default;

    /// <summary>
    /// Also draws every frame in full and compares the pixels with the frame shown, logging each
    /// frame that differs. Slow: for the tests of the kept-frame and cached-layer drawing.
    /// </summary>
    public bool CheckFramesAgainstFullRedraw
    {
        get => checkFrames;
        set
        {
            checkFrames = value;
            if (composer is not null)
                composer.CheckAgainstFullRedraw = value;
        }
    }

    /// <summary>Sound output; silent until the window is open or when there is no device.</summary>
    public RaylibAudioOutput Audio { get; private set; } = RaylibAudioOutput.Silent();

    /// <summary>Opens the window (and the audio device when there is one).</summary>
    /// <exception cref="NoDisplayException">There is no display to open it on.</exception>
    public void Open(WindowSettings settings)
    {
        ArgumentNullException.ThrowIfNull(settings);
        if (IsOpen)
            return;
        NativeLog.RouteTo(runtime.Log);
        NativeHeap.ReturnLargeBlocksWhenFreed();
        display = DisplayCheck.Connect() ?? throw new NoDisplayException();
        // Hidden until it has its final size and place, so it never flashes up too tall.
        Rl.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.HiddenWindow);
        Rl.InitWindow(settings.Width, settings.Height, settings.Title);
        if (!Rl.IsWindowReady())
            throw new NoDisplayException();
        IsOpen = true;
        var glfw = GlfwLibrary.TryOpen(out var unhooked);
        inputHooks = glfw is null ? null : GlfwInputHooks.TryInstall(glfw, runtime.Input, PointerInViewport, out unhooked);
        if (inputHooks is null)
            runtime.Log.Write(LogLevel.Info, $"Input is sampled once a frame ({unhooked}): a mouse click shorter than a frame can be missed.");
        // Without GLFW's event wait Raylib paces the frames itself.
        pacer = glfw is null ? null : FramePacer.ThroughGlfw(glfw);
        FitToMonitor(settings);
        Rl.ClearWindowState(ConfigFlags.HiddenWindow);
        // Escape is the game's back key, not a way out.
        Rl.SetExitKey(KeyboardKey.Null);
        Rl.SetWindowMinSize(90, 160);
        ApplyFrameRate();
        textures = new TextureCache(runtime.Log);
        fonts = new FontAtlasSet(runtime.Log);
        material = MaterialShader.TryCreate(runtime.Log);
        composer = new FrameComposer(new DrawListReplayer(textures, fonts, material), textures, fonts) { CheckAgainstFullRedraw = checkFrames };
        Audio = RaylibAudioOutput.Open(runtime.Log);
        runtime.GetSystem<AudioSystem>().Device = new RaylibAudioDevice(Audio);
    }

    /// <summary>Runs frames until the window closes, the game quits, or <paramref name="frameLimit"/> frames are drawn.</summary>
    public void Run(int? frameLimit = null)
    {
        while ((frameLimit is not { } limit || FrameCount < limit) && Step())
        {
        }
    }

    /// <summary>One frame: input, tick, draw. False once the window closed or the game quit.</summary>
    public bool Step()
    {
        if (!IsOpen)
            throw new InvalidOperationException("Open the window first.");
        pacer?.WaitForNextFrame();
        if (Rl.WindowShouldClose())
        {
            runtime.Input.QuitRequested = true;
            return false;
        }

        Viewport = Letterbox.Fit(Rl.GetScreenWidth(), Rl.GetScreenHeight());
        if (!Viewport.IsEmpty)
        {
            runtime.Screen.Width = Viewport.Width;
            runtime.Screen.Height = Viewport.Height;
        }

        FeedInput();
        fonts!.Sync(runtime.Fonts);
        runtime.Tick(Rl.GetFrameTime());
        ApplyFrameRate();
        FrameRenderer.Build(runtime, drawList);
        fonts.Sync(runtime.Fonts);
        Draw();
        textures!.AfterFrame();
        NoteSceneShown();
        FrameCount++;
        return !runtime.Application.QuitRequested;
    }

    /// <summary>
    /// While set, the pointer comes from here (viewport pixels, origin bottom-left, and whether it is
    /// held) instead of the mouse: scripted play in the real window.
    /// </summary>
    public (Vector2 Position, bool Held)? ScriptedPointer { get; set; }

    /// <summary>Saves the last drawn frame (the viewport only) as a PNG; false after a log line when it cannot.</summary>
    public bool SaveScreenshot(string path)
    {
        ArgumentException.ThrowIfNullOrEmpty(path);
        if (composer?.CaptureLastFrame() is not { } frame)
        {
            runtime.Log.Write(LogLevel.Error, $"Screenshot '{path}': no frame has been drawn yet.");
            return false;
        }

        return FrameCapture.SavePng(frame, path, runtime.Log);
    }

    /// <summary>
    /// Shows one message on a plain background until the window is closed (or for
    /// <paramref name="frameLimit"/> frames): what the player sees when the game has stopped.
    /// </summary>
    public void ShowMessage(string message, int? frameLimit = null)
    {
        ArgumentNullException.ThrowIfNull(message);
        if (!IsOpen)
            return;
        const int fontSize = 20;
        var lines = WrapForWindow(message, fontSize);
        for (var shown = 0; frameLimit is not { } limit || shown < limit; shown++)
        {
            pacer?.WaitForNextFrame();
            if (Rl.WindowShouldClose())
                return;
            Rl.BeginDrawing();
            Rl.ClearBackground(new RlColor(255, 246, 230, 255));
            var y = (Rl.GetScreenHeight() - (lines.Count * (fontSize + 8))) / 2;
            foreach (var line in lines)
            {
                var width = Rl.MeasureText(line, fontSize);
                Rl.DrawText(line, (Rl.GetScreenWidth() - width) / 2, y, fontSize, new RlColor(74, 55, 37, 255));
                y += fontSize + 8;
            }

            Rl.EndDrawing();
        }
    }

    public void Dispose()
    {
        if (!IsOpen)
        {
            display?.Dispose();
            return;
        }

        LogFrameStatistics();
        Audio.Dispose();
        composer?.Dispose();
        material?.Dispose();
        fonts?.Dispose();
        textures?.Dispose();
        inputHooks?.Dispose();
        inputHooks = null;
        Rl.CloseWindow();
        display?.Dispose();
        IsOpen = false;
    }

    private static void FitToMonitor(WindowSettings settings)
    {
        var monitor = Rl.GetCurrentMonitor();
        var (width, height) = WindowFit.Within(Rl.GetMonitorWidth(monitor), Rl.GetMonitorHeight(monitor), settings.Width, settings.Height, settings.MonitorFraction);
        if (width != settings.Width || height != settings.Height)
            Rl.SetWindowSize(width, height);
        var origin = Rl.GetMonitorPosition(monitor);
        Rl.SetWindowPosition(
            (int)origin.X + Math.Max(0, (Rl.GetMonitorWidth(monitor) - width) / 2),
            (int)origin.Y + Math.Max(0, (Rl.GetMonitorHeight(monitor) - height) / 2));
    }

    private static List<string> WrapForWindow(string message, int fontSize)
    {
        var limit = Math.Max(120, Rl.GetScreenWidth() - 40);
        var lines = new List<string>();
        var line = string.Empty;
        foreach (var word in message.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            var candidate = line.Length == 0 ? word : line + " " + word;
            if (line.Length > 0 && Rl.MeasureText(candidate, fontSize) > limit)
            {
                lines.Add(line);
                line = word;
            }
            else
            {
                line = candidate;
            }
        }

        if (line.Length > 0)
            lines.Add(line);
        return lines;
    }

    private void FeedInput()
    {
        if (ScriptedPointer is { } scripted)
        {
            KeyMap.CollectHeld(heldKeys);
            runtime.Input.BeginFrame(scripted.Position, scripted.Held, heldKeys);
            return;
        }

        var pointer = PointerInViewport();
        if (inputHooks is not null)
        {
            // Every press and release is already queued, in order, by the hooks.
            runtime.Input.BeginFrame(pointer);
            return;
        }

        KeyMap.CollectHeld(heldKeys);
        // Raylib queues key presses, so a key tapped between two frames still counts.
        for (var native = Rl.GetKeyPressed(); native != 0; native = Rl.GetKeyPressed())
        {
            if (KeyMap.FromNative(native) is { } key && !heldKeys.Contains(key))
            {
                runtime.Input.QueueKey(key, true);
                runtime.Input.QueueKey(key, false);
            }
        }

        runtime.Input.BeginFrame(pointer, Rl.IsMouseButtonDown(MouseButton.Left), heldKeys);
    }

    private Vector2 PointerInViewport() => Letterbox.WindowToViewport(Rl.GetMousePosition(), Viewport);

    private void Draw()
    {
        var viewport = Viewport;
        Rl.BeginDrawing();
        if (viewport.IsEmpty)
        {
            Rl.ClearBackground(RlColor.Black);
        }
        else
        {
            var background = Camera.MainOf(runtime)?.BackgroundColor ?? Color.Black;
            if (!composer!.Present(drawList, viewport, background, runtime.Time.UnscaledTime))
                runtime.Log.Write(LogLevel.Error, $"Frame {FrameCount + 1} differs from a full redraw of the same draw list.");
        }

        Rl.EndDrawing();
    }

    /// <summary>Logs how long after the process started each newly active scene reached the screen (the start-up figures).</summary>
    private void NoteSceneShown()
    {
        var scene = runtime.Scenes.ActiveScene.Name;
        if (scene == lastDrawnScene)
            return;
        lastDrawnScene = scene;
        // The real clock, whatever the game's own says: this measures the process.
        var sinceStart = SystemDeviceClock.Instance.Now - Process.GetCurrentProcess().StartTime;
        runtime.Log.Write(LogLevel.Info, string.Create(CultureInfo.InvariantCulture, $"Scene '{scene}' first on screen {sinceStart.TotalMilliseconds:F0} ms after start (frame {FrameCount + 1})."));
    }

    private void LogFrameStatistics()
    {
        var stats = FrameStatistics;
        var check = checkFrames ? $"; checked against a full redraw: {stats.Differing} of {stats.Checked} differ" : string.Empty;
        runtime.Log.Write(LogLevel.Info, $"Frames: {stats.Total} ({stats.Full} drawn in full, {stats.OverLayer} over the cached layer, {stats.Kept} kept; {stats.LayersMade} layers made){check}.");
    }

    private void ApplyFrameRate()
    {
        var rate = runtime.Application.TargetFrameRate > 0 ? runtime.Application.TargetFrameRate : 30;
        if (rate == appliedFrameRate)
            return;
        if (pacer is not null)
            pacer.FrameRate = rate;
        else
            Rl.SetTargetFPS(rate);
        appliedFrameRate = rate;
    }
}
