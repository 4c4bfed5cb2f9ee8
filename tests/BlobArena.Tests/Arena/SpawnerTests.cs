/*
 * Runs the arena's spawners in a nearly empty match and checks what appears, when and in what
 * number. Each test builds its own TestGame, sets it up through content overrides, hub signals or
 * a remote settings file, advances frames, and then looks at the objects in play or at recorded
 * events. Remote settings are written to the data folder before a Restart, which is when these
 * tests expect them to be taken up. The last test calls a position helper directly and needs the
 * game only for its level.
 */
using DangerSources;
using Data;
using Data.Gameplay;
using Foods;
using SignalsFramework;
using Skins;
using Skins.Data;
using Spawning;
using static BlobArena.Tests.Arena.ArenaSetUp;

namespace BlobArena.Tests.Arena;

public sealed class SpawnerTests
{
    [Fact]
    public void Food_is_filled_and_topped_up_to_the_maximum_which_requests_may_pass()
    {
        // The initial count is above the maximum, so the range below also shows that the first
        // fill is capped at 60.
        using var game = TestGame.InEmptyArena("foodInitialCount: 100, foodMaxCount: 60, foodSpawnDelay: 0.5");
        var spawner = game.Find<FoodSpawner>();
        Assert.InRange(spawner.CurrentSpawnCount, 57, 60);

        InPlay<Food>().ForEach(food => food.Decommission());
        // 62 frames are just over a second, long enough for two delays of 0.5 seconds. The refill
        // must come in portions, 6 to 12 items by now, and not all at once.
        game.RunFrames(62);
        Assert.InRange(spawner.CurrentSpawnCount, 6, 12);

        game.RunFrames(300, frameTime: 0.1f);
        Assert.InRange(spawner.CurrentSpawnCount, 58, 60);
        // The arena is nearly full here, yet a direct request must deliver all five. The next line
        // checks that the spawner counts them as well.
        Assert.Equal(5, RequestFood(new FoodSpawnData { FoodCount = 5 }).Count);
        Assert.Equal(InPlay<Food>().Count, spawner.CurrentSpawnCount);
    }

    [Fact]
    public void Blobs_spawn_one_a_frame_as_their_delays_end_and_the_clean_up_drops_those_still_waiting()
    {
        using var game = TestGame.InEmptyArena();
        var start = Clock.FrameCount;
        List<(int Id, int Frame, float Likes)> spawned = [];
        Hub.BlobSpawned.Where(blob => !blob.IsControlledByPlayer)
            .Subscribe(blob => spawned.Add((blob.Id, Clock.FrameCount - start, blob.ScoreValue)));
        var request = new SpawnRequestData
        {
            Prefab = game.Content.Get<Template>("templates/blobs/blob"),
            Skin = new SkinElementsData(SkinSystem.GenerateRandomWeightedAvatar()),
        };

        // Blobs 3 and 4 have no delay but share a queue, so they appear in frames 1 and 2. For
        // blob 2, 0.49 seconds is 29.4 frames, hence frame 30, and its likes are 20 + 5 = 25.
        Hub.RequestBlobToSpawn.Fire(request with { Id = 2, SpawnDelay = 0.49f, OverrideScore = 20, ExtraScore = 5 });
        Hub.RequestBlobToSpawn.Fire(request with { Id = 3, FloatPreset = new() });
        Hub.RequestBlobToSpawn.Fire(request with { Id = 4, ExtraScore = 7 });
        Hub.RequestBlobToSpawn.Fire(request with { Id = 5, SpawnDelay = 2 });
        game.RunFrames(60);
        // Blob 5 still has a second to wait at this point. The 120 frames of the next match would
        // let it appear if leaving had not dropped it.
        game.LeaveMatch();
        game.StartMatch();
        game.RunFrames(120);

        Assert.Equal([(3, 1, 2), (4, 2, 7), (2, 30, 25)], spawned);
    }

    [Theory]
    [InlineData(true, 3)]
    [InlineData(false, 0)]
    public void Hazards_are_placed_only_while_the_remote_switch_is_on(bool enabled, int count)
    {
        // Exactly three hazards are expected from 3 to 4, so the upper quantity is exclusive.
        // Equal sizes fix the scale factor at 2.
        using var game = TestGame.InEmptyArena("""
            dangerSourceSetup: { setupData: [
              { prefabSO: levels/sets/spikes, minQuantity: 3, maxQuantity: 4, minSize: 2, maxSize: 2 }] }
            """);
        File.WriteAllText(
            Path.Combine(game.DataFolder, FileRemoteSettings.FileName),
            $$"""{ "DangerSources_Enabled": {{(enabled ? "true" : "false")}} }""");
        game.Restart();

        game.StartMatch();
        game.RunFrames(5);

        Assert.Equal(Enumerable.Repeat(2f, count), InPlay<DangerSource>().Select(hazard => hazard.ScaleFactor));
    }

    /// <summary>
    /// 4 to 8 is the range used when the remote pair is refused. In the third case only a minimum
    /// of 20 arrives; it is above the maximum of 8 already in place, so both ends fall back.
    /// </summary>
    [Theory]
    [InlineData("""{ "Opponent_MinPursuitTimeout": 2, "Opponent_MaxPursuitTimeout": 100 }""", 2, 100)]
    [InlineData("""{ "Opponent_MinPursuitTimeout": 50, "Opponent_MaxPursuitTimeout": 10 }""", 4, 8)]
    [InlineData("""{ "Opponent_MinPursuitTimeout": 20 }""", 4, 8)]
    public void Opponents_give_up_a_chase_for_a_remote_time_unless_its_ends_are_the_wrong_way_round(
        string remote, float min, float max)
    {
        using var game = TestGame.InEmptyArena("opponentCount: 1");
        File.WriteAllText(Path.Combine(game.DataFolder, FileRemoteSettings.FileName), remote);
        game.Restart();

        // The second match shows that the range holds beyond the first, and that the complaint
        // checked below is logged once, not once a match.
        for (var match = 0; match < 2; match++)
        {
            game.StartMatch();
            var timeout = game.Participants.Single(participant => !participant.ControlledByPlayer).Blob!.AI!
                .MinMaxPursuitTimeout;
            Assert.Equal((min, max), (timeout.MinValue, timeout.MaxValue));
            game.LeaveMatch();
        }

        if (min == 4)
            Assert.Equal(1, game.ExpectLogged("whose minimum is above their maximum"));
    }

    /// <summary>
    /// From 190 the start would be 210 and is pulled back to 198.4. From 100 it is 120, clear of
    /// the wall, and stays as it is.
    /// </summary>
    [Theory]
    [InlineData(190, 198.4f)]
    [InlineData(100, 120)]
    public void What_a_blob_sends_out_starts_short_of_the_wall(float blobX, float startX)
    {
        using var game = TestGame.InEmptyArena();
        var start = new Vector2(blobX + 20, 0);

        SpawningExt.AdjustPositionRelativeLevel(ref start, new Vector2(blobX, 0), Vector2.UnitX, radius: 20);

        Assert.Equal(startX, start.X, 0.01f);
    }
}
