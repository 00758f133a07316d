using WhiskerBistro.Engine;

namespace WhiskerBistro.Game.Core;

/// <summary>Engine messages (missing art, damaged saves) go to the game's own log.</summary>
public sealed class TDDebugLogSink : ILogSink
{
    public void Write(LogLevel level, string message)
    {
        switch (level)
        {
            case LogLevel.Error:
                TDDebug.DebugLogError(message);
                break;
            case LogLevel.Warning:
                TDDebug.DebugLogWarning(message);
                break;
            default:
                TDDebug.DebugLog(message);
                break;
        }
    }
}
