using Pooling;
using Profile;

namespace BlobArena.Tests;

public sealed class MatchCleanupTests
{
    [Fact]
    public void Twenty_matches_in_a_row_leave_no_entity_subscription_or_pooled_object_behind()
    {
        using var game = new TestGame();
        game.Runtime.Rendering.IsDrawing = false;
        List<Census> lobbies = [Settle(game)];

        // From five seconds down to none, so that some end while the hazards are still being placed.
        for (var match = 19; match >= 0; match--)
        {
            PlayerProfile.ShouldStartBigger = match % 4 == 3;
            game.StartMatch();
            game.Player.MovementDirection = Rng.Direction();
            game.RunFrames(15 * match);
            if (match % 4 == 2)
            {
                game.Player.Consume(0);
                game.RunFrames(match);
            }

            game.LeaveMatch();
            lobbies.Add(Settle(game));
        }

        Assert.Single(lobbies.DistinctBy(lobby => (lobby.Entities, lobby.InUse)));

        // A pool that grows, or a window shown for the first time, subscribes for good; nothing else may.
        var alike = lobbies.GroupBy(lobby => lobby.Components).ToList();
        Assert.Contains(alike, group => group.Count() >= 3);
        Assert.All(alike, group => Assert.Single(group.DistinctBy(lobby => lobby.Subscriptions)));
    }

    /// <summary>Gives sounds and effects ten seconds to end, and counts what is left.</summary>
    private static Census Settle(TestGame game)
    {
        game.RunFrames(40, Clock.MaxFrameTime);
        return new Census(
            World.Current.EntityCount,
            PoolingExt.InUseElements.Count(),
            Streams.SubscriptionCount,
            game.CreatedComponents);
    }

    private sealed record Census(int Entities, int InUse, int Subscriptions, int Components);
}
