using WhiskerBistro.Game.Core;

namespace WhiskerBistro.Game.Modules;

/// <summary>Feature unlocks; the unlock work fills it in.</summary>
public sealed class SystemManager : Singleton<SystemManager>
{
}
