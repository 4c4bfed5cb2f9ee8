/*
 * Checks how pointer input becomes movement, how the camera follows the player's size, and how the
 * player's protection switch behaves. The movement, camera and protection cases run an empty arena
 * and read the player's blob after some frames. The case about ignored controls needs no match: it
 * builds a small screen and records the tap events that Hub passes on.
 */
using Data;
using Data.States;
using PlayerControl;
using Profile;
using SignalsFramework;

namespace BlobArena.Tests;

public sealed class PlayerControlTests
{
    private static readonly Vector2 Middle = new(270, 480);

    [Fact]
    public void A_drag_steers_from_where_it_began_and_the_blob_goes_on_after_it()
    {
        using var game = TestGame.InEmptyArena();

        // The offset (30, 40) has length 50, so the direction is (0.6, 0.8), which the distance
        // check below relies on.
        game.Drag(Middle, by: new Vector2(30, 40));
        game.TapAt(Middle + new Vector2(-100, 0));
        var from = game.Player.Position;
        game.RunFrames(60);

        var travelled = game.Player.Position - from;
        // Sixty frames are one second, so the blob should have moved by its direction times its
        // speed. The tap in between must not have turned it.
        Assert.InRange(Vector2.Distance(travelled, new Vector2(0.6f, 0.8f) * game.Player.CurrentSpeed), 0, 0.3f);

        // The pointer ends 90 to the right of Middle yet the blob turns left, because direction is
        // measured from where this drag began.
        game.Drag(Middle + new Vector2(100, 0), by: new Vector2(-10, 0));
        Assert.Equal(-Vector2.UnitX, game.Player.MovementDirection);
    }

    [Fact]
    public void A_press_on_an_ignored_control_never_steers_and_a_pause_ends_it()
    {
        using var run = TestRuntime.With(("screen", """
            UiCanvas:
            InputSystem: { ignoreTapsOn: [Ignored] }
            children:
              Ignored: { UiRect: { size: 200 }, UiButton: }
              Other: { UiRect: { size: 200, position: [0, 400] }, UiButton: }
            """));
        run.Spawn("screen");
        run.RunFrames(1);
        var heard = "";
        Hub.TapDown.Subscribe(() => heard += "D").Until(App.Lifetime);
        Hub.TapHeld.Subscribe(() => heard += "H").Until(App.Lifetime);
        Hub.TapUp.Subscribe(() => heard += "U ").Until(App.Lifetime);

        run.Drag("Ignored", by: new Vector2(200, 0));
        run.Tap("Other");
        run.PressPointer(run.CentreOf("Ignored"));
        Hub.Pause.Fire();
        run.LiftPointer();
        run.Tap("Other");
        Hub.Unpause.Fire();
        run.Tap("Other");

        // The drag from Ignored gives a lone U and the tap on Other gives DHU. The press on
        // Ignored gives its U when the pause ends it, and neither the lift nor the tap during the
        // pause adds anything. After Unpause a tap gives DHU again.
        Assert.Equal("U DHU U DHU ", heard);
    }

    [Theory]
    [InlineData(540, 960)]
    [InlineData(1920, 1080)]
    public void The_camera_shows_the_whole_player_with_room_around_it_at_any_size(int width, int height)
    {
        using var game = TestGame.InEmptyArena(
            beforeMatch: () => PlayerProfile.ShouldStartBigger = true,
            configure: options => options with { ScreenWidth = width, ScreenHeight = height });
        var camera = game.Find<Camera>();

        foreach (var likes in new[] { game.Player.ScoreValue, 0, 1000 })
        {
            game.Player.Resize(likes);
            game.Player.MovementDirection = Vector2.One;
            for (var frame = 0; frame < 200; frame++)
            {
                // The check runs after each frame, so the player must also stay in view while the
                // camera adapts to a sudden change of size.
                game.RunFrames(1);
                var room = new Vector2(game.Player.MassRadius + 10);
                Assert.True(Display.SafeArea.Contains(camera.WorldToScreen(game.Player.Position - room)));
                Assert.True(Display.SafeArea.Contains(camera.WorldToScreen(game.Player.Position + room)));
            }

            // Scales the view's full height to the shorter screen side. At 540 by 960 the factor
            // is 540 / 960 = 0.5625, and at 1920 by 1080 it is 1.
            if (likes == 0)
                Assert.InRange(2 * camera.ViewRadius * Math.Min(width, height) / height, 22, 34);
        }
    }

    [Fact]
    public void God_mode_keeps_the_player_from_being_eaten_until_it_is_switched_off()
    {
        using var game = TestGame.InEmptyArena();
        var (blob, player) = (game.Player, game.Player.SceneObject.Get<Player>());
        var entity = blob.Entity;

        player.ToggleHitCollider();
        game.SpawnBlob(likes: 50, at: blob.Position);
        game.RunFrames(10);
        // CanBeConsumed is true while the player is kept from being eaten, so it can't be read by
        // its name alone. It and the Invincible component go on and off together.
        Assert.True(blob.CanBeConsumed && World.Current.Has<Invincible>(entity));

        player.ToggleHitCollider();
        game.RunFrames(10);
        Assert.False(blob.CanBeConsumed || World.Current.Has<Invincible>(entity));

        // The larger blob still sits on the player, so once the protection is off the entity
        // should vanish without further help.
        game.RunUntil(() => !World.Current.Exists(entity), maxFrames: 60);
    }
}
