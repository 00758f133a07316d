namespace WhiskerBistro.Engine;

/// <summary>Where in the frame a system runs.</summary>
public enum FrameStage
{
    /// <summary>After fixed steps, before updates: pointer and tap delivery.</summary>
    Input = 0,

    /// <summary>After updates and coroutines, before late updates: tweens, animation.</summary>
    Update = 1,

    /// <summary>After late updates.</summary>
    Late = 2,
}

/// <summary>A runtime-wide service that runs once per frame at its stage (tweens, taps, UI events).</summary>
public interface IFrameSystem
{
    FrameStage Stage { get; }

    /// <summary>Order among systems of the same stage; lower runs first.</summary>
    int Order { get; }

    void Attach(Runtime runtime);

    void Run();
}
