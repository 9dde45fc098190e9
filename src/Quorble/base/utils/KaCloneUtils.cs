using System.Reflection;
using System.Runtime.CompilerServices;

namespace KaBase.Utils;

/// <summary>Deep copies.</summary>
public static class KaCloneUtils
{
    /// <summary>
    /// A copy of the whole object graph, private fields, shared parts and cycles included. Keys of hashed collections
    /// must compare by value, as their hashes are copied too.
    /// </summary>
    /// <exception cref="NotSupportedException">The graph holds a callback or a handle.</exception>
    public static T Clone<T>(T realObject) => (T)Copy(realObject, new(ReferenceEqualityComparer.Instance))!;

    /// <summary>A new map in which each value is its own clone.</summary>
    public static Dictionary<TKey, TValue> DeepCloneDictionary<TKey, TValue>(IReadOnlyDictionary<TKey, TValue> map)
        where TKey : notnull where TValue : ICloneable =>
        map.ToDictionary(entry => entry.Key, entry => (TValue)entry.Value.Clone());

    /// <summary>A new map that shares its values with the old one.</summary>
    public static Dictionary<TKey, TValue> CloneDictionary<TKey, TValue>(IReadOnlyDictionary<TKey, TValue> map)
        where TKey : notnull => new(map);

    private static object? Copy(object? original, Dictionary<object, object> copies)
    {
        if (original is Delegate or nint)
            throw new NotSupportedException($"A {original.GetType().Name} cannot be cloned.");
        if (original is null or string or Enum or Type || original.GetType().IsPrimitive)
            return original;
        if (copies.TryGetValue(original, out var known))
            return known;
        return original is Array array ? CopyArray(array, copies) : CopyFields(original, copies);
    }

    private static object CopyFields(object original, Dictionary<object, object> copies)
    {
        const BindingFlags OwnFields =
            BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

        var copy = copies[original] = RuntimeHelpers.GetUninitializedObject(original.GetType());
        for (var type = original.GetType(); type is not null; type = type.BaseType)
        {
            foreach (var field in type.GetFields(OwnFields))
                field.SetValue(copy, Copy(field.GetValue(original), copies));
        }
        return copy;
    }

    private static Array CopyArray(Array original, Dictionary<object, object> copies)
    {
        var copy = (Array)original.Clone();
        copies[original] = copy;
        var indices = new int[copy.Rank];
        foreach (var item in original)
        {
            copy.SetValue(Copy(item, copies), indices);

            // Counts up like an odometer, which is the order in which an array lists its items.
            for (var axis = copy.Rank - 1; axis >= 0 && ++indices[axis] == copy.GetLength(axis); axis--)
                indices[axis] = 0;
        }
        return copy;
    }
}
