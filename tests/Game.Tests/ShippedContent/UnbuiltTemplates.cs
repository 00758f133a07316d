namespace WhiskerBistro.Game.Tests.ShippedContent;

/// <summary>
/// Screens and tutorial windows the tables name whose templates the game does not build yet. The
/// checks that need them assert that they are still missing, so that building one turns its checks on.
/// </summary>
internal static class UnbuiltTemplates
{
    public static readonly HashSet<string> Screens = new(StringComparer.Ordinal);

    public static readonly HashSet<string> GuideWindows = new(StringComparer.Ordinal);
}
