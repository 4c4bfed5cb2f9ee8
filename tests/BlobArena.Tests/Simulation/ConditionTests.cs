using Data.Blobs;
using Data.Movement;
using Data.StatusEffects;
using Data.Transformation;
using Tweening.Data.Generic;

namespace BlobArena.Tests.Simulation;

public sealed class ConditionTests : SimulationFixture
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

    private void Check<T, TCondition, TOther>()
        where T : struct, IComponent
        where TCondition : struct, IComponent
        where TOther : struct, IComponent
    {
        var entity = Create(new T(), new RemoveOnCompletion<T>(), new CompleteCondition<TCondition>(), new TOther());
        Run();
        Assert.True(World.Has<T>(entity));

        World.Add<TCondition>(entity);
        Run();
        Assert.False(World.Has<T>(entity));

        World.Add<T>(entity);
        Run();
        Assert.True(World.Has<T>(entity));
    }
}
