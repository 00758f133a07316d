namespace WhiskerBistro.Game.Core;

/// <summary>An optional listener for the start-up steps and the frame steps, by name; tests record the order with it.</summary>
internal static class FrameTrace
{
    internal static Action<string>? Sink { get; set; }

    internal static void Record(string step) => Sink?.Invoke(step);

    /// <summary>Records "prefix" + the module's class name; builds no text when nobody listens.</summary>
    internal static void Record(string prefix, BaseModule module)
    {
        if (Sink is { } sink)
            sink(prefix + module.GetType().Name);
    }
}
