using WhiskerBistro.Engine.Input;
using WhiskerBistro.Engine.Rendering;
using WhiskerBistro.Engine.Resources;
using WhiskerBistro.Engine.Storage;

namespace WhiskerBistro.Engine;

/// <summary>
/// One running game world: scenes, time, input and the frame systems. A backend (window or
/// headless) feeds it input and calls <see cref="Tick"/> once per frame. One runtime is current
/// per thread, which is what lets the game use engine-style static lookups while tests stay isolated.
/// </summary>
public sealed class Runtime : IDisposable
{
    [ThreadStatic]
    private static Runtime? current;

    private readonly List<Behaviour> behaviours = [];
    private readonly List<Behaviour> pendingStarts = [];
    private readonly List<(GameObject Target, float DueTime)> delayedDestroys = [];
    private readonly List<EngineObjectRef> deferredDestroys = [];
    private readonly List<IFrameSystem> systems = [];
    private readonly List<IRenderPass> renderPasses = [];
    private RuntimeResources? resources;
    private bool behavioursNeedCompaction;
    private float fixedAccumulator;

    public Runtime(IDeviceClock? clock = null, IRandomSource? random = null, ILogSink? log = null)
    {
        DeviceClock = clock ?? SystemDeviceClock.Instance;
        Random = random ?? new SystemRandomSource();
        Log = log ?? new ConsoleLogSink();
        Coroutines = new CoroutineScheduler(this);
        Scenes = new SceneSystem(this);
        current = this;
    }

    /// <summary>The runtime of the calling thread.</summary>
    public static Runtime Current =>
        HasCurrent ? current! : throw new InvalidOperationException("No runtime is running on this thread: create one with new Runtime().");

    public static bool HasCurrent => current is { IsDisposed: false };

    public FrameTime Time { get; } = new();

    public InputState Input { get; } = new();

    public ScreenInfo Screen { get; } = new();

    public ApplicationSettings Application { get; } = new();

    public SceneSystem Scenes { get; }

    public CoroutineScheduler Coroutines { get; }

    public IDeviceClock DeviceClock { get; set; }

    public IRandomSource Random { get; set; }

    public ILogSink Log { get; set; }

    /// <summary>Where saves, preferences and logs are kept; tests point it at temporary folders.</summary>
    public DataFolders Folders { get; set; } = new();

    /// <summary>The objects that live as long as this runtime (singletons, per-run state).</summary>
    public RuntimeInstances Instances { get; } = new();

    /// <summary>True once disposed: nothing made under this runtime is handed out any more.</summary>
    public bool IsDisposed { get; private set; }

    /// <summary>Where the game's files are; tests point it at a fixture folder.</summary>
    public AssetLocator Assets { get; set; } = AssetLocator.ForApplication();

    /// <summary>Sprites, sounds, object templates and texts; made on first use.</summary>
    public RuntimeResources Resources => resources ??= new RuntimeResources(this);

    /// <summary>Fonts in fallback order and the code points the texts need.</summary>
    public FontLibrary Fonts { get; } = new();

    /// <summary>The frame's drawing passes in order (world, canvases).</summary>
    public IReadOnlyList<IRenderPass> RenderPasses => renderPasses;

    /// <summary>Raised after every update of the frame, once per tick.</summary>
    public event Action? EndOfFrame;

    /// <summary>True while <see cref="Tick"/> runs.</summary>
    public bool IsTicking { get; private set; }

    public int BehaviourCount => behaviours.Count;

    /// <summary>Makes this runtime the current one of the calling thread.</summary>
    public void MakeCurrent()
    {
        ObjectDisposedException.ThrowIf(IsDisposed, this);
        current = this;
    }

    public void Dispose()
    {
        IsDisposed = true;
        Instances.Dispose();
        if (ReferenceEquals(current, this))
            current = null;
    }

    /// <summary>Returns the frame system of type <typeparamref name="T"/>, creating it on first use.</summary>
    public T GetSystem<T>() where T : class, IFrameSystem, new()
    {
        foreach (var system in systems)
        {
            if (system is T found)
                return found;
        }

        var created = new T();
        systems.Add(created);
        systems.Sort((a, b) => a.Stage != b.Stage ? a.Stage.CompareTo(b.Stage) : a.Order.CompareTo(b.Order));
        created.Attach(this);
        return created;
    }

    public T? FindSystem<T>() where T : class, IFrameSystem
    {
        foreach (var system in systems)
        {
            if (system is T found)
                return found;
        }

        return null;
    }

    /// <summary>Adds a drawing pass once; passes draw in their order.</summary>
    public void AddRenderPass(IRenderPass pass)
    {
        ArgumentNullException.ThrowIfNull(pass);
        if (renderPasses.Contains(pass))
            return;
        renderPasses.Add(pass);
        renderPasses.Sort((a, b) => a.Order.CompareTo(b.Order));
    }

    /// <summary>Runs one frame of <paramref name="deltaSeconds"/> real seconds.</summary>
    public void Tick(float deltaSeconds)
    {
        MakeCurrent();
        IsTicking = true;
        try
        {
            Time.Advance(deltaSeconds);
            RunPendingStarts();
            RunFixedSteps();
            RunSystems(FrameStage.Input);
            RunPendingStarts();
            ForEachLive(static b => b.Update());
            Coroutines.ResumeFrame();
            RunSystems(FrameStage.Update);
            ForEachLive(static b => b.LateUpdate());
            RunSystems(FrameStage.Late);
            ProcessDestroys();
            Coroutines.ResumeEndOfFrame();
            EndOfFrame?.Invoke();
            CompactBehaviours();
        }
        finally
        {
            IsTicking = false;
            Input.EndFrame();
        }
    }

    internal void RegisterBehaviour(Behaviour behaviour) => behaviours.Add(behaviour);

    internal void UnregisterBehaviour(Behaviour behaviour)
    {
        var index = behaviours.IndexOf(behaviour);
        if (index >= 0)
        {
            behaviours[index] = null!;
            behavioursNeedCompaction = true;
        }

        pendingStarts.Remove(behaviour);
    }

    internal void QueueStart(Behaviour behaviour)
    {
        if (!pendingStarts.Contains(behaviour))
            pendingStarts.Add(behaviour);
    }

    internal void QueueDestroy(GameObject target, float delay)
    {
        if (delay > 0f)
            delayedDestroys.Add((target, Time.Time + delay));
        else
            deferredDestroys.Add(new EngineObjectRef(target, null));
    }

    internal void QueueDestroy(Component component) => deferredDestroys.Add(new EngineObjectRef(null, component));

    private void RunPendingStarts()
    {
        // Starts may create objects whose own Start must still run before their first update.
        while (pendingStarts.Count > 0)
        {
            var batch = pendingStarts.ToArray();
            pendingStarts.Clear();
            foreach (var behaviour in batch)
            {
                if (!behaviour.HasStarted && behaviour.IsActiveAndEnabled)
                    behaviour.RunStart();
            }
        }
    }

    private void RunFixedSteps()
    {
        fixedAccumulator += Time.DeltaTime;
        var steps = 0;
        while (fixedAccumulator >= Time.FixedDeltaTime && steps < Time.MaximumFixedStepsPerFrame)
        {
            fixedAccumulator -= Time.FixedDeltaTime;
            steps++;
            Time.InFixedStep = true;
            try
            {
                ForEachLive(static b => b.FixedUpdate());
            }
            finally
            {
                Time.InFixedStep = false;
            }
        }

        // A long hitch must not turn into a spiral of catch-up steps.
        if (steps == Time.MaximumFixedStepsPerFrame)
            fixedAccumulator = 0f;
    }

    private void RunSystems(FrameStage stage)
    {
        for (var i = 0; i < systems.Count; i++)
        {
            if (systems[i].Stage == stage)
                systems[i].Run();
        }
    }

    private void ForEachLive(Action<Behaviour> call)
    {
        // New behaviours appended during the loop wait for their Start next frame.
        var count = behaviours.Count;
        for (var i = 0; i < count; i++)
        {
            var behaviour = behaviours[i];
            if (behaviour is not null && behaviour.HasStarted && behaviour.IsActiveAndEnabled)
                call(behaviour);
        }
    }

    private void ProcessDestroys()
    {
        for (var i = delayedDestroys.Count - 1; i >= 0; i--)
        {
            if (delayedDestroys[i].DueTime <= Time.Time)
            {
                deferredDestroys.Add(new EngineObjectRef(delayedDestroys[i].Target, null));
                delayedDestroys.RemoveAt(i);
            }
        }

        while (deferredDestroys.Count > 0)
        {
            var batch = deferredDestroys.ToArray();
            deferredDestroys.Clear();
            foreach (var item in batch)
            {
                if (item.GameObject is { } go)
                    GameObject.DestroyImmediate(go);
                else if (item.Component is { } component)
                    Component.DestroyImmediate(component);
            }
        }
    }

    private void CompactBehaviours()
    {
        if (!behavioursNeedCompaction)
            return;
        behaviours.RemoveAll(static b => b is null);
        behavioursNeedCompaction = false;
    }

    private readonly record struct EngineObjectRef(GameObject? GameObject, Component? Component);
}
