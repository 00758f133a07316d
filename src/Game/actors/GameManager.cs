using WhiskerBistro.Game.Core;
using WhiskerBistro.Game.Presentation;
using WhiskerBistro.Game.Tasks;

namespace WhiskerBistro.Game.Actors;

/// <summary>Guest flow: music at start, task and order managers, guest lists.</summary>
public sealed class GameManager : Singleton<GameManager>
{
    /// <summary>Starts the music and brings up the task and order managers; the guest lists come with the guest work.</summary>
    public void Init()
    {
        AudioManager.Instance.PlayBGMAudio();
        TaskManager.Instance.Init();
        OrderManager.Instance.Init();
    }
}
