using WhiskerBistro.Game.Core;

namespace WhiskerBistro.Game.Modules;

/// <summary>The flower beds and their growth.</summary>
public sealed class GardenModule : BaseModule
{
    public override void Init(GameModuleManager moduleManager)
    {
        base.Init(moduleManager);
        ReadData();
    }

    /// <summary>Loads the module's save file; the garden work completes it.</summary>
    public override void ReadData()
    {
    }

    /// <summary>Writes the module's save file; the garden work completes it.</summary>
    public override void SaveData()
    {
    }

    /// <summary>Per-frame work; the garden work completes it.</summary>
    public override void OnUpdate()
    {
    }
}
