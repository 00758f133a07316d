using WhiskerBistro.Game.Core;

namespace WhiskerBistro.Game.Modules;

/// <summary>The daily tasks of the current day.</summary>
public sealed class DayTaskModule : BaseModule
{
    public override void Init(GameModuleManager moduleManager)
    {
        base.Init(moduleManager);
        ReadData();
    }

    /// <summary>Loads the module's save file; the daily-task work completes it.</summary>
    public override void ReadData()
    {
    }

    /// <summary>Writes the module's save file; the daily-task work completes it.</summary>
    public override void SaveData()
    {
    }
}
