/*
 * Queries work in two stages: Candidates gathers what may reach an upright box from the index of
 * each layer asked for, then the query tests exact shape and depth. Gathering also measures
 * colliders that have changed, so their Shape and Depth are read only afterwards. The queries
 * share one candidate list, so none may start while another is still looping over it.
 */
using System.Runtime.InteropServices;

namespace Orvane.Engine.Physics;

// Shapes that only touch count as overlapping. Each query clears the list that it fills, and returns how many it found.
public sealed partial class PhysicsWorld
{
    private readonly List<Collider> _candidates = new(1024);

    public int FindInCircle(
        Vector2 centre, float radius, in QueryFilter filter, List<Collider> results, int limit = int.MaxValue) =>
        Find(Shape.Circle(centre, radius), filter, results, limit);

    /// <param name="degrees">The box's turn about its centre, anticlockwise.</param>
    public int FindInBox(
        Vector2 centre, Vector2 size, float degrees, in QueryFilter filter, List<Collider> results,
        int limit = int.MaxValue)
    {
        var (sine, cosine) = MathF.SinCos(float.DegreesToRadians(degrees));
        // A negative size gives the same box as a positive one: (-4, 2) has half size (2, 1).
        return Find(new Shape(centre, new Vector2(cosine, sine), Vector2.Abs(size) / 2, 0), filter, results, limit);
    }

    /// <summary>
    /// Returns whichever match the indexes yield first, which need not be the nearest, or null if
    /// there is none.
    /// </summary>
    public Collider? FirstInCircle(Vector2 centre, float radius, in QueryFilter filter)
    {
        foreach (var collider in Candidates(centre, centre, new Vector2(radius), filter.Layers))
        {
            if (collider.Shape.TouchesCircle(centre, radius) && filter.AdmitsDepthOf(collider))
                return collider;
        }

        return null;
    }

    /// <summary>Finds the first collider along a ray. The direction may have any length.</summary>
    public bool CastRay(Vector2 origin, Vector2 direction, float distance, in QueryFilter filter, out CastHit hit)
    {
        Normalise(ref direction, ref distance);
        Collider? nearest = null;
        foreach (var collider in Candidates(origin, origin + direction * distance, Vector2.Zero, filter.Layers))
        {
            // Each accepted hit shortens the ray, so after a hit at 4 a collider first met at 5
            // fails its cast. One that the depth range excludes leaves the distance alone.
            if (collider.Shape.Cast(origin, 0, direction, distance, out var reached) && filter.AdmitsDepthOf(collider))
                (nearest, distance) = (collider, reached);
        }

        hit = nearest is null ? default : HitOn(nearest, origin + direction * distance, distance);
        return nearest is not null;
    }

    /// <summary>Finds every collider that a moving circle touches, nearest first.</summary>
    public int CastCircle(
        Vector2 origin, float radius, Vector2 direction, float distance, in QueryFilter filter, List<CastHit> results)
    {
        Normalise(ref direction, ref distance);
        results.Clear();
        foreach (var collider in Candidates(origin, origin + direction * distance, new Vector2(radius), filter.Layers))
        {
            if (!collider.Shape.Cast(origin, radius, direction, distance, out var reached)
                || !filter.AdmitsDepthOf(collider))
                continue;

            // Walks back past longer distances only, so equal ones stay in the order found. With 2
            // and 5 listed, 3 goes in at index 1.
            var place = results.Count;
            while (place > 0 && results[place - 1].Distance > reached)
                place--;
            results.Insert(place, HitOn(collider, origin + direction * reached, reached));
        }

        return results.Count;
    }

    private int Find(in Shape area, in QueryFilter filter, List<Collider> results, int limit)
    {
        results.Clear();
        foreach (var collider in Candidates(area.Centre, area.Centre, area.Extent, filter.Layers))
        {
            // Checked before adding, so a limit of 0 gives an empty list.
            if (results.Count >= limit)
                break;
            if (collider.Shape.Touches(area) && filter.AdmitsDepthOf(collider))
                results.Add(collider);
        }

        return results.Count;
    }

    /// <summary>The colliders near a stroke between two points, valid until the next query.</summary>
    private ReadOnlySpan<Collider> Candidates(Vector2 from, Vector2 to, Vector2 margin, LayerSet layers)
    {
        var min = Vector2.Min(from, to) - margin;
        var max = Vector2.Max(from, to) + margin;
        _candidates.Clear();
        // Each round clears the lowest set bit: 0b1010 visits layers 1 and 3. A layer that has no
        // index yet is skipped.
        for (var bits = layers.Bits; bits != 0; bits &= bits - 1)
            _layers[BitOperations.TrailingZeroCount(bits)]?.Collect(min, max, _candidates);

        // The span views the list's own storage, which the next query overwrites.
        return CollectionsMarshal.AsSpan(_candidates);
    }

    private static CastHit HitOn(Collider collider, Vector2 stop, float distance)
    {
        // The gap runs from the stopped centre to the surface. A circle of radius 1 stopped at x =
        // 4 by a face at x = 5 has normal (-1, 0) and gap 1, so contact is at x = 5. A centre
        // already inside has a negative gap and is itself the point.
        var gap = collider.Shape.DistanceTo(stop, out var normal);
        return new CastHit(collider, stop - normal * MathF.Max(gap, 0), normal, distance);
    }

    /// <summary>A cast with no direction goes nowhere, and so finds what it touches at its origin.</summary>
    private static void Normalise(ref Vector2 direction, ref float distance)
    {
        // Only the direction is scaled, so distance stays in world units: (3, 4) becomes (0.6,
        // 0.8) and a distance of 10 remains 10.
        var length = direction.Length();
        if (length > 1e-10f)
            direction /= length;
        else
            (direction, distance) = (Vector2.UnitX, 0);
    }
}
