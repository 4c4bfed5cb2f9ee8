namespace EntitiesExt;

/// <summary>Pairs scene transforms with entities in reusable slots. It only keeps them, and never runs.</summary>
public sealed class TransformContainer : EntitySystem
{
    private const int InitialCapacity = 128;

    private readonly List<Transform> _refArray = new(InitialCapacity);
    private readonly List<Entity> _refEntities = new(InitialCapacity);
    private readonly Stack<int> _freeIds = new(InitialCapacity);

    public IReadOnlyList<Transform> RefArray => _refArray;

    /// <summary>The entity of each slot of <see cref="RefArray"/>; the null entity where the slot is free.</summary>
    public IReadOnlyList<Entity> AlignedEntities => _refEntities;

    /// <summary>Takes a slot for the pair, and returns its number. An entity may hold one slot at a time.</summary>
    public int AddTransform(Transform trm, Entity entity)
    {
        if (_freeIds.TryPop(out var id))
        {
            _refArray[id] = trm;
            _refEntities[id] = entity;
        }
        else
        {
            id = _refArray.Count;
            _refArray.Add(trm);
            _refEntities.Add(entity);
        }

        // The link lets each sync system walk its own tagged entities instead of every slot.
        World.Add(entity, new LinkedTransform { Value = trm });
        return id;
    }

    public void ReleaseTransform(int id)
    {
        if (_refEntities[id].IsNull)
            return;

        World.Remove<LinkedTransform>(_refEntities[id]);
        _refEntities[id] = Entity.Null;
        _freeIds.Push(id);
    }

    protected override void OnCreated() => Enabled = false;

    protected override void OnUpdate()
    {
    }
}
