namespace WhiskerBistro.Game.Actors;

/// <summary>Where a guest comes from: the timer, the solicit button or the advertising run.</summary>
public enum GuestSpinnerType
{
    Normal = 0,
    Click = 1,
    Advertise = 2,
}
