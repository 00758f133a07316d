namespace WhiskerBistro.Engine.Resources;

/// <summary>Text files by resource path ("Config/MenuConfig" → the assets' Config/MenuConfig.csv).</summary>
public sealed class TextResources
{
    private readonly Func<AssetLocator> assets;
    private readonly Func<ILogSink> log;

    public TextResources(AssetLocator assets, ILogSink log)
        : this(() => assets, () => log)
    {
        ArgumentNullException.ThrowIfNull(assets);
        ArgumentNullException.ThrowIfNull(log);
    }

    internal TextResources(Func<AssetLocator> assets, Func<ILogSink> log)
    {
        this.assets = assets;
        this.log = log;
    }

    /// <summary>The text unchanged (line ends kept), or null when it is missing, unreadable or outside the assets folder.</summary>
    public string? Load(string resourcePath)
    {
        if (string.IsNullOrWhiteSpace(resourcePath))
            return null;
        var locator = assets();
        if (locator.Resolve(resourcePath) is null)
        {
            log().Write(LogLevel.Warning, $"Text resource '{resourcePath}' points outside the assets folder; refused.");
            return null;
        }

        return locator.ReadText(resourcePath);
    }

    public bool Exists(string resourcePath) =>
        !string.IsNullOrWhiteSpace(resourcePath) && assets().FindText(resourcePath) is not null;
}
