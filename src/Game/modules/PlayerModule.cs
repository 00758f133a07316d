using WhiskerBistro.Game.Core;

namespace WhiskerBistro.Game.Modules;

/// <summary>The player's currencies, day counter, times and volumes.</summary>
public sealed class PlayerModule : BaseModule
{
    public override void Init(GameModuleManager moduleManager)
    {
        base.Init(moduleManager);
        ReadData();
    }

    /// <summary>Loads the module's save file; the player work completes it.</summary>
    public override void ReadData()
    {
        // The calendar starts once the player record is read: later modules read its results.
        TimeDifferenceManager.Instance.Init();
    }

    /// <summary>Writes the module's save file; the player work completes it.</summary>
    public override void SaveData()
    {
    }
}
