using WhiskerBistro.Game.Core;

namespace WhiskerBistro.Game.Modules;

/// <summary>Delivery orders and their completion.</summary>
public sealed class OrderModule : BaseModule
{
    public override void Init(GameModuleManager moduleManager)
    {
        base.Init(moduleManager);
        ReadData();
    }

    /// <summary>Loads the module's save file; the order work completes it.</summary>
    public override void ReadData()
    {
    }

    /// <summary>Writes the module's save file; the order work completes it.</summary>
    public override void SaveData()
    {
    }
}
