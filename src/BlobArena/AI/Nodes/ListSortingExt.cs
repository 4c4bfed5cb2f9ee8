using System.Runtime.InteropServices;

namespace AI.Nodes;

/// <summary>Sorts the short lists that nodes work on, without allocating.</summary>
internal static class ListSortingExt
{
    /// <summary>Lowest key first. Each key is worked out once.</summary>
    public static void SortBy<T, TState>(this List<T> items, TState state, Func<T, TState, float> keyOf)
    {
        Span<float> keys = stackalloc float[items.Count];
        for (var i = 0; i < keys.Length; i++)
            keys[i] = keyOf(items[i], state);

        keys.Sort(CollectionsMarshal.AsSpan(items));
    }
}
