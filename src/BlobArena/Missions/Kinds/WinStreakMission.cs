using Profile;

namespace Missions.Kinds;

/// <summary>Play a number of matches, however they end.</summary>
public sealed class WinStreakMission : CountingMission
{
    protected override long Statistic => PlayerProfile.TotalSessionsPlayed;
    protected override bool GrowsDuringMatch => false;
}
