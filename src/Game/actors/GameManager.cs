using WhiskerBistro.Game.Core;
using WhiskerBistro.Game.Tasks;

namespace WhiskerBistro.Game.Actors;

/// <summary>Guest flow: music at start, task and order managers, guest lists.</summary>
public sealed class GameManager : Singleton<GameManager>
{
    /// <summary>Brings up the task and order managers; music and guest lists come with the guest work.</summary>
    public void Init()
    {
        TaskManager.Instance.Init();
        OrderManager.Instance.Init();
    }
}
