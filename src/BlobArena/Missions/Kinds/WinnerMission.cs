using Missions.Data;
using Profile;

namespace Missions.Kinds;

/// <summary>Finish a match at the goal's rank or better.</summary>
public sealed class WinnerMission : MissionBase
{
    public override MissionData GenerateInitialMissionData() => new() { Id = Id };

    public override void UpdateMatchCompletionState(ref MissionData data)
    {
        // Without an attempt the stored rank is that of a match from before the mission was issued.
        if (data.TotalAttempts > 0 && PlayerProfile.Stats.LastPosition <= Goal)
        {
            data.IsComplete = true;
            data.Progress = 1;
        }
    }
}
