using WhiskerBistro.Engine;

namespace WhiskerBistro.Game.Core;

/// <summary>An optional listener for the start-up steps and the frame steps, by name; tests record the order with it.</summary>
internal static class FrameTrace
{
    /// <summary>The current run's listener; null when nobody listens.</summary>
    internal static Action<string>? Sink
    {
        get => Runtime.Current.Instances.Find<Listener>()?.Heard;
        set => Runtime.Current.Instances.Set(value is null ? null : new Listener(value));
    }

    internal static void Record(string step) => Sink?.Invoke(step);

    /// <summary>Records "prefix" + the module's class name; builds no text when nobody listens.</summary>
    internal static void Record(string prefix, BaseModule module)
    {
        if (Sink is { } sink)
            sink(prefix + module.GetType().Name);
    }

    private sealed record Listener(Action<string> Heard);
}
