namespace WhiskerBistro.Game.Save;

/// <summary>Where the save files live: one whole record per file name.</summary>
public interface ISaveFiles
{
    /// <summary>The record stored under <paramref name="name"/>, or null when there is none.</summary>
    T? Read<T>(string name) where T : class, new();

    /// <summary>Replaces the whole record stored under <paramref name="name"/>.</summary>
    void Write<T>(T data, string name) where T : class;

    /// <summary>Deletes every save file.</summary>
    void DeleteAll();
}
