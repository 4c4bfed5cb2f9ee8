/*
 * Checks entity clocks and what is measured with them: the player's own clock, the Timers total,
 * expiry and the start time of a fade. Hub signals tell the systems when a match starts and when
 * the player spawns, is consumed or leaves. The tests fire them between frames and compare the
 * time added up with the frames that should count.
 */
using Data;
using Data.Blobs;
using Data.Tags;
using SignalsFramework;
using Timing;
using Tweening.Data.Generic;
using Tweening.Data.Timing;
using UpdateSys;

namespace BlobArena.Tests.Simulation;

public sealed class TimingTests : SimulationFixture
{
    [Fact]
    public void Clocks_run_in_scaled_capped_time_and_the_players_only_while_it_lives()
    {
        var player = Create(new TimeComponent(), new PlayerTag(), new BlobData());
        var other = Create(new TimeComponent());
        // The 0.25 frame is capped to 0.125 first and then doubled, so each frame adds 0.25. The
        // other clock gets four frames, the player's only the two between spawning and being
        // consumed.
        World.MaxFrameTime = 0.125f;
        UpdateSystem.TimeScale = 2;

        Run();
        Hub.CurrentPlayerSpawned.Fire(player);
        Run(2);
        Hub.CurrentPlayerConsumed.Fire();
        Run();

        Assert.Equal(new TimeComponent { DeltaTime = 0, Total = 0.5f }, World.Get<TimeComponent>(player));
        Assert.Equal(new TimeComponent { DeltaTime = 0.25f, Total = 1 }, World.Get<TimeComponent>(other));
    }

    [Fact]
    public void Player_time_counts_the_living_part_of_the_current_match()
    {
        new SceneObject("Timers").Add<Timers>();
        // A leftover total that the start of the match has to clear.
        Timers.PlayerTotal = 99;

        Hub.GameStarted.Fire();
        Run();
        Hub.CurrentPlayerSpawned.Fire(Entity.Null);
        Run(2);
        Hub.CurrentPlayerConsumed.Fire();
        Run();
        Hub.CurrentPlayerSpawned.Fire(Entity.Null);
        Run();
        Hub.RequestLobbyTransition.Fire();
        Run();

        // Two frames of the first life and one of the second count; those before spawning, while
        // dead and after leaving do not.
        Assert.Equal(3 * Step, Timers.PlayerTotal);
    }

    [Fact]
    public void An_entity_expires_in_the_frame_that_uses_its_time_up()
    {
        var entity = Create(new TimeComponent(), new ExpireAfter(3 * Step));

        Assert.Equal([false, false, true], Trace(3, () => World.Has<Expired>(entity)));
        Assert.False(World.Has<ExpireAfter>(entity));
    }

    [Theory]
    [InlineData(true, 10 + Step)]
    [InlineData(false, 1)]
    public void A_fade_is_stamped_once_if_its_clock_exists(bool hasClock, float startTime)
    {
        var clock = hasClock ? Create(new TimeComponent { Total = 10 }) : Create();
        var fade = Create(new FadeOverDuration { StartTime = 1 }, new TimeReference(clock), new InsertStartTime());

        // The clock moves to 10.25 before the stamp is taken, and the two further frames must not
        // move the stamp. Without a clock the start time stays 1, yet the request is still
        // removed.
        Run(3);

        Assert.Equal(startTime, World.Get<FadeOverDuration>(fade).StartTime);
        Assert.False(World.Has<InsertStartTime>(fade));
    }
}
