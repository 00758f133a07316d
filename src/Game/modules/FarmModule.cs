using WhiskerBistro.Game.Core;

namespace WhiskerBistro.Game.Modules;

/// <summary>The farm plots.</summary>
public sealed class FarmModule : BaseModule
{
    public override void Init(GameModuleManager moduleManager)
    {
        base.Init(moduleManager);
        ReadData();
    }

    /// <summary>Loads the module's save file; the farm work completes it.</summary>
    public override void ReadData()
    {
    }

    /// <summary>Writes the module's save file; the farm work completes it.</summary>
    public override void SaveData()
    {
    }
}
