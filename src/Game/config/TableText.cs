using WhiskerBistro.Engine;
using WhiskerBistro.Engine.Resources;

namespace WhiskerBistro.Game.Config;

/// <summary>Where table texts come from: the text resources of the running game, or a test's source.</summary>
public static class TableText
{
    /// <summary>The text of the resource at <paramref name="path"/>, or null when there is none.</summary>
    public static string? Read(string path)
    {
        if (!Runtime.HasCurrent)
            return AssetLocator.ForApplication().ReadText(path);
        var runtime = Runtime.Current;
        if (runtime.Instances.Find<ReplacedSource>() is { } replaced)
            return replaced.Read(path);
        return runtime.Assets.ReadText(path);
    }

    /// <summary>Replaces the current run's resource lookup; null restores it.</summary>
    internal static void UseSourceForTests(Func<string, string?>? replacement) =>
        Runtime.Current.Instances.Set(replacement is null ? null : new ReplacedSource(replacement));

    private sealed record ReplacedSource(Func<string, string?> Read);
}
