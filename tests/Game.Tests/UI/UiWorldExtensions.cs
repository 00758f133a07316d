/*
 * Gets the player record from the global module manager; the world argument only allows
 * world.Player().
 */
using WhiskerBistro.Game.Core;
using WhiskerBistro.Game.Modules;

namespace WhiskerBistro.Game.Tests.UI;

internal static class UiWorldExtensions
{
    public static PlayerModule Player(this UiWorld world)
    {
        _ = world;
        return GameModuleManager.Instance.GetModule<PlayerModule>();
    }
}
