namespace WhiskerBistro.Engine.Resources;

/// <summary>
/// Finds the game's files under the assets folder (copied next to the executable). A resource path
/// such as "Config/MenuConfig" names a file by its path without extension.
/// </summary>
public sealed class AssetLocator
{
    private static readonly string[] TextExtensions = [".csv", ".txt", ".json", string.Empty];

    public AssetLocator(string root) => Root = Path.GetFullPath(root);

    public string Root { get; }

    /// <summary>The assets folder next to the running program, or the nearest one up the tree (for tests and tools).</summary>
    public static AssetLocator ForApplication()
    {
        var dir = new DirectoryInfo(AppContext.BaseDirectory);
        for (var d = dir; d is not null; d = d.Parent)
        {
            var candidate = Path.Combine(d.FullName, "assets");
            if (Directory.Exists(candidate))
                return new AssetLocator(candidate);
        }

        return new AssetLocator(Path.Combine(AppContext.BaseDirectory, "assets"));
    }

    /// <summary>The full path of a file under the root, or null when the path would leave the root.</summary>
    public string? Resolve(string relativePath)
    {
        ArgumentNullException.ThrowIfNull(relativePath);
        var full = Path.GetFullPath(Path.Combine(Root, relativePath));
        var rootWithSeparator = Root.EndsWith(Path.DirectorySeparatorChar) ? Root : Root + Path.DirectorySeparatorChar;
        return full.StartsWith(rootWithSeparator, StringComparison.Ordinal) ? full : null;
    }

    /// <summary>The full path of the text resource at <paramref name="resourcePath"/>, or null when there is none.</summary>
    public string? FindText(string resourcePath)
    {
        foreach (var extension in TextExtensions)
        {
            if (Resolve(resourcePath + extension) is { } full && File.Exists(full))
                return full;
        }

        return null;
    }

    /// <summary>The text of a resource, unchanged (line ends kept), or null when it is missing or unreadable.</summary>
    public string? ReadText(string resourcePath)
    {
        var path = FindText(resourcePath);
        if (path is null)
            return null;
        try
        {
            return File.ReadAllText(path);
        }
        catch (IOException)
        {
            return null;
        }
        catch (UnauthorizedAccessException)
        {
            return null;
        }
    }
}
