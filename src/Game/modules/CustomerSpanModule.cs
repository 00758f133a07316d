using WhiskerBistro.Game.Core;

namespace WhiskerBistro.Game.Modules;

/// <summary>Dinners eaten per customer kind during this run.</summary>
public sealed class CustomerSpanModule : BaseModule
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

    /// <summary>A new calendar day clears the counts; the customer work completes it.</summary>
    public override void ResetData()
    {
    }
}
