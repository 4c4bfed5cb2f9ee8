/*
 * Checks the mission kinds one at a time, outside any match. Each case builds a runtime with a
 * single mission, has it issue a record, changes the statistics by hand and then calls the match
 * start and completion updates itself. Those calls change the record passed by reference, so the
 * assertions read the same variable afterwards.
 */
using Missions;
using Profile;

namespace BlobArena.Tests;

public sealed class MissionKindTests
{
    /// <summary>
    /// The goal is multiplied before it is shown, so 5000 with a multiplier of 2 reads 10,000. As
    /// minutes, 119 seconds are cut to 1. With insertion off, the placeholder stays as written.
    /// </summary>
    [Theory]
    [InlineData("goal: 5000", "Do <color=#FFFFFF>5000</color>!")]
    [InlineData("goal: 5000, goalVisualMultiplier: 2, goalColorHex: '#ABCDEF'", "Do <color=#ABCDEF>10,000</color>!")]
    [InlineData("goal: 119, goalTextToMinutes: true", "Do <color=#FFFFFF>1</color>!")]
    [InlineData("goal: 5, insertGoalToDescription: false", "Do {0}!")]
    public void The_description_shows_the_goal(string fields, string expected)
    {
        using var run = With("HunterMission", fields, out var mission);

        Assert.Equal(expected, mission.CreateDescriptionString());
    }

    [Theory]
    [InlineData("AbilityUsedMission", true)]
    [InlineData("CollectorMission", true)]
    [InlineData("HunterMission", true)]
    [InlineData("ReviveMission", true)]
    [InlineData("TopFiveTimeMission", true)]
    [InlineData("TopOneTimeMission", true)]
    [InlineData("StartBiggerMission", false)]
    [InlineData("WinStreakMission", false)]
    public void A_kind_counts_its_own_statistic_from_its_issue_or_from_the_start_of_the_match(string kind, bool resets)
    {
        using var run = With(kind, "goal: 4, resetOnMatchStart: true", out var mission);
        // Counts from before the issue must not matter, so the statistic is raised well past the
        // goal first.
        Raise(kind, 100);
        var record = mission.GenerateInitialMissionData();

        Raise(kind, 2);
        mission.UpdateMatchStartState(ref record);
        Raise(kind, 3);
        mission.UpdateMatchCompletionState(ref record);

        // A kind that resets counts just the 3 after the start: 3 / 4 = 0.75. The others count 2 +
        // 3 = 5 since the issue, and 5 / 4 = 1.25 shows that progress is not capped at 1.
        Assert.Equal((resets ? 0.75f : 1.25f, !resets, 1), (record.Progress, record.IsComplete, record.TotalAttempts));
    }

    /// <summary>
    /// A goal of 3 accepts rank 3 but not 4. Rank 1 with no attempts does not count, since it is
    /// left over from a match before the issue.
    /// </summary>
    [Theory]
    [InlineData(0, 1, false)]
    [InlineData(1, 3, true)]
    [InlineData(1, 4, false)]
    public void A_rank_counts_only_from_a_match_played_since_the_issue(int attempts, int rank, bool complete)
    {
        using var run = With("WinnerMission", "goal: 3", out var mission);
        var record = mission.GenerateInitialMissionData() with { TotalAttempts = attempts };
        PlayerProfile.Stats.LastPosition = rank;

        mission.UpdateMatchCompletionState(ref record);

        Assert.Equal(complete, record.IsComplete);
    }

    /// <summary>
    /// The caller must dispose the returned runtime. The doubled braces become single ones, so the
    /// description keeps its {0} for the goal.
    /// </summary>
    private static TestRuntime With(string kind, string fields, out MissionBase mission)
    {
        var run = TestRuntime.With(
            ("m", $"{{ type: {kind}, id: m, visibleName: M, description: 'Do {{0}}!', {fields} }}"));
        mission = run.Content.Get<MissionBase>("m");
        return run;
    }

    /// <summary>
    /// Raises the statistic that the given kind counts. The two time kinds get an extra quarter
    /// second, so the same expected progress also shows that fractions are dropped. Any kind not
    /// named falls to the last arm and raises the sessions played, as WinStreakMission needs.
    /// </summary>
    private static void Raise(string kind, int amount)
    {
        var stats = PlayerProfile.Stats;
        _ = kind switch
        {
            "AbilityUsedMission" => stats.TotalAbilityUsedCount += amount,
            "CollectorMission" => stats.TotalScore += amount,
            "HunterMission" => stats.TotalBlobsConsumed += amount,
            "ReviveMission" => stats.TotalReviveCount += amount,
            "TopFiveTimeMission" => stats.TotalTopFiveTime += amount + 0.25f,
            "TopOneTimeMission" => stats.TotalTopOneTime += amount + 0.25f,
            "StartBiggerMission" => stats.TotalStartBiggerCount += amount,
            _ => PlayerProfile.TotalSessionsPlayed += amount,
        };
    }
}
