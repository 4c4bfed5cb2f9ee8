/*
 * Sends one opponent to destinations and after targets, then checks how it moves, gives up and
 * forgets, and how the path graph reacts to hazards and food. The behaviour tree only waits, so
 * orders come from the tests through SetDestination and SetTarget. xUnit makes a new instance for
 * each case, so each has its own game and its own opponent at the origin.
 */
using Blobs;

namespace BlobArena.Tests.Opponents;

public sealed class ControllerTests : IDisposable
{
    /// <summary>
    /// The obstacle spans x -60 to 60 at y 70, right across the straight way from the origin to (0,
    /// 140).
    /// </summary>
    private readonly TestGame _game = OpponentArena.WithTree("Wait: 1000", obstacles: "{ size: [120, 10], at: [0, 70] }");
    private readonly Blob _blob;

    public ControllerTests() => _blob = _game.SpawnOpponent(likes: 20, Vector2.Zero, "test/opponent");

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(10)]
    [InlineData(100)]
    [InlineData(330)]
    public void A_blob_of_any_size_waits_for_a_destination_and_then_gets_around_an_obstacle_to_it(int likes)
    {
        var destination = new Vector2(0, 140);
        _blob.Resize(likes);
        _game.RunFrames(30);
        Assert.Equal(Vector2.Zero, _blob.Position);

        _blob.AI!.SetDestination(destination.XY0());

        _game.RunUntil(() => Vector2.Distance(_blob.Position, destination) < _blob.MassRadius + 0.5f, maxFrames: 60 * 45);
    }

    [Fact]
    public void A_blob_that_is_sent_exactly_back_turns_round()
    {
        _blob.AI!.SetDestination(new Vector3(100, 0, 0));
        // The blob must be under way to the right first, or the new order would not be a reversal.
        _game.RunUntil(() => _blob.Position.X > 10);

        _blob.AI.SetDestination(new Vector3(-100, 0, 0));

        _game.RunUntil(() => _blob.Position.X < 5, maxFrames: 90);
    }

    [Fact]
    public void A_pursuit_that_runs_out_puts_the_target_on_the_timeout_that_the_settings_give()
    {
        var prey = _game.SpawnBlob(likes: 10, at: new(100, 0));
        _blob.AI!.SetTarget(prey);
        Assert.Equal(1, prey.CurrentBlobPursuers);

        // RunUntil gives the number of frames it ran, and 60 frames make a second.
        var pursuit = _game.RunUntil(() => !_blob.AI.HasTarget) / 60f;
        Assert.Equal(0, prey.CurrentBlobPursuers);
        var timeout = _game.RunUntil(() => !_blob.HasTimeoutFor(prey)) / 60f;

        Assert.InRange(pursuit, _blob.AI.MinMaxPursuitDuration.MinValue, _blob.AI.MinMaxPursuitDuration.MaxValue + 0.05f);
        // Pins the settings to 4 and 8, which the next range repeats with 0.05 s, or three frames,
        // to spare.
        Assert.Equal((4, 8), (_blob.AI.MinMaxPursuitTimeout.MinValue, _blob.AI.MinMaxPursuitTimeout.MaxValue));
        Assert.InRange(timeout, 4, 8.05f);
    }

    [Fact]
    public void A_target_that_leaves_play_is_dropped_and_a_new_life_forgets_the_timeouts()
    {
        var (eaten, lost) = (_game.PlaceFood(new(50, 0)), _game.PlaceFood(new(-50, 0)));
        _blob.AI!.SetTarget(eaten);
        eaten.Decommission();
        Assert.False(_blob.AI.HasTarget);

        _blob.AI.SetTarget(lost);
        _game.RunUntil(() => _blob.HasTimeoutFor(lost));
        _blob.Decommission();

        // The pool has to hand back the same object; with another one the check below would prove
        // nothing.
        Assert.Same(_blob, _game.SpawnOpponent(likes: 20, Vector2.Zero, "test/opponent"));
        Assert.False(_blob.HasTimeoutFor(lost));
    }

    [Fact]
    public void Hazards_and_food_mark_the_graph_while_they_are_in_play_and_the_graph_goes_with_the_level()
    {
        var paths = _game.Find<PathService>();
        var spacing = paths.Graphs.Single().Layout.Spacing;
        var centre = paths.FindNearestNode(new(100, -100))!.Value.Position;
        var (spike, food) = (_game.PlaceSpike(centre, scale: 1.4f), _game.PlaceFood(centre + new Vector2(9 * spacing, 0)));
        _game.RunFrames(1);
        // An unmarked node costs 1000. The spike raises steps 0 and 2 to 3000 but does not reach
        // step 3, and the food lowers step 9 to 950.
        Assert.Equal([3000u, 3000, 1000, 950], PenaltiesAt(0, 2, 3, 9));

        spike.Decommission();
        food.Decommission();
        _game.RunFrames(1);
        Assert.Equal([1000u, 1000, 1000], PenaltiesAt(0, 2, 9));

        _game.LeaveMatch();
        Assert.Empty(paths.Graphs);

        uint[] PenaltiesAt(params int[] steps) =>
            [.. steps.Select(step => paths.FindNearestNode(centre + new Vector2(step * spacing, 0))!.Value.Penalty)];
    }
}
