/*
 * Checks the physics queries against plain geometry. The main test replays random scripts of
 * changes on a scene and keeps, beside the real colliders, a dictionary of the figures that
 * queries ought to see; after each round the Check methods compare both, allowing for rounding
 * near the edges. Two smaller tests pin down parenting, depth, limits and ownership with fixed
 * numbers.
 */
using CsCheck;

namespace Orvane.Engine.Tests.Physics;

public sealed class QueryTests
{
    /// <summary>Gaps smaller than this may be judged either way.</summary>
    private const float Tolerance = 0.01f;

    /// <summary>
    /// Poses also use layer 5, which is left out here, so a query that ignores its filter finds a
    /// collider that has no figure.
    /// </summary>
    private static readonly LayerSet Seen = LayerSet.Of(0) | LayerSet.Of(31);

    // Some lie a whole lap of the index's grid away, where they share cells with the rest.
    private static readonly Gen<Vector2> Points = Gen.Select(
        Gen.Float[-30, 30], Gen.Float[-30, 30], Gen.OneOfConst(0, 0, 0, 1024), (x, y, lap) => new Vector2(x + lap, y));

    private static readonly Gen<float> Lengths = Gen.OneOf(Gen.Float[0.1f, 3], Gen.Float[3, 40]);

    private static readonly Gen<Pose> Poses = Gen.Select(
        Points, Lengths, Lengths, Gen.Float[0, 360], Gen.OneOfConst(0, 5, 31), Gen.OneOfConst(true, true, false),
        (at, width, height, degrees, layer, on) => new Pose(at, new Vector2(width, height), degrees, layer, on));

    [Fact]
    public void Every_query_agrees_with_brute_force_while_colliders_move_grow_and_switch()
    {
        // An id stands for one collider throughout a script, and id % 3 fixes its shape. An id
        // drawn again, in the same round or a later one, changes the existing collider, and the
        // last pose counts.
        var changes = Gen.Select(Gen.Int[0, 89], Poses).Array[1, 60];
        var rounds = Gen.Select(changes, Poses).Array[8];

        rounds.Sample(threads: 1, iter: 100, assert: script =>
        {
            using var scene = new PhysicsScene();
            Dictionary<int, Collider> colliders = [];
            Dictionary<Collider, Figure> seen = [];
            foreach (var (round, query) in script)
            {
                foreach (var (id, pose) in round)
                {
                    var shape = (ColliderShape)(id % 3);
                    if (!colliders.TryGetValue(id, out var collider))
                        colliders[id] = collider = scene.Add(shape, Vector2.Zero, Vector2.One);

                    pose.ApplyTo(collider);
                    // Removed first, because the new pose may be switched off or on an unseen
                    // layer, and then the collider must no longer be expected.
                    seen.Remove(collider);
                    if (pose.On && Seen.Has(pose.Layer))
                        seen[collider] = Figure.Of(shape, pose.At, pose.Size, pose.Degrees);
                }

                // No frame or physics step runs between the changes and these checks, so queries
                // have to reflect a changed transform, layer or switch at once.
                CheckOverlaps(scene.Physics, seen, query);
                CheckCasts(scene.Physics, seen, query);
                CheckClosestPoints(seen, query.At);
            }
        });
    }

    [Fact]
    public void A_query_follows_a_parent_finds_each_collider_once_and_keeps_to_its_depths_and_limit()
    {
        using var scene = new PhysicsScene();
        var parent = scene.Add(ColliderShape.Circle, Vector2.Zero, Vector2.One);
        var child = scene.Add(ColliderShape.Circle, new(10, 0), Vector2.One);
        child.Transform.SetParent(parent.Transform);
        List<Collider> found = [];

        Assert.Equal(2, scene.Physics.FindInCircle(Vector2.Zero, 1e6f, Seen, found));
        Assert.Equal(1, scene.Physics.FindInCircle(Vector2.Zero, 1e6f, Seen, found, limit: 1));

        // Moving the parent alone takes the child to (10, 100) at depth 5, so the index must
        // notice a move the child did not make itself. A MaxDepth of 4 then leaves it out.
        parent.Transform.Position = new Vector3(0, 100, 5);
        Assert.Same(child, scene.Physics.FirstInCircle(new(10, 100), 0, Seen));
        Assert.Null(scene.Physics.FirstInCircle(new(10, 100), 0, new QueryFilter(Seen, MaxDepth: 4)));

        List<CastHit> hits = [];
        // A cast without direction or length still reports what it touches at its start: the
        // centres are 1 apart and the radii are 0.5 each.
        scene.Physics.CastCircle(new(10, 101), 0.5f, Vector2.Zero, 0, Seen, hits);
        Assert.Same(child, Assert.Single(hits).Collider);
    }

    [Fact]
    public void A_collider_belongs_to_its_nearest_owner_wherever_it_is_moved()
    {
        using var scene = new PhysicsScene();
        var (first, second, inner) = (scene.AddBody(Vector2.Zero, 1), scene.AddBody(Vector2.Zero, 1),
            scene.AddBody(Vector2.Zero, 1));
        var part = scene.Add(ColliderShape.Circle, Vector2.Zero, Vector2.One);

        // An owner within another: moving in there changes what the part belongs to.
        inner.Transform.SetParent(first.Transform);

        // Covers staying put, moving deeper within the same outer owner, moving back out, changing
        // to an unrelated owner and having none.
        foreach (var owner in new[] { first, first, inner, first, second, null })
        {
            part.Transform.SetParent(owner?.Transform);
            Assert.Same(owner, part.FindOwner<Body>());
        }
    }

    private static void CheckOverlaps(PhysicsWorld physics, Dictionary<Collider, Figure> seen, Pose query)
    {
        List<Collider> found = [];
        physics.FindInCircle(query.At, query.Size.X, Seen, found);
        // A figure with a single corner and a radius is a circle.
        AssertFinds(seen, new Figure([query.At], query.Size.X), found);
        Assert.Same(found.FirstOrDefault(), physics.FirstInCircle(query.At, query.Size.X, Seen));

        // The list still holds the circle's results, so the query has to replace them; leftovers
        // would show as duplicates or as colliders outside the box.
        physics.FindInBox(query.At, query.Size, query.Degrees, Seen, found);
        AssertFinds(seen, Figure.Of(ColliderShape.Box, query.At, query.Size, query.Degrees), found);
    }

    private static void CheckCasts(PhysicsWorld physics, Dictionary<Collider, Figure> seen, Pose query)
    {
        var direction = Vector2.Transform(Vector2.UnitX, Plane2D.Turn(query.Degrees));
        var length = query.Size.Y;
        List<CastHit> hits = [];
        // Zero has to come last: after the loop, hits holds the results of the thin cast, which
        // the ray below is compared with.
        foreach (var radius in new[] { query.Size.X / 4, 0 })
        {
            // The area swept by the circle: a segment from the start, thickened by the radius.
            Figure Path(float distance) => new([query.At, query.At + direction * distance], radius);

            // The direction is deliberately not of unit length; distances must still be measured
            // in world units and end at length.
            physics.CastCircle(query.At, radius, direction * 3, length, Seen, hits);
            AssertFinds(seen, Path(length), [.. hits.Select(hit => hit.Collider)]);
            Assert.Equal(hits.OrderBy(hit => hit.Distance), hits);
            foreach (var hit in hits)
                Assert.True(seen[hit.Collider].GapTo(Path(hit.Distance)) < Tolerance, "It stopped short.");

            // Hits nearer than 0.1 are skipped, as the path cannot be shortened by that much. For
            // the others, a path 0.1 shorter must not yet reach into the figure, and a point one
            // unit along the normal must be one unit away, which proves the normal's length and
            // direction.
            foreach (var hit in hits.Where(hit => hit.Distance > 0.1f))
            {
                var figure = seen[hit.Collider];
                Assert.True(figure.GapTo(Path(hit.Distance - 0.1f)) > -Tolerance, "It stopped late.");
                Assert.Equal(1, figure.GapTo(new Figure([hit.Point + hit.Normal], 0)), 5 * Tolerance);
            }
        }

        // The ray has to agree with the nearest thin hit. With no hits, FirstOrDefault gives a
        // distance of zero, and the ray's result must have the same.
        Assert.Equal(hits.Count > 0, physics.CastRay(query.At, direction * 3, length, Seen, out var first));
        Assert.Equal(hits.FirstOrDefault().Distance, first.Distance);
    }

    private static void CheckClosestPoints(Dictionary<Collider, Figure> seen, Vector2 point)
    {
        foreach (var (collider, figure) in seen)
        {
            var closest = collider.ClosestPoint(point);
            Assert.True(figure.GapTo(new Figure([closest], 0)) < Tolerance);
            // The gap is negative for a point inside, where the closest point is the point itself,
            // hence the floor of zero.
            Assert.Equal(MathF.Max(figure.GapTo(new Figure([point], 0)), 0), (closest - point).Length(), Tolerance);
        }
    }

    /// <summary>
    /// Checks both directions: what was found must touch the area once grown by the tolerance, and
    /// what was missed must not lie clearly inside it. Looking up a found collider that is off or
    /// on an unseen layer throws, which fails the test too.
    /// </summary>
    private static void AssertFinds(Dictionary<Collider, Figure> seen, Figure area, List<Collider> found)
    {
        Assert.Distinct(found);
        Assert.All(found, collider => Assert.True(Grown(seen[collider], Tolerance).GapTo(area) <= 0));
        Assert.All(seen.Keys.Except(found), missed => Assert.False(IsWellInside(seen[missed], area)));
    }

    private static Figure Grown(Figure figure, float margin) => figure with { Radius = figure.Radius + margin };

    /// <summary>Whether the two overlap however the area is nudged.</summary>
    private static bool IsWellInside(Figure figure, Figure area) =>
        new Vector2[] { new(1, 1), new(1, -1), new(-1, 1), new(-1, -1) }.All(nudge =>
            figure.GapTo(area with { Corners = [.. area.Corners.Select(corner => corner + nudge * Tolerance)] }) < 0);

    private sealed record Pose(Vector2 At, Vector2 Size, float Degrees, int Layer, bool On)
    {
        /// <summary>
        /// The collider is switched before its last turn, so one that has just been enabled must
        /// still be followed when it rotates.
        /// </summary>
        public void ApplyTo(Collider collider)
        {
            collider.Transform.Position2D = At;
            collider.SceneObject.Layer = Layer;
            collider.Transform.LocalScale = new Vector3(Size, 1);
            collider.Enabled = On;
            collider.Transform.LocalRotation = Plane2D.Turn(Degrees);
        }
    }
}
