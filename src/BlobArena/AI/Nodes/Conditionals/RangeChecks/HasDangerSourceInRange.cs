/*
 * Each tick hands the shared list to the danger system to fill, and judges success by its count
 * alone.
 */
using DangerSources;
using EntitiesExt;

namespace AI.Nodes.Conditionals.RangeChecks;

/// <summary>Lists the dangers in range that the opponent happens to notice.</summary>
public sealed class HasDangerSourceInRange : RangeCheck
{
    private DangerSourceSystem _dangers = null!;

    protected override void OnCreated()
    {
        // The base call sets AI, which Range and the tick read.
        base.OnCreated();
        _dangers = EntitiesBridge.FetchSystem<DangerSourceSystem>();
    }

    protected override Outcome OnTick()
    {
        _dangers.FindDangerSourcesInRadiusChanced(AI.Position, Range, EntityTrmsInRange.Value);
        return SuccessIf(EntityTrmsInRange.Value.Count > 0);
    }
}
