/*
 * Checks how level goals progress, pay out and lead to the next level, including the random levels
 * after the authored ones. MissionScene gives one level for each letter in goals, and the goals
 * used here are met by eating 1, 2 or 3 blobs for a, b and c. A match is imitated by firing its
 * Hub events in order and raising the blob count between them. CurrentLevel stops at the number of
 * levels, while VisualCurrentLevel goes on counting.
 */
using Data;
using Profile;
using SignalsFramework;

namespace BlobArena.Tests;

public sealed class LevelGoalTests
{
    [Fact]
    public void A_goal_keeps_its_progress_between_matches_then_pays_once_advances_and_saves()
    {
        using var run = MissionScene.Start(goals: "cab");

        Play(run, blobsEaten: 2);
        Assert.Equal((0, 0), (PlayerProfile.CurrentLevel, PlayerProfile.SoftCurrency));
        Play(run, blobsEaten: 1);
        // The game is killed rather than closed, so what follows must already have been saved when
        // the goal was paid.
        run.Restart(killed: true);

        Assert.Equal((1, 1), (PlayerProfile.CurrentLevel, PlayerProfile.VisualCurrentLevel));
        Assert.Equal(30, PlayerProfile.SoftCurrency);
        // The next goal starts from the 3 blobs eaten so far, so they don't count towards it.
        Assert.Equal(("a", 3), (PlayerProfile.CurrentTask.Id, PlayerProfile.CurrentTask.InitialValue));
    }

    [Fact]
    public void After_the_last_level_neither_level_nor_goal_repeats_at_once()
    {
        using var run = MissionScene.Start();
        run.RestartWith(new PlayerData { CurrentLevel = 2, VisualCurrentLevel = 2 });
        List<(int Level, string? Goal)> played = [(2, "c")];

        for (var match = 0; match < 30; match++)
        {
            // Three blobs meet whichever goal is active, so each of the 30 matches moves on.
            Play(run, blobsEaten: 3);
            played.Add((PlayerProfile.NextRandomLevel, PlayerProfile.CurrentTask.Id));
        }

        // Starting from 2, thirty wins take the shown level to 32, while the index stays at 3, one
        // past the last authored level.
        Assert.Equal((3, 32), (PlayerProfile.CurrentLevel, PlayerProfile.VisualCurrentLevel));
        // Zipping the list with itself shifted by one pairs each match with the next, so a repeat
        // later on is allowed.
        Assert.DoesNotContain(
            played.Zip(played.Skip(1)),
            pair => pair.First.Level == pair.Second.Level || pair.First.Goal == pair.Second.Goal);
        Assert.Equal([0, 1, 2], played.Select(match => match.Level).Distinct().Order());
    }

    /// <summary>
    /// The text gives the current, previously completed and shown levels and the goal's id at the
    /// moment of payment. In the first case the current level is already 1 while the shown level is
    /// still 0 and the goal still a.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 1, "1 0 0 a")]
    [InlineData(2, 2, 3, "3 2 2 c")] // the last authored level
    [InlineData(3, 5, 2, "3 0 5 b")] // a random level
    public void A_goal_pays_once_its_authored_level_has_moved_on_and_before_the_next_goal_is_drawn(
        int level, int visualLevel, int blobsEaten, string whenPaid)
    {
        using var run = MissionScene.Start();
        // The saved goal b is kept on the random level, but the authored levels 0 and 2 put their
        // own goals a and c in its place.
        run.RestartWith(new PlayerData
        {
            CurrentLevel = level,
            VisualCurrentLevel = visualLevel,
            NextRandomLevel = 1,
            CurrentTask = new() { Id = "b" },
        });
        var seen = "";
        Hub.SoftCurrencyChanged.Subscribe(_ => seen = $"{PlayerProfile.CurrentLevel} " +
            $"{PlayerProfile.PreviouslyCompleteLevel} {PlayerProfile.VisualCurrentLevel} {PlayerProfile.CurrentTask.Id}")
            .Until(App.Lifetime);

        Play(run, blobsEaten);

        Assert.Equal(whenPaid, seen);
    }

    [Fact]
    public void A_single_level_is_replayed_with_its_goal_afresh()
    {
        using var run = MissionScene.Start(goals: "a");

        Play(run, blobsEaten: 1);
        Play(run, blobsEaten: 0);
        Play(run, blobsEaten: 1);

        // Two of the three matches meet the goal. With one level, the next random level can be no
        // other than 0.
        Assert.Equal((2, 0), (PlayerProfile.VisualCurrentLevel, PlayerProfile.NextRandomLevel));
    }

    /// <summary>
    /// With three levels, 3 is a valid CurrentLevel, meaning all are done, so larger values come
    /// down to it. As a random level 3 is out of range and becomes 0.
    /// </summary>
    [Theory]
    [InlineData(-5, -1, 0)]
    [InlineData(3, 3, 3)]
    [InlineData(int.MaxValue, int.MaxValue, 3)]
    public void Saved_level_indices_outside_the_list_are_repaired(int level, int randomLevel, int repaired)
    {
        using var run = MissionScene.Start();

        run.RestartWith(new PlayerData { CurrentLevel = level, NextRandomLevel = randomLevel });

        Assert.Equal((repaired, 0), (PlayerProfile.CurrentLevel, PlayerProfile.NextRandomLevel));
        Assert.NotNull(PlayerProfile.CurrentTask.Id);
    }

    [Fact]
    public void The_debug_commands_walk_into_the_random_levels_and_back_to_the_first()
    {
        using var run = MissionScene.Start();
        var steps = new List<string>();

        foreach (var step in "++++-----")
        {
            (step == '+' ? Hub.CheatIncrementLevel : Hub.CheatDecrementLevel).Fire();
            steps.Add($"{PlayerProfile.CurrentLevel}{PlayerProfile.VisualCurrentLevel}");
        }

        // Each pair is the current level and then the shown one. The fourth step up moves just the
        // shown level, from 33 to 34, and the last step down stays at 00.
        Assert.Equal("11 22 33 34 33 22 11 00 00", string.Join(' ', steps));
    }

    /// <summary>
    /// Imitates one match. The blobs are added after the start event so that they belong to this
    /// match, and the frames let the goal be checked before the lobby is requested.
    /// </summary>
    private static void Play(TestRuntime run, int blobsEaten)
    {
        Hub.GenerateLevel.Fire(null!);
        Hub.GameStarted.Fire();
        PlayerProfile.Stats.TotalBlobsConsumed += blobsEaten;
        run.RunFrames(3);
        Hub.RequestLobbyTransition.Fire();
    }
}
