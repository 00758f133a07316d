namespace WhiskerBistro.Game.Core;

/// <summary>Why start-up stopped: a message for the player's window and the log.</summary>
public sealed record StartupFailure(string Message);
