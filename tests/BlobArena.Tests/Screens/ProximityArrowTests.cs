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
        var margin = new Vector2(48, 270) * Display.Size / new Vector2(1080, 1920);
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

    /// <summary>
    /// A big player in a wide arena, ringed by blobs just out of sight in every direction, so that arrows line every
    /// edge of the screen, in a tall window and a wide one. The arrows keep to the edges and run beneath the display:
    /// wherever one lies under words, the words stand on a panel that is drawn over it. Every arrow and every control,
    /// with words or without, lies inside the window.
    /// </summary>
    [Theory]
    [InlineData(540, 960)]
    [InlineData(1920, 1080)]
    public void The_arrows_line_the_edges_beneath_the_match_display_and_leave_its_words_readable(int width, int height)
    {
        var files = TestGame.EmptyArenaFiles("levelPrefab: test/wide-floor")
            .Append(("test/wide-floor", "{ extends: templates/level/base, LevelObject: { plan: { outline: { size: 2000 } } } }"))
            .ToArray();
        using var game = TestGame.InEmptyArena(configure: options => options with { Content = TestRuntime.Overlaid(files) });
        Display.Resize(width, height);
        var camera = game.Find<Camera>();
        game.Player.PlaceAt(Vector2.Zero);
        game.Player.ScoreValue = 400;
        game.RunFrames(300);

        var view = camera.View;
        for (var degrees = 0; degrees < 360; degrees += 10)
        {
            var way = new Vector2(MathF.Cos(degrees * MathF.PI / 180), MathF.Sin(degrees * MathF.PI / 180));
            var toEdge = MathF.Min(view.Width / 2 / MathF.Max(MathF.Abs(way.X), 1e-3f), view.Height / 2 / MathF.Max(MathF.Abs(way.Y), 1e-3f));
            game.SpawnBlob(likes: 1, at: view.Centre + (way * (toEdge + 4)));
        }

        game.RunFrames(3);

        // In the arena, and so drawn before every canvas.
        Assert.All(Arrows(game), arrow => Assert.Null(arrow.SceneObject.FindAbove<UiCanvas>()));
        var arrows = Arrows(game).ConvertAll(arrow => Rect.Around(
            camera.WorldToScreen(arrow.Transform.Position2D), new Vector2(camera.PixelsPerUnit * arrow.Transform.WorldScale.X)));
        Assert.InRange(arrows.Count, 30, 36);

        // All on one frame, near the edges of the screen rather than out in the arena.
        var frame = arrows.Select(arrow => Rect.Around(arrow.Centre, Vector2.Zero)).Aggregate((a, b) => a.Union(b));
        Assert.All(arrows, arrow => Assert.True(
            MathF.Min(MathF.Min(arrow.Centre.X - frame.Min.X, frame.Max.X - arrow.Centre.X),
                MathF.Min(arrow.Centre.Y - frame.Min.Y, frame.Max.Y - arrow.Centre.Y)) < 0.5f, $"{arrow.Centre} inside {frame}"));
        Assert.True(frame.Min.X < 0.05f * width && frame.Max.X > 0.95f * width, $"{frame}");
        Assert.True(frame.Min.Y < 0.15f * height && frame.Max.Y > 0.85f * height, $"{frame}");

        // Every control of the display, whether it has words or not, lies inside the window, as does every arrow.
        var screen = new Rect(Vector2.Zero, new Vector2(width, height)).Grown(0.5f);
        var controls = game.Element("MatchDisplay").Tree().Concat(game.Element("Banner").Tree())
            .Where(part => part.IsActive && part.Find<UiControl>() is { IsLive: true })
            .ToList();
        Assert.NotEmpty(controls);
        Assert.All(controls, control => Assert.True(
            Inside(UiRect.ScreenBoundsOf(control.Transform)), $"{control.Path} at {UiRect.ScreenBoundsOf(control.Transform)}"));
        Assert.All(arrows, arrow => Assert.True(Inside(arrow), $"an arrow at {arrow}"));
        bool Inside(Rect area) => screen.Contains(area.Min) && screen.Contains(area.Max);

        // The banner's strip is the advert's, which would hide an arrow.
        var banner = UiRect.ScreenBoundsOf(game.Element("Underlay").Transform);
        Assert.DoesNotContain(arrows, arrow => banner.Overlaps(arrow));

        var words = game.Element("MatchDisplay").Tree().Concat(game.Element("Banner").Tree())
            .Where(part => part.IsActive && part.Find<UiText>() is { Text.Length: > 0 });
        Assert.All(words, text =>
        {
            foreach (var arrow in arrows)
            {
                var bounds = UiRect.ScreenBoundsOf(text.Transform);
                Assert.True(!bounds.Overlaps(arrow) || StandsOnPanel(text, bounds), $"{text.Path} over an arrow at {arrow}");
            }
        });
    }

    /// <summary>Whether an element lies on an image drawn behind it that hides at least half of what is further back.</summary>
    private static bool StandsOnPanel(SceneObject element, Rect bounds)
    {
        for (var below = element.Transform.Parent; below is not null; below = below.Parent)
        {
            if (below.SceneObject.Find<UiImage>() is { Color.A: >= 0.5f } image && image.Enabled
                && UiRect.ScreenBoundsOf(below).Grown(0.5f) is var panel && panel.Contains(bounds.Min) && panel.Contains(bounds.Max))
            {
                return true;
            }
        }

        return false;
    }

    private static List<ProximityArrowItem> Arrows(TestGame game) =>
        [.. game.Runtime.Scene.FindAll<ProximityArrowItem>().Where(arrow => arrow.IsCommissioned)];

    private static string SpriteOf(ProximityArrowItem arrow) => arrow.SceneObject.Get<SpriteVisual>().Sprite!.Name;
}
