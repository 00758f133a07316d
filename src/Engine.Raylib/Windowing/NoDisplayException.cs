namespace WhiskerBistro.Engine.Raylib.Windowing;

/// <summary>There is no display to open the window on; the message says what to do, in one sentence.</summary>
public sealed class NoDisplayException : Exception
{
    public const string Sentence =
        "Whisker Bistro found no display to open its window on: start it from a desktop session (or under xvfb-run on a server).";

    public NoDisplayException()
        : base(Sentence)
    {
    }

    public NoDisplayException(string message)
        : base(message)
    {
    }

    public NoDisplayException(string message, Exception innerException)
        : base(message, innerException)
    {
    }
}
