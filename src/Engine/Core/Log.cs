namespace WhiskerBistro.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}

/// <summary>Where the engine reports trouble (a missing sprite, a failed load); never throws.</summary>
public interface ILogSink
{
    void Write(LogLevel level, string message);
}

public sealed class ConsoleLogSink : ILogSink
{
    public void Write(LogLevel level, string message)
    {
        try
        {
#pragma warning disable RS0030 // The log's console form is the one writer to the terminal in the runtime.
            Console.Error.WriteLine($"[{level}] {message}");
#pragma warning restore RS0030
        }
        catch (IOException)
        {
            // A closed stderr must never stop the game.
        }
    }
}

/// <summary>Keeps every line; tests read it.</summary>
public sealed class MemoryLogSink : ILogSink
{
    private readonly List<(LogLevel Level, string Message)> lines = [];

    public IReadOnlyList<(LogLevel Level, string Message)> Lines => lines;

    public void Write(LogLevel level, string message) => lines.Add((level, message));
}
