using WhiskerBistro.Game.Core;

namespace WhiskerBistro.Game.Modules;

/// <summary>The goal tasks and the current goal.</summary>
public sealed class AimTaskModule : BaseModule
{
    public override void Init(GameModuleManager moduleManager)
    {
        base.Init(moduleManager);
        ReadData();
    }

    /// <summary>Loads the module's save file; the goal-task work completes it.</summary>
    public override void ReadData()
    {
    }

    /// <summary>Writes the module's save file; the goal-task work completes it.</summary>
    public override void SaveData()
    {
    }
}
