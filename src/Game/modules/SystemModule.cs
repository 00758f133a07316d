using WhiskerBistro.Game.Core;

namespace WhiskerBistro.Game.Modules;

/// <summary>Feature unlock state.</summary>
public sealed class SystemModule : BaseModule
{
    public override void Init(GameModuleManager moduleManager)
    {
        base.Init(moduleManager);
        ReadData();
    }

    /// <summary>Loads the module's save file; the feature-unlock work completes it.</summary>
    public override void ReadData()
    {
    }

    /// <summary>Writes the module's save file; the feature-unlock work completes it.</summary>
    public override void SaveData()
    {
    }
}
