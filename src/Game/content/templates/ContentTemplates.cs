/*
 * Runs each group's registration against one runtime, after a null check and after the world's
 * sorting layers are defined, so those layers exist before the templates that name them are
 * registered.
 */
using WhiskerBistro.Engine;

namespace WhiskerBistro.Game.Content;

/// <summary>Registers every world template: facilities, actors, small items and effects.</summary>
public static class ContentTemplates
{
    public static void RegisterAll(Runtime runtime)
    {
        ArgumentNullException.ThrowIfNull(runtime);
        WorldSortingLayers.Define(runtime);
        FacilityTemplates.Register(runtime);
        ActorTemplates.Register(runtime);
        ItemTemplates.Register(runtime);
        SpecialGuestTemplates.Register(runtime);
        World.UnlockBoardClips.Register(runtime);
        GuideTemplates.Register(runtime);
    }
}
