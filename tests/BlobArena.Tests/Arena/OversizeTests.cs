/*
 * Runs the first level with a player blob wider than the arena, with and without hazards, to show
 * that movement, camera, eating and spawning go on working. The blob is enlarged once, watched for
 * 600 frames and then shrunk, after which the eaten opponents must return. FirstLevelWithoutEnd
 * supplies a level whose goal is out of reach, so that the match does not end during the run.
 */
using Blobs;
using Data;
using Levels;
using Spawning;

namespace BlobArena.Tests.Arena;

public sealed class OversizeTests
{
    private const int Frames = 600;

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_blob_wider_than_the_arena_breaks_nothing_and_hazards_cut_it_down_at_once(bool hazards)
    {
        using var game = new TestGame(options => options with { Content = FirstLevelWithoutEnd(hazards) });
        // Drawing is switched on so that rendering also has to cope with the huge blob.
        game.Runtime.Rendering.IsDrawing = true;
        game.StartMatch();
        var arena = game.Find<LevelSpawner>().CurrentLevel!.Plan.Bounds;
        var widest = Math.Max(arena.Width, arena.Height);
        var player = game.Player;
        // Invincibility has to end before the run, or hazards could not cut the blob down.
        player.Invincibility.StopInvincibility();
        player.Resize(likes: 2 * widest / 0.3f);
        var opponents = game.Participants.Count - 1;
        var eaten = 0;
        using var watch = Hub.BlobRemoved.Subscribe(() => eaten++);

        var framesWider = 0;
        for (var frame = 0; frame < Frames; frame++)
        {
            game.RunFrames(1);
            // Without hazards the blob must be too wide in all 600 frames; with them, at least one
            // frame must find it no wider than the arena.
            framesWider += player.MassDiameter > widest ? 1 : 0;
            Assert.True(arena.Contains(player.Position), $"the blob was pushed out to {player.Position}");
            Assert.True(RenderSystem.Current.Camera!.View.Contains(player.Position));
        }

        Assert.Equal(hazards, framesWider < Frames);
        Assert.True(player.IsInPlay);
        // Opponents may be eaten more than once, so their number is only a lower bound.
        Assert.InRange(eaten, opponents, int.MaxValue);
        Assert.InRange(game.Find<FoodSpawner>().CurrentSpawnCount, 1, int.MaxValue);

        // The eaten wait for room, and come back once there is some.
        player.Resize(likes: 10);
        game.RunUntil(() => BlobSystem.Blobs.Count == opponents + 1);
    }

    /// <summary>The first level, full of food and opponents, with a goal that nothing can meet.</summary>
    private static ContentSource FirstLevelWithoutEnd(bool hazards) => TestRuntime.Overlaid(
        ("levels/all", "{ type: LevelList, levels: [test/level] }"),
        ("test/level", $$"""
            type: LevelData
            extends: levels/01
            nextLevelGoal: test/goal
            {{(hazards ? "" : "dangerSourceSetup: { setupData: [] }")}}
            """),
        ("test/goal", "{ type: HunterMission, id: never, visibleName: Never, description: 'Eat {0}', goal: 999999 }"));
}
