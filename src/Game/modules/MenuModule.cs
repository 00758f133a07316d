using WhiskerBistro.Game.Core;

namespace WhiskerBistro.Game.Modules;

/// <summary>The dishes and the facilities' upgrade items with their learning and purchase state.</summary>
public sealed class MenuModule : BaseModule
{
    public override void Init(GameModuleManager moduleManager)
    {
        base.Init(moduleManager);
        ReadData();
    }

    /// <summary>Loads the module's save file; the catalogue work completes it.</summary>
    public override void ReadData()
    {
    }

    /// <summary>Writes the module's save file; the catalogue work completes it.</summary>
    public override void SaveData()
    {
    }
}
