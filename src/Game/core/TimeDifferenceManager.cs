namespace WhiskerBistro.Game.Core;

/// <summary>The calendar: whether this start is on the same day as the last one, and the offline time.</summary>
public sealed class TimeDifferenceManager : SceneSingleton<TimeDifferenceManager>
{
    /// <summary>False on the first start of a new calendar day. Until the calendar decides, every start counts as the same day.</summary>
    public bool WhetherTheSameDay { get; set; } = true;

    /// <summary>Started by the player module once it has read its record; the calendar logic completes it.</summary>
    public void Init()
    {
    }
}
