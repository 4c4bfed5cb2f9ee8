using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;

namespace Orvane.Engine.Entities;

/// <summary>
/// Values by entity. They lie in pages that never move, so a reference to one stays good while entities are created.
/// </summary>
public class ComponentStore<T> : ComponentStore
{
    private const int PageBits = 7;
    private const int PageSize = 1 << PageBits;

    private Slot[]?[] _pages = [];

    internal ComponentStore() : base(typeof(T))
    {
    }

    private protected ComponentStore(Type type) : base(type)
    {
    }

    /// <summary>The entity's value, to read or write. Throws when the entity has none.</summary>
    public ref T this[Entity entity]
    {
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        get
        {
            ref var slot = ref Find(entity);
            if (Unsafe.IsNullRef(ref slot))
                ThrowMissing(entity);
            return ref slot.Value;
        }
    }

    public sealed override bool Has(Entity entity) => !Unsafe.IsNullRef(ref Find(entity));

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public bool TryGet(Entity entity, [MaybeNullWhen(false)] out T value)
    {
        ref var slot = ref Find(entity);
        var found = !Unsafe.IsNullRef(ref slot);
        value = found ? slot.Value : default;
        return found;
    }

    private protected override void Occupy(Entity entity)
    {
        var pageIndex = entity.Index >> PageBits;
        if (pageIndex >= _pages.Length)
            Array.Resize(ref _pages, pageIndex * 2 + 1);
        var page = _pages[pageIndex] ??= new Slot[PageSize];
        page[entity.Index & (PageSize - 1)] = new Slot { OwnerVersion = entity.Version };
    }

    private protected override void Vacate(Entity entity)
    {
        // A plain value is left readable for a system that still holds a reference to it.
        ref var slot = ref Find(entity);
        slot.OwnerVersion = 0;
        if (RuntimeHelpers.IsReferenceOrContainsReferences<T>())
            slot.Value = default!;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private ref Slot Find(Entity entity)
    {
        var pages = _pages;
        var pageIndex = entity.Index >> PageBits;
        if ((uint)pageIndex < (uint)pages.Length && pages[pageIndex] is { } page)
        {
            ref var slot = ref page[entity.Index & (PageSize - 1)];
            if (slot.OwnerVersion == entity.Version && !entity.IsNull)
                return ref slot;
        }

        return ref Unsafe.NullRef<Slot>();
    }

    [DoesNotReturn]
    private void ThrowMissing(Entity entity) => throw new InvalidOperationException($"No {Type.Name} on {entity}.");

    private struct Slot
    {
        public int OwnerVersion;
        public T Value;
    }
}
