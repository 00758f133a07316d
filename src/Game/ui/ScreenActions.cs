using WhiskerBistro.Game.Core;

namespace WhiskerBistro.Game.Ui;

/// <summary>
/// The actions world objects hand to the screens they open (sow this bed, stock this shelf, collect
/// these tips). A screen keeps the last one given, whether it was given before or after the open.
/// </summary>
public sealed class ScreenActions : Singleton<ScreenActions>
{
    private readonly Dictionary<string, Delegate> actions = new(StringComparer.Ordinal);

    public void Set(string key, Delegate? action)
    {
        if (action is null)
            actions.Remove(key);
        else
            actions[key] = action;
    }

    public T? Get<T>(string key) where T : Delegate => actions.TryGetValue(key, out var action) ? action as T : null;
}
