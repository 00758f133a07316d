namespace WhiskerBistro.Game.Ui;

/// <summary>The game's callback without an argument.</summary>
public delegate void Callback();

/// <summary>The game's callback with one argument; screen handlers take the event's argument list.</summary>
public delegate void Callback<in T>(T arg);
