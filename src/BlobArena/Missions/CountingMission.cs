using Missions.Data;

namespace Missions;

/// <summary>A mission that is complete once a lifetime statistic has grown by the goal.</summary>
public abstract class CountingMission : MissionBase
{
    protected abstract long Statistic { get; }

    /// <summary>What a running match has earned that the statistic does not hold yet.</summary>
    protected virtual long Pending => 0;

    /// <summary>False for a statistic that grows between matches, which a reset at the start would wipe out.</summary>
    protected virtual bool GrowsDuringMatch => true;

    public override MissionData GenerateInitialMissionData() => new() { Id = Id, InitialValue = Statistic };

    public override void UpdateMatchStartState(ref MissionData data)
    {
        base.UpdateMatchStartState(ref data);
        if (ResetOnMatchStart && GrowsDuringMatch)
            data.InitialValue = Statistic;
    }

    public override void UpdateMatchCompletionState(ref MissionData data)
    {
        var gained = Statistic + Pending - data.InitialValue;
        data.Progress = (float)gained / Goal;
        data.IsComplete |= gained >= Goal;
    }
}
