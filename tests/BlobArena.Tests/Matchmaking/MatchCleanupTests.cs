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

        // The rating prompt would subscribe to its buttons when first shown.
        PlayerProfile.RateUsDeniedCompletely = true;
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

        // A pool that has grown keeps its new objects and their subscriptions; otherwise nothing may be added.
        var withSamePools = lobbies.GroupBy(lobby => lobby.SceneObjects).ToList();
        Assert.Contains(withSamePools, group => group.Count() >= 3);
        Assert.All(withSamePools, group => Assert.Single(group.DistinctBy(lobby => lobby.Subscriptions)));
    }

    /// <summary>Gives sounds and effects ten seconds to end, and counts what is left.</summary>
    private static Census Settle(TestGame game)
    {
        game.RunFrames(40, Clock.MaxFrameTime);
        return new Census(
            World.Current.EntityCount,
            PoolingExt.InUseElements.Count(),
            Streams.SubscriptionCount,
            game.Runtime.Scene.Objects.Count);
    }

    private sealed record Census(int Entities, int InUse, int Subscriptions, int SceneObjects);
}
