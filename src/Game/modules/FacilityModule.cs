using WhiskerBistro.Game.Core;

namespace WhiskerBistro.Game.Modules;

/// <summary>Tips and area levels of the facilities.</summary>
public sealed class FacilityModule : BaseModule
{
    public override void Init(GameModuleManager moduleManager)
    {
        base.Init(moduleManager);
        ReadData();
    }

    /// <summary>Loads the module's save file; the facility work completes it.</summary>
    public override void ReadData()
    {
    }

    /// <summary>Writes the module's save file; the facility work completes it.</summary>
    public override void SaveData()
    {
    }
}
