using WhiskerBistro.Game.Core;

namespace WhiskerBistro.Game.Modules;

/// <summary>The ad boosts and the flying ad visitor.</summary>
public sealed class UFOAdsModule : BaseModule
{
    public override void Init(GameModuleManager moduleManager)
    {
        base.Init(moduleManager);
        ReadData();
    }

    /// <summary>Loads the module's save file; the ad-boost work completes it.</summary>
    public override void ReadData()
    {
    }

    /// <summary>Writes the module's save file; the ad-boost work completes it.</summary>
    public override void SaveData()
    {
    }

    /// <summary>Per-frame work; the ad-boost work completes it.</summary>
    public override void OnUpdate()
    {
    }
}
