using UI.Match;

namespace BlobArena.Tests.Screens;

public sealed class ProximityArrowTests
{
    [Fact]
    public void Each_blob_out_of_sight_gets_an_arrow_inside_the_edge_and_only_those_that_outscore_the_player_a_warning()
    {
        using var game = TestGame.InEmptyArena();
        var camera = game.Find<Camera>();
        game.Player.ScoreValue = 40;
        game.RunFrames(60);
        var (at, beyond) = (game.Player.Position, camera.View.Size / 2 + new Vector2(8));
        var bigger = game.SpawnBlob(likes: 41, at: at + new Vector2(0, beyond.Y));
        game.SpawnBlob(likes: 40, at: at - new Vector2(beyond.X, 0));
        game.SpawnBlob(likes: 200, at: at - new Vector2(0, beyond.Y - 10));
        game.RunFrames(3);

        var arrows = Arrows(game);
        Assert.Equal(2, arrows.Count);
        var up = arrows.Single(arrow => arrow.Transform.Up.Y > 0.99f);
        var left = arrows.Single(arrow => arrow.Transform.Up.X < -0.99f);
        Assert.Equal(("art/ui/arrow-danger", "art/ui/arrow-safe"), (SpriteOf(up), SpriteOf(left)));

        // Clear of the edges by the offset of the reference screen, scaled to this one.
        var margin = new Vector2(48, 160) * Display.Size / new Vector2(1080, 1920);
        Assert.All(arrows, arrow =>
        {
            var point = camera.WorldToScreen(arrow.Transform.Position2D);
            Assert.True(point.X >= margin.X - 0.5f && point.X <= Display.Size.X - margin.X + 0.5f, $"{point}");
            Assert.True(point.Y >= margin.Y - 0.5f && point.Y <= Display.Size.Y - margin.Y + 0.5f, $"{point}");
        });

        bigger.Decommission();
        game.RunFrames(2);
        var last = Assert.Single(Arrows(game));
        Assert.Equal((-1, "art/ui/arrow-safe"), (MathF.Round(last.Transform.Up.X), SpriteOf(last)));
    }

    [Fact]
    public void An_arrow_shows_whole_however_near_its_blob_is_to_the_edge_of_the_view()
    {
        using var game = TestGame.InEmptyArena();
        var camera = game.Find<Camera>();
        game.RunFrames(240);

        // The blob's rim lies just beyond the top of the view.
        var view = camera.View;
        var blob = game.SpawnBlob(likes: 1, at: new Vector2(view.Centre.X, view.Max.Y + 2.3f));
        game.RunFrames(3);

        Assert.InRange(blob.Position.Y - blob.MassRadius - camera.View.Max.Y, 0.1f, 1);
        var arrow = Assert.Single(Arrows(game));
        Assert.Equal(1, arrow.SceneObject.Get<SpriteVisual>().Color.A);
    }

    private static List<ProximityArrowItem> Arrows(TestGame game) =>
        [.. game.Runtime.Scene.FindAll<ProximityArrowItem>().Where(arrow => arrow.IsCommissioned)];

    private static string SpriteOf(ProximityArrowItem arrow) => arrow.SceneObject.Get<SpriteVisual>().Sprite!.Name;
}
