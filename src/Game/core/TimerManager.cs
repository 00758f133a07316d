namespace WhiskerBistro.Game.Core;

/// <summary>Named timers, delayed calls and the play-time clock.</summary>
public sealed class TimerManager : SceneSingleton<TimerManager>
{
    protected override void Start()
    {
        base.Start();
        // The timer work creates the timer map here.
    }

    /// <summary>Restores the total play minutes from the settings file (the timer work completes it).</summary>
    public void StartGameTime()
    {
    }

    /// <summary>The play-time clock, once per frame (the timer work completes it).</summary>
    public void UpdateGameTime()
    {
    }
}
