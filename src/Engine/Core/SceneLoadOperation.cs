namespace WhiskerBistro.Engine;

/// <summary>
/// A scene load spread over frames. Progress climbs to 0.9 while the scene is prepared; the scene
/// is built when activation is allowed, then progress is 1 and the operation is done.
/// </summary>
public sealed class SceneLoadOperation : YieldInstruction
{
    private readonly SceneSystem scenes;
    private readonly int frames;
    private int framesDone;

    internal SceneLoadOperation(SceneSystem scenes, string sceneName, LoadSceneMode mode, int frames)
    {
        this.scenes = scenes;
        SceneName = sceneName;
        Mode = mode;
        this.frames = Math.Max(1, frames);
    }

    public string SceneName { get; }

    public LoadSceneMode Mode { get; }

    public bool AllowSceneActivation { get; set; } = true;

    public float Progress { get; private set; }

    public bool IsDone { get; private set; }

    public event Action<SceneLoadOperation>? Completed;

    public override bool KeepWaiting => !IsDone;

    internal void Step()
    {
        if (IsDone)
            return;
        if (framesDone < frames)
        {
            framesDone++;
            Progress = 0.9f * framesDone / frames;
            return;
        }

        if (!AllowSceneActivation)
            return;
        scenes.CompleteAsyncLoad(this);
        Progress = 1f;
        IsDone = true;
        Completed?.Invoke(this);
    }
}

/// <summary>Advances the pending scene loads once per frame.</summary>
internal sealed class SceneLoadDriver : IFrameSystem
{
    private readonly List<SceneLoadOperation> pending = [];

    public FrameStage Stage => FrameStage.Late;

    public int Order => 0;

    public void Attach(Runtime runtime)
    {
    }

    public void Add(SceneLoadOperation operation) => pending.Add(operation);

    public void Run()
    {
        foreach (var operation in pending.ToArray())
        {
            operation.Step();
            if (operation.IsDone)
                pending.Remove(operation);
        }
    }
}
