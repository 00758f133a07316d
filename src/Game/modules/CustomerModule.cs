using WhiskerBistro.Game.Core;

namespace WhiskerBistro.Game.Modules;

/// <summary>The customer kinds, their unlock state and the guest spawner's candidate lists.</summary>
public sealed class CustomerModule : BaseModule
{
    public override void Init(GameModuleManager moduleManager)
    {
        base.Init(moduleManager);
        ReadData();
    }

    /// <summary>Loads the module's save file; the customer work completes it.</summary>
    public override void ReadData()
    {
    }

    /// <summary>Writes the module's save file; the customer work completes it.</summary>
    public override void SaveData()
    {
    }
}
