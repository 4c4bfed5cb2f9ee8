using Data.Volume;
using Generic;
using Tweening.Data.Generic;

namespace Volume;

/// <summary>
/// Reads each followed radius. All are read before any is written, so followers' order never matters.
/// </summary>
[RunsBefore<CombineTestRadiusSystem>]
public sealed class CopyRadiusFromFirstSystem : EntitySystem
{
    protected override void OnUpdate()
    {
        foreach (var entity in World.Query<CopyRadiusFrom>())
        {
            ref var copy = ref World.Get<CopyRadiusFrom>(entity);
            if (World.TryGet(copy.Target, out Radius radius))
                copy.TargetValue = radius;
        }
    }
}

/// <summary>Gives each follower the radius last read for it.</summary>
[RunsAfter<CopyRadiusFromFirstSystem>, RunsBefore<CombineTestRadiusSystem>]
public sealed class CopyRadiusFromSecondSystem : EntitySystem
{
    protected override void OnUpdate()
    {
        foreach (var entity in World.Query<CopyRadiusFrom, Radius>())
            World.Get<Radius>(entity) = World.Get<CopyRadiusFrom>(entity).TargetValue;
    }
}
