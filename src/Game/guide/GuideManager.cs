using WhiskerBistro.Game.Config;
using WhiskerBistro.Game.Core;

namespace WhiskerBistro.Game.Guide;

/// <summary>The tutorial's state and its step advance.</summary>
public sealed class GuideManager : Singleton<GuideManager>
{
    /// <summary>
    /// Tutorial state. Its first use of the table registry is what loads every table at start-up;
    /// the tutorial work adds the fresh-start reset and the guide model.
    /// </summary>
    public void Init() => _ = ConfigDataManager.Instance;
}
