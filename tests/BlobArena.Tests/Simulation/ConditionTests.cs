/*
 * Covers what happens to components and pooled eyes when a condition is met. Check gives an entity
 * a component together with the condition that should remove it, and follows it before, at and
 * after that moment. The eye test shrinks a pooled eye and watches whether it stays out of its
 * pool.
 */
using Data.Blobs;
using Data.Movement;
using Data.StatusEffects;
using Data.Transformation;
using EntitiesExt;
using Pooling;
using Tweening.Data;
using Tweening.Data.Generic;
using Tweening.Data.Timing;
using Visuals;

namespace BlobArena.Tests.Simulation;

public sealed class ConditionTests() : SimulationFixture(("pools", "GenericPooler:"))
{
    [Fact]
    public void Every_removable_component_goes_once_on_either_condition()
    {
        Check<MoveSpeed, HasBlobHits, TravelComplete>();
        Check<MoveSpeed, TravelComplete, HasBlobHits>();
        Check<ApplySlow, HasBlobHits, TravelComplete>();
        Check<ApplySlow, TravelComplete, HasBlobHits>();
        Check<AggregateBlobsInRadius, HasBlobHits, TravelComplete>();
        Check<AggregateBlobsInRadius, TravelComplete, HasBlobHits>();
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(0.001f, true)]
    public void An_eye_returns_to_its_pool_in_the_frame_that_it_shrinks_to_exactly_nothing(float target, bool stays)
    {
        Harness.Spawn("pools");
        var eye = Harness.Content.Get<Template>("templates/blobs/small-eye").Pool<BlobPart>();
        var container = eye.SceneObject.Get<EntityContainer>();
        eye.Initialize(Create(new TimeComponent()));
        // At speed 100 one step could cover 25 units, so the eye is at full size after a single
        // frame.
        eye.ScaleFromTo(0, 1, speed: 100);
        Run();
        Assert.Equal(1, eye.ScaleFactor);

        // The scale vector is the square root of three long, so this takes two steps.
        eye.ScaleFromTo(1, target, speed: 1 / Step);

        // Both targets are reached in the second frame, so only the target being exactly zero
        // decides whether the eye goes back.
        Assert.Equal([true, stays], Trace(2, () => eye.IsCommissioned));
        Assert.False(container.HasComponent<ScaleTowards>() || container.HasComponent<ScaleComplete>());
    }

    private void Check<T, TCondition, TOther>()
        where T : struct, IComponent
        where TCondition : struct, IComponent
        where TOther : struct, IComponent
    {
        // TOther is present from the start, which shows that a condition other than the one named
        // in CompleteCondition removes nothing.
        var entity = Create(new T(), new RemoveOnCompletion<T>(), new CompleteCondition<TCondition>(), new TOther());
        Run();
        Assert.True(World.Has<T>(entity));

        World.Add<TCondition>(entity);
        Run();
        Assert.False(World.Has<T>(entity));

        // The test leaves the condition in place, so the component surviving now shows that
        // removal happens once and not in every frame.
        World.Add<T>(entity);
        Run();
        Assert.True(World.Has<T>(entity));
    }
}
