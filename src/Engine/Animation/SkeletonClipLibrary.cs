using System.Runtime.CompilerServices;

namespace WhiskerBistro.Engine.Animation;

/// <summary>
/// The clips of every skeleton, by skeleton name and clip name, one library per runtime. Clips
/// registered as shared belong to every skeleton that does not name its own.
/// </summary>
public sealed class SkeletonClipLibrary
{
    /// <summary>How long a clip the library does not know takes to complete.</summary>
    public const float MissingClipDuration = 1f;

    private static readonly ConditionalWeakTable<Runtime, SkeletonClipLibrary> PerRuntime = [];

    private readonly Dictionary<string, Dictionary<string, AnimationClip>> skeletons = new(StringComparer.Ordinal);
    private readonly Dictionary<string, AnimationClip> shared = new(StringComparer.Ordinal);
    private readonly HashSet<(string Skeleton, string Clip)> reportedMissing = [];

    public static SkeletonClipLibrary For(Runtime runtime)
    {
        ArgumentNullException.ThrowIfNull(runtime);
        return PerRuntime.GetValue(runtime, static _ => new SkeletonClipLibrary());
    }

    /// <summary>Adds or replaces clips of one skeleton.</summary>
    public SkeletonClipLibrary Register(string skeletonName, params AnimationClip[] clips)
    {
        ArgumentNullException.ThrowIfNull(skeletonName);
        if (!skeletons.TryGetValue(skeletonName, out var byName))
            skeletons[skeletonName] = byName = new Dictionary<string, AnimationClip>(StringComparer.Ordinal);
        foreach (var clip in clips)
            byName[clip.Name] = clip;
        return this;
    }

    /// <summary>Adds or replaces clips every skeleton has.</summary>
    public SkeletonClipLibrary RegisterShared(params AnimationClip[] clips)
    {
        foreach (var clip in clips)
            shared[clip.Name] = clip;
        return this;
    }

    public bool Has(string skeletonName, string clipName) => TryGet(skeletonName, clipName, out _);

    public bool TryGet(string skeletonName, string clipName, out AnimationClip clip)
    {
        if (skeletons.TryGetValue(skeletonName ?? "", out var byName) && byName.TryGetValue(clipName ?? "", out clip!))
            return true;
        return shared.TryGetValue(clipName ?? "", out clip!);
    }

    /// <summary>
    /// The clip to play for a name. A name the library does not know is reported once and plays as a
    /// still clip of <see cref="MissingClipDuration"/> seconds, so whoever waits for its completion
    /// never hangs and a missing clip never stops the game.
    /// </summary>
    internal AnimationClip Resolve(string skeletonName, string clipName, ILogSink log)
    {
        clipName ??= "";
        if (TryGet(skeletonName, clipName, out var clip))
            return clip;
        if (reportedMissing.Add((skeletonName ?? "", clipName)))
            log.Write(LogLevel.Warning, $"Skeleton '{skeletonName}' has no animation '{clipName}'; playing a still {MissingClipDuration} s placeholder.");
        return StockClips.Still(clipName, MissingClipDuration);
    }
}
