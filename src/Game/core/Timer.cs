namespace WhiskerBistro.Game.Core;

/// <summary>One named timer: fires once after <see cref="DelayTime"/>, or repeatedly every <see cref="Frequency"/>.</summary>
public sealed class Timer
{
    public delegate void TimerHandler();

    public delegate void TimerArgsHandler(object?[]? args);

    public string TimerName { get; set; } = string.Empty;

    public TimerHandler? Handler { get; set; }

    public TimerArgsHandler? ArgsHandler { get; set; }

    public object?[]? Args { get; set; }

    /// <summary>Seconds before the first firing.</summary>
    public float DelayTime { get; set; }

    /// <summary>Seconds between firings; 0 or less fires once.</summary>
    public float Frequency { get; set; }

    /// <summary>Seconds since the last firing or since creation.</summary>
    public float CurrentTime { get; set; }

    internal void Fire()
    {
        Handler?.Invoke();
        ArgsHandler?.Invoke(Args);
    }

    internal void Clear()
    {
        TimerName = string.Empty;
        Handler = null;
        ArgsHandler = null;
        Args = null;
        DelayTime = 0f;
        Frequency = 0f;
        CurrentTime = 0f;
    }
}
