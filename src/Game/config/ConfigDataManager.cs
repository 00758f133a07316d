using Tool.Database;
using WhiskerBistro.Game.Core;

namespace WhiskerBistro.Game.Config;

/// <summary>The table registry: creates the sixteen tables on first use and loads them all at once.</summary>
public sealed class ConfigDataManager : Singleton<ConfigDataManager>
{
    private readonly Dictionary<uint, IDatabase> m_Databases = [];

    // Registration order, for loading: a replaced table keeps its first place.
    private readonly List<uint> order = [];

    /// <exception cref="TableLoadException">A table cannot be read.</exception>
    public ConfigDataManager()
    {
        RegisterDataType(new AimTaskConfigDatabase());
        RegisterDataType(new BarrageConfigDatabase());
        RegisterDataType(new ConditionConfigDatabase());
        RegisterDataType(new CustomerConfigDatabase());
        RegisterDataType(new DayTaskConfigDatabase());
        RegisterDataType(new FacilitiesConfigDatabase());
        RegisterDataType(new GardenConfigDatabase());
        RegisterDataType(new GuideConfigDatabase());
        RegisterDataType(new ItemConfigDatabase());
        RegisterDataType(new LanguageDatabase());
        RegisterDataType(new MenuConfigDatabase());
        RegisterDataType(new OrderConfigDatabase());
        RegisterDataType(new PublicConfigDatabase());
        RegisterDataType(new StoreConfigDatabase());
        RegisterDataType(new SystemConfigDatabase());
        RegisterDataType(new TaskConfigDatabase());
        Load();
    }

    /// <summary>The registered tables in registration order.</summary>
    public IEnumerable<IDatabase> Databases => order.Select(id => m_Databases[id]);

    /// <summary>Stores the table under its number; a later table with the same number replaces the earlier one.</summary>
    public void RegisterDataType(IDatabase database)
    {
        ArgumentNullException.ThrowIfNull(database);
        var id = database.TypeID();
        if (!m_Databases.ContainsKey(id))
            order.Add(id);
        m_Databases[id] = database;
    }

    public void Load()
    {
        foreach (var id in order)
            m_Databases[id].Load();
    }

    public T? GetDatabase<T>() where T : class, IDatabase, new()
    {
        var id = new T().TypeID();
        return m_Databases.TryGetValue(id, out var database) ? database as T : null;
    }
}
