namespace WhiskerBistro.Game.Core;

/// <summary>Base of every game module: created once by the registry and kept for the whole run.</summary>
public abstract class BaseModule
{
    protected GameModuleManager? moduleManager;

    public virtual void Init(GameModuleManager moduleManager) => this.moduleManager = moduleManager;

    public virtual void OnUpdate()
    {
    }

    public virtual void ReadData()
    {
    }

    public virtual void SaveData()
    {
    }

    public virtual void ResetData()
    {
    }

    public T GetModule<T>() where T : BaseModule, new() =>
        (moduleManager ?? GameModuleManager.Instance).GetModule<T>();
}
