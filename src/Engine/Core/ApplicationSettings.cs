namespace WhiskerBistro.Engine;

/// <summary>Process settings the game asks the platform for; the backend honours them.</summary>
public sealed class ApplicationSettings
{
    public int TargetFrameRate { get; set; } = 30;

    public bool RunInBackground { get; set; }

    public bool NeverSleep { get; set; }

    public bool QuitRequested { get; private set; }

    public int CacheClears { get; private set; }

    /// <summary>A stable id for this installation; the backend may replace it.</summary>
    public string DeviceId { get; set; } = "desktop";

    public void ClearCache() => CacheClears++;

    public void Quit() => QuitRequested = true;
}
