using WhiskerBistro.Game.Core;
using WhiskerBistro.Game.Modules;

namespace WhiskerBistro.Game.Tasks;

/// <summary>Task counting and rewards.</summary>
public sealed class TaskManager : SceneSingleton<TaskManager>
{
    /// <summary>Creates the daily and goal task modules on their first use; the task work adds the rest.</summary>
    public void Init()
    {
        GameModuleManager.Instance.GetModule<DayTaskModule>();
        GameModuleManager.Instance.GetModule<AimTaskModule>();
    }
}
