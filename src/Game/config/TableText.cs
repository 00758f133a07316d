using WhiskerBistro.Engine;
using WhiskerBistro.Engine.Resources;

namespace WhiskerBistro.Game.Config;

/// <summary>Where table texts come from: the text resources of the running game, or a test's source.</summary>
public static class TableText
{
    private static Func<string, string?>? source;

    /// <summary>The text of the resource at <paramref name="path"/>, or null when there is none.</summary>
    public static string? Read(string path)
    {
        if (source is not null)
            return source(path);
        var assets = Runtime.HasCurrent ? Runtime.Current.Assets : AssetLocator.ForApplication();
        return assets.ReadText(path);
    }

    /// <summary>Replaces the resource lookup; null restores it.</summary>
    internal static void UseSourceForTests(Func<string, string?>? replacement) => source = replacement;
}
