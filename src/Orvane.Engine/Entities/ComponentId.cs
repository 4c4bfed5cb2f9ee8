namespace Orvane.Engine.Entities;

/// <summary>Numbers the component types, so that finding a type's store is an array access.</summary>
internal static class ComponentId
{
    private static readonly Dictionary<Type, int> Ids = [];

    public static int Of<T>() => Cache<T>.Id;

    public static int Of(Type type)
    {
        lock (Ids)
        {
            if (!Ids.TryGetValue(type, out var id))
                Ids.Add(type, id = Ids.Count);
            return id;
        }
    }

    /// <summary>The place for a type in a table by id, which grows to hold it.</summary>
    public static ref TItem? PlaceIn<TItem>(ref TItem?[] table, int id) where TItem : class
    {
        if (id >= table.Length)
            Array.Resize(ref table, id + 16);
        return ref table[id];
    }

    private static class Cache<T>
    {
        public static readonly int Id = Of(typeof(T));
    }
}
