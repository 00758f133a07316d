using System.Text.Json;

namespace WhiskerBistro.Game.Save;

/// <summary>
/// Save files kept in memory as copies, so a record read back is a new object like one read from
/// disk: changing it without a write changes nothing stored. Used by tests and until the disk store is wired.
/// </summary>
public sealed class MemorySaveFiles : ISaveFiles
{
    private static readonly JsonSerializerOptions Options = new() { IncludeFields = true };

    private readonly Dictionary<string, (Type Type, string Json)> files = new(StringComparer.Ordinal);

    public IReadOnlyCollection<string> Names => files.Keys;

    public bool Exists(string name) => files.ContainsKey(name);

    public T? Read<T>(string name) where T : class, new()
    {
        if (!files.TryGetValue(name, out var file))
            return null;
        if (file.Type != typeof(T))
            throw new InvalidDataException($"{name} holds a {file.Type.Name}, not a {typeof(T).Name}.");
        return JsonSerializer.Deserialize<T>(file.Json, Options);
    }

    public void Write<T>(T data, string name) where T : class
    {
        ArgumentNullException.ThrowIfNull(data);
        files[name] = (typeof(T), JsonSerializer.Serialize(data, Options));
    }

    /// <summary>Nothing in memory outlives the run, so a fresh start here just forgets.</summary>
    public void StartAfresh(Func<string, bool> isOwnFile) => files.Clear();

    public bool HoldsSaves(Func<string, bool> isOwnFile) => files.Keys.Any(isOwnFile);
}
