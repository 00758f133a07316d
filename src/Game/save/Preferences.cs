namespace WhiskerBistro.Game.Save;

/// <summary>The process's preference store. In memory until the program points it at the preference file.</summary>
public static class Preferences
{
    public static IPreferenceStore Store { get; set; } = new MemoryPreferenceStore();

    internal static void ResetForTests() => Store = new MemoryPreferenceStore();
}
