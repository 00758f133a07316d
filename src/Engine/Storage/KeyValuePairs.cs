/*
 * Copies a dictionary into two arrays matched by index, so that GraphWriter can queue the pairs as
 * one object with its own id and write them after the dictionary itself.
 */
using System.Collections;

namespace WhiskerBistro.Engine.Storage;

/// <summary>A dictionary's entries in enumeration order, as the writer lays them out in its pair array.</summary>
internal sealed class KeyValuePairs
{
    private KeyValuePairs(SaveShape valueShape, int[] keys, object?[] values)
    {
        ValueShape = valueShape;
        Keys = keys;
        Values = values;
    }

    public SaveShape ValueShape { get; }

    public int[] Keys { get; }

    public object?[] Values { get; }

    public int Count => Keys.Length;

    public static KeyValuePairs From(object dictionary, SaveShape valueShape)
    {
        var map = (IDictionary)dictionary;
        var keys = new int[map.Count];
        var values = new object?[map.Count];
        var i = 0;
        // Through IDictionary each entry comes as a DictionaryEntry whatever the value type is;
        // the cast below requires int keys.
        foreach (DictionaryEntry entry in map)
        {
            keys[i] = (int)entry.Key;
            values[i] = entry.Value;
            i++;
        }

        return new KeyValuePairs(valueShape, keys, values);
    }
}
