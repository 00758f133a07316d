/*
 * Keeps one table of engine and Raylib key pairs and reads it two ways: CollectHeld polls the
 * whole table for keys that are down now, while FromNative looks up a single code, as the key
 * callback in GlfwInputHooks does for each press or release.
 */
using Raylib_cs;
using WhiskerBistro.Engine.Input;

namespace WhiskerBistro.Engine.Raylib.Windowing;

/// <summary>The desktop keys behind the engine's keys.</summary>
internal static class KeyMap
{
    private static readonly (Key Key, KeyboardKey Native)[] Pairs = Build();
    /// <summary>
    /// Must stay below Pairs, because static initialisers run in textual order; a native key paired
    /// twice would throw here.
    /// </summary>
    private static readonly Dictionary<int, Key> ByNative = Pairs.ToDictionary(pair => (int)pair.Native, pair => pair.Key);

    /// <summary>
    /// Empties the caller's list first, then refills it in table order, so one list can be reused.
    /// </summary>
    public static void CollectHeld(List<Key> into)
    {
        into.Clear();
        foreach (var (key, native) in Pairs)
        {
            if (Rl.IsKeyDown(native))
                into.Add(key);
        }
    }

    /// <summary>The engine key behind a Raylib (GLFW) key code, or null for a key the game does not use.</summary>
    public static Key? FromNative(int native) => ByNative.TryGetValue(native, out var key) ? key : null;

    private static (Key, KeyboardKey)[] Build()
    {
        var pairs = new List<(Key, KeyboardKey)>
        {
            (Key.Escape, KeyboardKey.Escape),
            (Key.Space, KeyboardKey.Space),
            (Key.Enter, KeyboardKey.Enter),
            (Key.Backspace, KeyboardKey.Backspace),
            (Key.Tab, KeyboardKey.Tab),
            (Key.Left, KeyboardKey.Left),
            (Key.Right, KeyboardKey.Right),
            (Key.Up, KeyboardKey.Up),
            (Key.Down, KeyboardKey.Down),
            (Key.F1, KeyboardKey.F1),
            (Key.F2, KeyboardKey.F2),
            (Key.F3, KeyboardKey.F3),
            (Key.F12, KeyboardKey.F12),
        };
        // Needs consecutive letter values in both enums: i = 2 lands on KeyboardKey.C.
        for (var i = 0; i < 26; i++)
            pairs.Add((Key.A + i, KeyboardKey.A + i));
        for (var i = 0; i < 10; i++)
            pairs.Add((Key.Digit0 + i, KeyboardKey.Zero + i));
        return [.. pairs];
    }
}
