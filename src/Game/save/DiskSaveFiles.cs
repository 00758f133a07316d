using WhiskerBistro.Engine.Storage;

namespace WhiskerBistro.Game.Save;

/// <summary>
/// Save files on disk through the engine's store: atomic durable writes with a .bak copy, and a
/// damaged file set aside so the .bak or the first-start record loads instead.
/// </summary>
public sealed class DiskSaveFiles(SaveFileStore store) : ISaveFiles
{
    public T? Read<T>(string name) where T : class, new() => store.Read<T>(name);

    public void Write<T>(T data, string name) where T : class => store.Save(name, data);

    public void StartAfresh(Func<string, bool> isOwnFile) => store.MoveAllAside(isOwnFile);

    public bool HoldsSaves(Func<string, bool> isOwnFile) => store.HoldsFiles(isOwnFile);
}
