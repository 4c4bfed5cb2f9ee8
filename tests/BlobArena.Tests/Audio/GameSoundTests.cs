/*
 * Checks which sounds are in play while the player nears a hazard, takes part in a like theft, is
 * eaten and revived, or meets the goal. Each test changes the scene, advances frames and asks
 * Playing for the audio objects in use, so no sound output is needed. Sounds start and end some
 * frames after their cause, so the tests run a few frames or wait with RunUntil under a frame
 * limit before they judge.
 */
using Abilities;
using Audio;
using Audio.Events;
using BlobArena.Tests.Abilities;
using DangerSources;
using Data;
using Data.Gameplay;
using Missions;
using RuntimeSettings;
using SignalsFramework;

namespace BlobArena.Tests.Audio;

public sealed class GameSoundTests
{
    /// <summary>
    /// Must yield exactly one black hole, because the tests fetch it with Single.
    /// </summary>
    private const string BlackHoles = "dangerSourceSetup: { setupData: [[1, 1, 1, 1, levels/sets/black-holes]] }";

    /// <summary>How far beyond its own width the player hears a hazard.</summary>
    private const float Hearing = 10;

    private static AudioEvent Warning => Settings.SFXSettings.BlackHoleProximity;

    [Fact]
    public void A_black_holes_warning_swells_as_the_player_nears_it_ends_at_the_edge_of_hearing_and_is_back_after_a_revive()
    {
        using var game = TestGame.InEmptyArena(BlackHoles);
        var hole = game.Runtime.Scene.FindAll<BlackHole>().Single();
        var reach = game.Player.MassDiameter + Hearing;
        // All positions lie on one line from the hole towards the player's corner, so the distance
        // to the hole is simply a share of the reach.
        var away = Vector2.Normalize(TestGame.PlayerCorner - hole.Position);
        game.Player.PlaceAt(hole.Position + away * reach * 0.9f);
        game.RunUntil(() => Playing(game, Warning).Any(), maxFrames: 30);

        foreach (var share in new[] { 0.5f, 0.8f })
        {
            game.Player.PlaceAt(hole.Position + away * reach * share);
            game.RunFrames(2);
            var playing = Assert.Single(Playing(game, Warning));
            // The volume falls with the square of the distance: at half the reach it is 1 - 0.25 =
            // 0.75, at 0.8 of it 1 - 0.64 = 0.36.
            Assert.Equal(1 - share * share, playing.VolumeModifier, 0.05f);
        }

        game.Player.PlaceAt(hole.Position + away * reach * 1.05f);
        game.RunFrames(30);
        Assert.Empty(Playing(game, Warning));

        game.Player.PlaceAt(hole.Position + away * reach * 0.5f);
        game.RunFrames(5);
        // The player was placed well within reach, so it is being eaten, not distance, that must
        // end the warning here.
        game.Player.Consume(0);
        game.RunFrames(30);
        Assert.Empty(Playing(game, Warning));
        Hub.RevivePlayer.Fire();
        game.RunFrames(2);
        game.Player.PlaceAt(hole.Position + away * reach * 0.5f);
        game.RunUntil(() => Playing(game, Warning).Any(), maxFrames: 30);
    }

    [Fact]
    public void A_met_goal_ends_every_loop_and_plays_its_sound_once()
    {
        using var game = TestGame.InEmptyArena(BlackHoles);
        var hole = game.Runtime.Scene.FindAll<BlackHole>().Single();
        // One diameter away is inside the reach, which is a diameter plus Hearing.
        game.Player.PlaceAt(hole.Position + new Vector2(game.Player.MassDiameter, 0));
        game.RunUntil(() => Playing(game, Warning).Any(), maxFrames: 30);
        var goal = Settings.SFXSettings.LevelGoalComplete;

        game.Find<MissionSystem>().ForceCompleteTask();
        game.RunFrames(2);

        Assert.Single(Playing(game, goal));
        Assert.Empty(Playing(game, Warning));
        // Looks at every sound in play, so a loop other than the warning would fail the test too.
        Assert.DoesNotContain(Playing(game), sound => sound.AudioEvent!.IsLooping);
    }

    [Fact]
    public void The_like_theft_loop_plays_while_the_player_takes_part_in_a_theft_and_stops_when_the_player_or_the_match_ends()
    {
        using var game = TestGame.InEmptyArena();
        var loop = Settings.SFXSettings.LikeTheftLoop;
        var thief = AbilityEffectTests.Arm(game, "like-theft", topLevel: false);
        game.SpawnBeside(thief, likes: 40, Vector2.UnitX, gap: 2);
        thief.AbilitySlot.TryToUse();
        game.RunUntil(() => Playing(game, loop).Any(), maxFrames: 10);

        game.Player.Consume(0);
        game.RunUntil(() => !Playing(game, loop).Any(), maxFrames: 120);

        // Revived, the player is drained by an opponent.
        Hub.RevivePlayer.Fire();
        game.RunFrames(2);
        game.Player.PlaceAt(Vector2.Zero);
        // Any invincibility left from the revive is ended first, so that the opponent's theft can
        // take hold.
        game.Player.Invincibility.StopInvincibility();
        var opponent = game.SpawnBeside(game.Player, likes: 200, Vector2.UnitX, gap: 2);
        opponent.AbilitySlot.SetAbility(game.Content.Get<AbilityBase>("abilities/like-theft"));
        opponent.AbilitySlot.TryToUse();
        game.RunUntil(() => Playing(game, loop).Any(), maxFrames: 10);

        // The theft loop is playing when the goal is met, so this covers the end of the match
        // rather than the end of the player.
        game.Find<MissionSystem>().ForceCompleteTask();
        game.RunUntil(() => !Playing(game, loop).Any(), maxFrames: 120);
    }

    /// <summary>
    /// Leaves out audio objects that are not in use. Without a sound it returns all that are
    /// playing.
    /// </summary>
    private static List<AudioObject> Playing(TestGame game, AudioEvent? sound = null) =>
        [.. game.Runtime.Scene.FindAll<AudioObject>().Where(o => o.IsCommissioned && (sound is null || o.AudioEvent == sound))];
}
