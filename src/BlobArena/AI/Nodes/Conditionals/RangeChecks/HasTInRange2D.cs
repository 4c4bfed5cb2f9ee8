/*
 * Queries physics around the opponent, resolves the colliders to entities of the wanted type, and
 * publishes them in two shared lists, the entities and their transforms. A subclass can reject
 * single entities through TestIsEntityValid, or replace the whole filling step through OnListFill.
 */
using AI.Data;
using Data.Contracts;
using Referencing;

namespace AI.Nodes.Conditionals.RangeChecks;

/// <summary>Lists the things of any one kind whose colliders are in range, leaving out the opponent itself.</summary>
public class HasTInRange2D<T> : RangeCheck
    where T : class, ITransformable
{
    public SharedLayerMask DetectionMask = new();
    public SharedList<T> EntityInRange = new();
    public CountVariable MaxTargets = new();
    public bool SortByDistance;

    private readonly List<Collider> _hits = [];
    private int _maxHits;

    private List<T> Found => EntityInRange.Value ??= [];

    protected override void OnCreated()
    {
        base.OnCreated();
        // Read once on creation, so a later change to MaxTargets has no effect on this node.
        _maxHits = MaxTargets.Value;
        _hits.EnsureCapacity(_maxHits);
    }

    protected override Outcome OnTick()
    {
        // Collision is off just for the query, so that the opponent's own collider neither shows
        // up nor takes one of the limited places.
        AI.DisableCollision();
        var totalHits = PhysicsWorld.Current.FindInCircle(AI.Position, Range, DetectionMask.Value, _hits, _maxHits);
        AI.RestoreCollision();
        if (totalHits == 0)
            return Outcome.Failure;

        OnListFill(totalHits);
        if (Found.Count == 0)
            return Outcome.Failure;

        // Sorting comes before the transforms are copied, which keeps both lists in the same
        // order.
        if (SortByDistance)
            Found.SortBy(AI.Position, static (entity, from) => Vector2.DistanceSquared(entity.Position, from));

        EntityTrmsInRange.Value.Clear();
        foreach (var entity in Found)
            EntityTrmsInRange.Value.Add(entity.Transform);

        return Outcome.Success;
    }

    protected virtual void OnListFill(int totalHits)
    {
        Found.Clear();
        for (var i = 0; i < totalHits; i++)
        {
            if (_hits[i].TryGetPhysRef(out T? entity) && TestIsEntityValid(entity))
                Found.Add(entity);
        }
    }

    protected virtual bool TestIsEntityValid(T entity) => true;
}
