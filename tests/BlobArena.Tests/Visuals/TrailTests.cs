using Pooling;
using Profile;
using Visuals.Trails;

namespace BlobArena.Tests.Visuals;

public sealed class TrailTests
{
    /// <summary>
    /// A revive hands the ability back ready while the trail of the last life still runs down, and a burst of speed
    /// taken at once keeps its trail to the end.
    /// </summary>
    [Fact]
    public void An_acceleration_right_after_a_revive_leaves_its_trail_for_its_whole_time()
    {
        using var game = TestGame.InEmptyArena(beforeMatch: () => PlayerProfile.SelectedSocial = "acceleration");
        game.Player.MovementDirection = Vector2.UnitX;
        game.Player.AbilitySlot.TryToUse();
        game.RunFrames(10);
        game.GetEaten();
        game.Revive();

        game.Player.MovementDirection = Vector2.UnitX;
        game.Player.AbilitySlot.TryToUse();
        game.RunFrames(30);
        List<int> parts = [];
        game.RunUntil(() =>
        {
            parts.Add(PoolingExt.InUseElements.OfType<SpriteTrailPart>().Count());
            return !game.Player.AbilitySlot.Data.IsInUse;
        });

        Assert.InRange(parts.Count, 60, 120);
        Assert.All(parts, count => Assert.InRange(count, 1, 30));
    }
}
