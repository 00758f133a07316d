namespace WhiskerBistro.Game.Save;

/// <summary>Where the save files live: one whole record per file name.</summary>
public interface ISaveFiles
{
    /// <summary>The record stored under <paramref name="name"/>, or null when there is none.</summary>
    T? Read<T>(string name) where T : class, new();

    /// <summary>Replaces the whole record stored under <paramref name="name"/>.</summary>
    void Write<T>(T data, string name) where T : class;

    /// <summary>Begins a fresh game: the stored files the game owns (<paramref name="isOwnFile"/>) are set aside, never destroyed.</summary>
    void StartAfresh(Func<string, bool> isOwnFile);

    /// <summary>Whether any save file is stored.</summary>
    bool HoldsSaves(Func<string, bool> isOwnFile);
}
