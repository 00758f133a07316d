using WhiskerBistro.Game.Core;

namespace WhiskerBistro.Game.Modules;

/// <summary>Progress of the tasks.</summary>
public sealed class TaskModule : BaseModule
{
    public override void Init(GameModuleManager moduleManager)
    {
        base.Init(moduleManager);
        ReadData();
    }

    /// <summary>Loads the module's save file; the task work completes it.</summary>
    public override void ReadData()
    {
    }

    /// <summary>Writes the module's save file; the task work completes it.</summary>
    public override void SaveData()
    {
    }
}
