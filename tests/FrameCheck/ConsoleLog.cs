using WhiskerBistro.Engine;

namespace WhiskerBistro.FrameCheck;

/// <summary>Engine messages on standard error, where the test shows them when it fails.</summary>
internal sealed class ConsoleLog : ILogSink
{
    public void Write(LogLevel level, string message) => Console.Error.WriteLine($"[{level}] {message}");
}
