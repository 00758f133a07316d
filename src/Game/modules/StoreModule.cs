using WhiskerBistro.Game.Core;

namespace WhiskerBistro.Game.Modules;

/// <summary>The store shelves and their goods.</summary>
public sealed class StoreModule : BaseModule
{
    public override void Init(GameModuleManager moduleManager)
    {
        base.Init(moduleManager);
        ReadData();
    }

    /// <summary>Loads the module's save file; the store work completes it.</summary>
    public override void ReadData()
    {
    }

    /// <summary>Writes the module's save file; the store work completes it.</summary>
    public override void SaveData()
    {
    }
}
