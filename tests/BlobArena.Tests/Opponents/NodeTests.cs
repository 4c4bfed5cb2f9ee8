/*
 * Runs fragments of behaviour trees against a fixed set of blobs, food and one spike, and checks
 * the list, the target or the movement that they leave. Each test passes its nodes to Tick, which
 * builds the game, fills the fields, wraps the nodes in a Sequence and ticks it a single time. The
 * tests then read the result from the tree's variables or from the opponent, so nothing here can
 * be read before Tick has run.
 */
using AI;
using Blobs;
using Data.Contracts;

namespace BlobArena.Tests.Opponents;

/// <summary>Ticks small trees once, for an opponent of mass 4 at the origin with the same company each time.</summary>
public sealed class NodeTests : IDisposable
{
    private const string Look = "HasFoodInRange: { extraDetectionRange: 70, entityTrmsInRange: Prey }";
    /// <summary>
    /// Left open on purpose: each row adds the mass and equality and closes the brace.
    /// </summary>
    private const string LookForBlobs = "CheckForBlobsInRadius: { checkDistance: 70, resultTrms: Prey, ";

    /// <summary>
    /// Gives each thing in the arena a short name, so that rows can list what they expect as words.
    /// </summary>
    private readonly Dictionary<ITargetable, string> _names = [];
    private TestGame _game = null!;
    private Blob _self = null!;

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Looks list the nearest first: near at 20, guarded at 25, small at 35, chased at 45 and
    /// medium at about 57. A look that finds nothing fails, but a filter that empties a list still
    /// succeeds.
    /// </summary>
    [Theory]
    [InlineData(Look, Outcome.Success, "near guarded small chased medium")]
    [InlineData("HasFoodInRange: { extraDetectionRange: 1, entityTrmsInRange: Prey }", Outcome.Failure, "")]
    [InlineData("HasDangerSourceInRange: { extraDetectionRange: 1, entityTrmsInRange: Prey }", Outcome.Failure, "")]
    [InlineData(LookForBlobs + "mass: SelfMass, equality: GreaterEqual }", Outcome.Success, "big")]
    [InlineData(LookForBlobs + "mass: 1.5, equality: Less }", Outcome.Success, "small")]
    [InlineData(LookForBlobs + "mass: 3, equality: LessEqual, ignoreSelf: false }", Outcome.Success, "self small medium")]
    [InlineData(LookForBlobs + "mass: 0, equality: Greater }, FilterTargetsByConsumption: Prey", Outcome.Success, "small medium")]
    [InlineData(Look + ", FilterTargetsByDangerSources: Prey", Outcome.Success, "near small chased medium")]
    [InlineData(Look + ", FilterTargetsByMaxBlobPursuerCount: Prey", Outcome.Success, "near guarded small medium")]
    [InlineData(Look + ", FilterTargetsByDistance: { targets: Prey, maxDistance: 1 }", Outcome.Success, "")]
    [InlineData(Look + ", FilterTargetsByDistance: { targets: Prey, maxDistance: 40 }, SortTargetsByMass: Prey", Outcome.Success, "small *")]
    [InlineData("FilterTargetsByPursuerTimeouts: Prey", Outcome.Failure, "")]
    [InlineData(
        "HasTInRange2D<Blob>: { extraDetectionRange: 70, detectionMask: $layer.blob, maxTargets: 8, sortByDistance: true, entityTrmsInRange: Prey }",
        Outcome.Success, "small medium big")]
    public void Checks_and_filters_leave_these_in_the_list(string nodes, Outcome outcome, string expected)
    {
        Assert.Equal(outcome, Tick(nodes));

        var listed = Tree.GetVariable<TransformListVariable>("Prey").Value;
        var names = string.Join(' ', listed.Select(entry => _names[entry.SceneObject.Get<ITargetable>()]));
        // A star stands for one or more characters, for entries whose order the row leaves open.
        // The anchors make extra or missing names fail.
        Assert.Matches($"^{expected.Replace("*", ".+")}$", names);
    }

    [Theory]
    [InlineData(Look + ", SetTargetFromList: Prey, HasTarget, IsTargetConsumable, Not: IsTargetBlob", "near")]
    [InlineData(Look + ", SetTargetFromList: { targets: Prey, byPriority: true }, IsTargetBlob", "small")]
    [InlineData(Look + ", SortTargetsByMass: Prey, SetTargetFromList: Prey, GetTargetMass: { result: Bulk }, AtLeast: [Bulk, 3]", "medium")]
    [InlineData(LookForBlobs + "mass: 4, equality: Greater }, SetTargetFromList: Prey, Not: IsTargetConsumable", "big")]
    [InlineData(Look + ", SetTargetFromList: Prey, RemoveTarget, HasTarget: { invert: true }, Not: FollowTarget", null)]
    [InlineData("Not: { SetTargetFromList: Prey }, Not: GetTargetMass, Not: SetMovementDestination, Not: FleeFromBlobs", null)]
    public void Actions_leave_this_target(string nodes, string? expected)
    {
        // The checks inside a row are assertions too, because a Sequence succeeds only if each of
        // its nodes does.
        Assert.Equal(Outcome.Success, Tick(nodes));
        Assert.Equal(expected, _self.AI!.Target is { } target ? _names[target] : null);
    }

    [Theory]
    [InlineData(Look + ", SetMovementDestination: { transformList: Prey }", 1, 0)]
    [InlineData(Look + ", SetTargetFromList: { targets: Prey, byPriority: true }, FollowTarget", -1, 0)]
    [InlineData(LookForBlobs + "mass: 4, equality: Greater, results: Threats }, FleeFromBlobs: { fleeFrom: Threats, numberOfFleePoints: 99 }", 0, 1)]
    [InlineData("HasDangerSourceInRange: { extraDetectionRange: 70, entityTrmsInRange: Dangers }, FleeFromDangerSource: { fleeFrom: Dangers, numberOfFleePoints: 99 }", 0, -1)]
    public void Actions_send_the_blob_this_way(string nodes, float x, float y)
    {
        Tick(nodes);
        // The tree is not ticked again, so these frames only let the blob act on the order it was
        // given.
        _game.RunFrames(20);

        // For a direction of length 1, a product of 0.9 allows about 26 degrees to either side;
        // 1.01 leaves room for rounding.
        Assert.InRange(Vector2.Dot(_self.MovementDirection, new(x, y)), 0.9f, 1.01f);
    }

    private BehaviourTree Tree => _self.SceneObject.Get<BehaviourTree>();

    private Outcome Tick(string nodes)
    {
        _game = OpponentArena.WithTree($"Sequence: [{nodes}]");
        _self = _game.SpawnOpponent(likes: 40, Vector2.Zero, "test/opponent");
        // Stops the automatic ticks, so that the frames run below and in the tests do not tick the
        // tree again.
        _self.SceneObject.Get<TreeTicker>().Enabled = false;
        _names[_self] = "self";
        _names[_game.SpawnBlob(likes: 15, at: new(-35, 0))] = "small";
        _names[_game.SpawnBlob(likes: 30, at: new(40, 40))] = "medium";
        _names[_game.SpawnBlob(likes: 80, at: new(0, -70))] = "big";
        _names[_game.PlaceFood(new(20, 0))] = "near";
        _names[_game.PlaceFood(new(0, 25))] = "guarded";
        var chased = _game.PlaceFood(new(45, 0));
        // This one pursuer is what makes the pursuer count filter drop the food.
        chased.AddBlobPursuer(_game.Player);
        _names[chased] = "chased";
        // Stands 5 from the guarded food, which the danger filter therefore drops, and straight
        // above the opponent, which therefore flees downwards.
        var spike = _game.PlaceSpike(new(0, 30));
        spike.DangerChance = 1;
        spike.SetScale(1);
        _game.RunFrames(2);

        // Switched off and on once the company is in place, so the tick comes from a tree that was
        // enabled after the setup.
        Tree.Enabled = false;
        Tree.Enabled = true;
        return Tree.Tick();
    }
}
