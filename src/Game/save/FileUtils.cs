using WhiskerBistro.Engine;
using WhiskerBistro.Engine.Storage;
using WhiskerBistro.Game.Core;

namespace WhiskerBistro.Game.Save;

/// <summary>Builds the paths of the game's files in the data folder.</summary>
public sealed class FileUtils : Singleton<FileUtils>
{
    /// <summary>The run's folders (the runtime's).</summary>
    public DataFolders Folders => Runtime.Current.Folders;

    /// <summary>The data folder + "/" + <paramref name="name"/>; a name that would leave the folder is refused.</summary>
    /// <exception cref="ArgumentException">The name is empty, has a folder part or is "." or "..".</exception>
    public string GetWritePath(string name)
    {
        if (!IsPlainFileName(name))
            throw new ArgumentException($"'{name}' is not a plain file name in the data folder.", nameof(name));
        return Folders.Data + "/" + name;
    }

    private static bool IsPlainFileName(string? name) =>
        !string.IsNullOrEmpty(name)
        && name is not "." and not ".."
        && name.IndexOfAny(['/', '\\', '\0']) < 0;
}
