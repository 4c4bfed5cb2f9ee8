using Profile;

namespace Missions.Kinds;

/// <summary>Start a number of matches bigger.</summary>
public sealed class StartBiggerMission : CountingMission
{
    protected override long Statistic => PlayerProfile.Stats.TotalStartBiggerCount;
    protected override bool GrowsDuringMatch => false;
}
