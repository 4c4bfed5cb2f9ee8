/*
 * Checks the systems that move, turn, scale and link entities. Most tests build bare entities and
 * read their components after each frame; the spinner tests spawn a scene object and read its
 * transform, so they cover the copying from entity to scene as well. Expected values follow from
 * the fixture's step of 0.25.
 */
using Data.Movement;
using Data.Rotation;
using Data.Transformation;
using Data.Volume;
using EntitiesExt;
using HybridUtility.Data;
using Tweening.Data;
using Tweening.Data.Generic;
using Tweening.Data.Timing;

namespace BlobArena.Tests.Simulation;

public sealed class TransformationTests() : SimulationFixture(("spinner", """
    EntityContainer: [Rotation, RotateOn, RotationSpeed, TimeComponent, SyncRotationToTransform]
    RotateOnAxis: { randomizeDirection: true, randomizeInitialRotation: true }
    AutoRotateOnAxis: { minSpeed: 2, maxSpeed: 2 }
    """))
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_part_moves_to_its_destination_on_its_own_or_a_referenced_clock(bool ownClock)
    {
        // Create adds each component under its runtime type, so either kind of clock can be passed
        // through the interface.
        IComponent clock = ownClock ? new TimeComponent() : new TimeReference(Create(new TimeComponent()));
        var part = Create(new LocalPosition(), new MoveTowardsLocalPos(2.5f, 0), new MoveSpeed(1 / Step), clock);

        // The part moves one unit a frame; the third step is cut short at 2.5 and the part stays
        // there.
        Assert.Equal([1, 2, 2.5f, 2.5f], Trace(4, () => World.Get<LocalPosition>(part).Value.X));
    }

    [Fact]
    public void Spinners_start_at_random_angles_and_turn_either_way_at_their_speed()
    {
        var spinners = Enumerable.Range(0, 12).Select(_ => Harness.Spawn("spinner").Transform).ToList();
        var starts = spinners.ConvertAll(spinner => spinner.Up);

        Run(2);

        // Speed 2 over two frames of 0.25 is one radian, and the sign gives the direction.
        // Rounding hides float noise, and both directions must turn up among the twelve.
        var turns = spinners.Zip(starts, (spinner, start) => MathF.Round(AngleBetween(start, spinner.Up), 3));
        Assert.Equal([-1, 1], turns.Distinct().Order());
        Assert.Equal(starts, starts.Distinct());

        // Cross product and dot product together give the signed angle: from (1, 0) to (0, 1) is
        // plus a quarter turn.
        static float AngleBetween(Vector2 from, Vector2 to) =>
            MathF.Atan2(from.X * to.Y - from.Y * to.X, Vector2.Dot(from, to));
    }

    [Fact]
    public void Arriving_stops_the_travellers_own_spin_and_that_of_its_target()
    {
        var target = Harness.Spawn("spinner").Get<EntityContainer>();
        var traveller = Create(
            new RotateWhileTravelling(), new RotationSpeed(1), new RotationTargetReference(target.Entity));
        Run();
        Assert.True(target.HasComponent<RotationSpeed>());

        World.Add<TravelComplete>(traveller);
        Run();

        // One distinct angle over three frames means that the target has stopped.
        Assert.Single(Trace(3, () => target.Transform.Rotation).Distinct());
        Assert.False(World.Has<RotationSpeed>(traveller));
        Assert.False(World.Has<RotateWhileTravelling>(traveller));
    }

    /// <summary>
    /// The clock stands at 10 and StartTime at 1, so a tween that kept that start would be over at
    /// once; the leading 0 shows that it is set anew. A duration of zero must land on the target in
    /// the first frame.
    /// </summary>
    [Theory]
    [InlineData(2 * Step, new[] { 0, 0.5f, 1 })]
    [InlineData(0, new[] { 1f })]
    public void A_tween_runs_from_its_first_frame_and_ends_exactly_on_target(float duration, float[] scales)
    {
        var entity = Create(
            new TweenScale { To = Vector3.One, StartTime = 1, Duration = duration },
            new SetupTweeningTime(),
            new LerpScale(),
            new LocalScale(),
            new TimeComponent { Total = 10 });

        Assert.Equal(scales, Trace(scales.Length, () => World.Get<LocalScale>(entity).Value.X));
        Assert.True(World.Has<ScaleComplete>(entity));
        Assert.False(World.Has<TweenScale>(entity));
    }

    [Fact]
    public void Followers_copy_one_link_a_frame_and_keep_the_last_values_of_a_lost_target()
    {
        var leader = Create(new Position(new Vector2(3, 4)), new Radius(2));
        var follower = CreateFollower(leader);
        var straggler = CreateFollower(follower);

        Run();
        Assert.Equal((new Vector2(3, 4), 2.5f), Reading(follower));
        // The straggler copied the follower's values from before this frame's update: a radius of
        // 0 plus its own 0.5.
        Assert.Equal((Vector2.Zero, 0.5f), Reading(straggler));

        // The follower now has nothing to copy and must keep what it has, while the straggler
        // catches up by one link.
        World.Destroy(leader);
        Run();
        Assert.Equal((new Vector2(3, 4), 2.5f), Reading(follower));
        Assert.Equal(Reading(follower), Reading(straggler));

        Entity CreateFollower(Entity target) => Create(
            new Position(),
            new Radius(),
            new TestRadius(0.5f),
            new CopyPositionFrom(target),
            new CopyRadiusFrom(target));

        (Vector2, float) Reading(Entity entity) =>
            (World.Get<Position>(entity).Value, World.Get<TestRadius>(entity).CombinedRadius);
    }
}
