/*
 * Lets resource tests use real files: Write puts them under Root, where the runtime's AssetLocator
 * looks, and Dispose removes the folder.
 */
namespace WhiskerBistro.Engine.Tests.Resources;

/// <summary>A temporary assets folder with a runtime pointed at it.</summary>
internal sealed class AssetFolder : IDisposable
{
    public AssetFolder()
    {
        // The system adds a unique suffix, so tests running side by side do not share a folder.
        Root = Directory.CreateTempSubdirectory("wb-assets-").FullName;
        Runtime = new Runtime(log: Log) { Assets = new Engine.Resources.AssetLocator(Root) };
    }

    public string Root { get; }

    public MemoryLogSink Log { get; } = new();

    public Runtime Runtime { get; }

    public string Write(string relative, byte[] bytes)
    {
        var path = Path.Combine(Root, relative);
        // Makes nested folders such as Sprites/Icon; existing ones are left alone.
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllBytes(path, bytes);
        return path;
    }

    public string Write(string relative, string text) => Write(relative, System.Text.Encoding.UTF8.GetBytes(text));

    public void Dispose()
    {
        // The runtime is shut down before its files are deleted.
        Runtime.Dispose();
        Directory.Delete(Root, recursive: true);
    }
}
