/*
 * Keeps one object per module type and passes start-up, frame, reset and save calls on to them.
 * Init fills the registry, after which Main calls MainUpdate once a frame. Lookups go through a
 * map keyed by type name, while the loops walk a list, so registration order is also the order of
 * updating, resetting and saving. GetModule registers a type that is not there yet, so modules can
 * ask for one another during their own Init.
 */
using WhiskerBistro.Game.Modules;

namespace WhiskerBistro.Game.Core;

/// <summary>The module registry: modules by type name, kept in registration order.</summary>
public sealed class GameModuleManager : Singleton<GameModuleManager>
{
    // Modules are never removed, so a list beside the map keeps the registration order.
    private readonly List<BaseModule> moduleOrder = [];

    private Dictionary<string, BaseModule> m_ModuleDic = new(StringComparer.Ordinal);

    public void Init()
    {
        // Map and list are emptied together so they stay in step; a repeated call builds new
        // module objects.
        m_ModuleDic = new Dictionary<string, BaseModule>(StringComparer.Ordinal);
        moduleOrder.Clear();
        RegisterModule<PlayerModule>();
        RegisterModule<MenuModule>();
        RegisterModule<CustomerModule>();
        RegisterModule<FacilityModule>();
        RegisterModule<GardenModule>();
        RegisterModule<FarmModule>();
        RegisterModule<StoreModule>();
        RegisterModule<TaskModule>();
        RegisterModule<OrderModule>();
        RegisterModule<CustomerSpanModule>();
        RegisterModule<SystemModule>();
        RegisterModule<UFOAdsModule>();
        // The flag starts as true and turns false when the calendar finds a new day, so this reset
        // depends on that check having run by now.
        if (!TimeDifferenceManager.Instance.WhetherTheSameDay)
            ResetAllModuleData();
    }

    /// <summary>Creates, stores and initialises <typeparamref name="T"/>; nothing when it is already registered.</summary>
    public T? RegisterModule<T>() where T : BaseModule, new()
    {
        var name = TypeName<T>();
        if (m_ModuleDic.ContainsKey(name))
            return null;
        var module = new T();
        m_ModuleDic.Add(name, module);
        moduleOrder.Add(module);
        // Init comes after the module is stored, so a lookup of this type from inside it finds
        // this object instead of creating another. A module first requested in there lands right
        // behind this one in the order, and its later explicit registration returns null.
        module.Init(this);
        return module;
    }

    public T GetModule<T>() where T : BaseModule, new()
    {
        if (m_ModuleDic.TryGetValue(TypeName<T>(), out var module))
            return (T)module;
        // Never null here, because the lookup has just missed.
        return RegisterModule<T>()!;
    }

    /// <summary>The registered modules in registration order.</summary>
    public IReadOnlyList<BaseModule> Modules => moduleOrder;

    public void MainUpdate()
    {
        // A module may register another while updating; that one starts next frame.
        var count = moduleOrder.Count;
        for (var i = 0; i < count; i++)
        {
            FrameTrace.Record("OnUpdate:", moduleOrder[i]);
            moduleOrder[i].OnUpdate();
        }
    }

    public void ResetAllModuleData()
    {
        // The copy lets a module register another during the loop; changing the list under foreach
        // would throw.
        foreach (var module in moduleOrder.ToArray())
        {
            FrameTrace.Record("ResetData:", module);
            module.ResetData();
        }
    }

    public void SaveGameData()
    {
        foreach (var module in moduleOrder.ToArray())
        {
            FrameTrace.Record("SaveData:", module);
            module.SaveData();
        }
    }

    /// <summary>
    /// Unlike GetModule, a missing module is logged and not created.
    /// </summary>
    public void SaveGameData<T>() where T : BaseModule
    {
        var name = TypeName<T>();
        if (m_ModuleDic.TryGetValue(name, out var module))
        {
            FrameTrace.Record("SaveData:", module);
            module.SaveData();
        }
        else
            TDDebug.DebugLogError("Please register " + name);
    }

    /// <summary>
    /// The name has no namespace, so module classes need distinct simple names to get separate
    /// keys.
    /// </summary>
    private static string TypeName<T>() => typeof(T).Name;
}
