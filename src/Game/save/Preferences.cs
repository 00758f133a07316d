using WhiskerBistro.Engine;

namespace WhiskerBistro.Game.Save;

/// <summary>The run's preference store. In memory until the program points it at the preference file.</summary>
public static class Preferences
{
    public static IPreferenceStore Store
    {
        get => Runtime.Current.Instances.GetOrCreate<IPreferenceStore>(static () => new MemoryPreferenceStore());
        set => Runtime.Current.Instances.Set(value);
    }
}
