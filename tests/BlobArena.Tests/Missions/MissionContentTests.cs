/*
 * Checks the game's real content rather than made-up missions: the daily sets, the level goals and
 * the opponents' names. The rules here are ones that the content could break without any code
 * changing, such as a goal missing from the full list or a day with two missions of one kind. One
 * case adds a file of its own to see a duplicate id refused.
 */
using Data;
using Data.Levels;
using Missions;
using Missions.Kinds;
using Profile;

namespace BlobArena.Tests;

public sealed class MissionContentTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test, so each has its own runtime, which
    /// Dispose ends.
    /// </summary>
    private readonly TestRuntime _run = new();

    /// <summary>
    /// Keeps the order of issue and any repeats, which the grouping into days relies on.
    /// </summary>
    private List<MissionBase> Daily =>
        [.. _run.Content.Get<MissionSetList>("missions/order").Sets.SelectMany(set => set.Missions)];

    private List<MissionBase> Goals =>
        [.. _run.Content.Get<LevelList>("levels/all").Levels.Select(level => level.NextLevelGoal)];

    public void Dispose() => _run.Dispose();

    [Fact]
    public void Every_mission_in_play_can_be_found_by_its_saved_id_and_shows_its_goal()
    {
        var all = _run.Content.Get<MissionList>("missions/all");

        Assert.All(Daily.Concat(Goals), mission =>
        {
            Assert.True(all.TryGetById(mission.Id, out _), $"{mission} is not in missions/all");
            // The flag and the placeholder must agree: one without the other would show a bare {0}
            // or leave the goal out.
            Assert.Equal(mission.InsertGoalToDescription, mission.Description.Contains("{0}"));
            Assert.Equal(mission is CollectorMission ? 10 : 1, mission.GoalVisualMultiplier);
            // A goal shown in minutes must be a multiple of 60, because the description drops the
            // rest: 119 would read as 1.
            Assert.True(mission.Reward > 0 && (!mission.GoalTextToMinutes || mission.Goal % 60 == 0));
        });
    }

    [Fact]
    public void Daily_missions_cover_all_kinds_and_never_count_the_running_score()
    {
        Assert.InRange(Daily.Distinct().Count(), 27, int.MaxValue);
        Assert.Equal(9, Daily.DistinctBy(mission => mission.GetType()).Count());
        // Three missions are issued at a time, so each run of three is one day's set and may not
        // hold the same kind twice.
        Assert.All(Daily.Chunk(3), day => Assert.Distinct(day.Select(mission => mission.GetType())));
        Assert.DoesNotContain(Daily, mission => mission is CollectorMission { IncludeCurrentScoreAsCollected: true });
    }

    [Fact]
    public void Every_level_has_a_goal_of_its_own_that_can_be_met_during_a_match()
    {
        Assert.Distinct(Goals);
        // The pattern refuses both kinds: a mission that goes by the final rank, and a collector
        // that leaves out the likes of the running match.
        Assert.DoesNotContain(
            Goals, goal => goal is WinnerMission or CollectorMission { IncludeCurrentScoreAsCollected: false });
    }

    [Fact]
    public void A_mission_set_may_not_take_the_id_of_another()
    {
        using var run = TestRuntime.With(("missions/sets/copy", "type: MissionSet\nid: newcomer"));
        // Loading this one first lets it claim the id, so the fault is reported against the copy,
        // at the place of its id value.
        run.Content.Get<MissionSet>("missions/sets/newcomer");

        var faults = Assert.Throws<ContentException>(() => run.Content.Get<MissionSet>("missions/sets/copy")).Faults;

        Assert.StartsWith("content/missions/sets/copy.yaml:2:5: id 'newcomer' is taken by", Assert.Single(faults));
    }

    [Fact]
    public void Opponents_have_two_hundred_names_that_a_player_could_have_chosen()
    {
        var names = _run.Content.Get<PlayerNames>("opponent-names").Names;

        Assert.InRange(names.Distinct().Count(), 200, int.MaxValue);
        // The doubled braces are literal ones in the interpolated pattern, which allows from 1 up
        // to MaxNameLength characters.
        Assert.All(names, name => Assert.Matches($"^[a-zA-Z0-9 ]{{1,{PlayerProfile.MaxNameLength}}}$", name));
    }
}
