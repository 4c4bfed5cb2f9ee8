using Data.Transformation;
using HybridUtility.Data;
using SystemGroups;

namespace Transformation;

/// <summary>
/// Reads each followed position. All are read before any is written, so followers' order never matters.
/// </summary>
[RunsBefore<AggregationSystemGroup>]
public sealed class CopyPositionFromFirstSystem : EntitySystem
{
    protected override void OnUpdate()
    {
        foreach (var entity in World.Query<CopyPositionFrom>())
        {
            ref var copy = ref World.Get<CopyPositionFrom>(entity);
            if (World.TryGet(copy.Target, out Position position))
                copy.TargetValue = position;
        }
    }
}

/// <summary>Puts each follower at the position last read for it.</summary>
[RunsAfter<CopyPositionFromFirstSystem>, RunsBefore<AggregationSystemGroup>]
public sealed class CopyPositionFromSecondSystem : EntitySystem
{
    protected override void OnUpdate()
    {
        foreach (var entity in World.Query<CopyPositionFrom, Position>())
            World.Get<Position>(entity) = World.Get<CopyPositionFrom>(entity).TargetValue;
    }
}
