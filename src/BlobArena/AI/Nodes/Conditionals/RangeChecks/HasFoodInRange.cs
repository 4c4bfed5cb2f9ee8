/*
 * Rebuilds the shared list on each tick from a physics query around the opponent, which reaches
 * out from its centre by its radius plus the extra range.
 */
using Data.Contracts;
using MaskUtil;
using Referencing;

namespace AI.Nodes.Conditionals.RangeChecks;

/// <summary>Lists the food and the blobs in range that are light enough to eat, nearest first.</summary>
public sealed class HasFoodInRange : RangeCheck
{
    /// <summary>
    /// Hits that turn out inedible use up places too, because CanConsume is asked only after the
    /// query.
    /// </summary>
    private const int MaxHits = 128;

    private readonly List<Collider> _hits = new(MaxHits);

    protected override Outcome OnTick()
    {
        var found = EntityTrmsInRange.Value;
        found.Clear();
        PhysicsWorld.Current.FindInCircle(AI.Position, Range, Masks.BlobPartialAndFoodFilter, _hits, MaxHits);
        foreach (var hit in _hits)
        {
            if (hit.TryGetPhysRef(out IFood? food) && Blob.CanConsume(food))
                found.Add(food.Transform);
        }

        found.SortBy(AI.Position, static (food, from) => Vector2.DistanceSquared(food.Position2D, from));
        return SuccessIf(found.Count > 0);
    }
}
