/*
 * Starts the game on its default content, runs it briefly, quits, and expects no problems and no
 * subscriptions left.
 */
namespace BlobArena.Tests;

public sealed class ContentLoadTests
{
    [Fact]
    public void All_content_loads_and_the_game_starts_and_quits_without_a_complaint()
    {
        using var game = new TestGame();

        game.RunFrames(30);
        game.Runtime.Quit();

        Assert.Empty(game.Problems);
        Assert.Equal(0, Streams.SubscriptionCount);
    }
}
