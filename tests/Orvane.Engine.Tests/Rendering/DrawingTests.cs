/*
 * Checks what ends up in the render system's draw list: which sprites are culled, their order, how
 * they are batched and where their vertices lie. Most tests give sprites a number as their red
 * value, run a frame through DrawnTags and read the numbers back from the quads. The others write
 * to the list directly or inspect its batches and vertices. The camera and the display size set up
 * here decide the expected coordinates.
 */
namespace Orvane.Engine.Tests.Rendering;

public sealed class DrawingTests : IDisposable
{
    private readonly TestRuntime _runtime = TestRuntime.With(
        ("crowd", "{ VisualGroup: { radius: 2 }, children: { Part: { SpriteVisual: art/white } } }"),
        ("ribbon", "TrailVisual: { sprite: art/white, time: 0.5, pointSpacing: 0.1 }"));

    private readonly Camera _camera = new SceneObject("Camera").Add<Camera>(camera => camera.ViewRadius = 16);

    private static DrawList List => RenderSystem.Current.DrawList;

    public void Dispose() => _runtime.Dispose();

    [Fact]
    public void Exactly_the_sprites_in_view_are_drawn_however_they_and_the_camera_change()
    {
        // Tags run from 0 to 249, so each fits the single byte of the red channel.
        var sprites = Enumerable.Range(0, 250).Select(tag => AddSprite(tag)).ToList();
        var drawnInAll = 0;
        for (var round = 0; round < 300; round++)
        {
            for (var change = 0; change < 40; change++)
            {
                var sprite = Rng.Pick(sprites);
                switch (Rng.Range(0, 4))
                {
                    // The index repeats every 1024 units, so far sprites share cells with near ones.
                    case 0: sprite.Transform.Position2D = Rng.InDisc() * 50 + new Vector2(1024 * Rng.Range(0, 2)); break;
                    case 1: sprite.Size = new Vector2(Rng.Range(0.1f, 12), Rng.Range(0.1f, 12)); break;
                    case 2: sprite.Transform.LocalRotation = Plane2D.Turn(Rng.Range(0f, 360)); break;
                    default: sprite.SceneObject.SetActive(!sprite.IsLive); break;
                }
            }

            _camera.Transform.Position2D = Rng.InDisc() * 40;
            // A radius of 2000 makes the view wide enough to take in the sprites 1024 units away
            // as well, so both laps are drawn together.
            _camera.ViewRadius = round % 50 == 0 ? 2000 : Rng.Range(1f, 30);
            RenderSystem.Current.IsDrawing = round % 7 != 3;

            var drawn = DrawnTags();
            var inView = sprites.Index()
                .Where(sprite => sprite.Item.IsLive && sprite.Item.Bounds.Overlaps(_camera.View))
                .Select(sprite => sprite.Index);
            // Sorted by tag, because drawing order depends on when a sprite was last enabled. A
            // sprite drawn twice fails here as well.
            Assert.Equal(RenderSystem.Current.IsDrawing ? inView : [], drawn.Order());
            drawnInAll += drawn.Count;
        }

        // Guards against a test that passes because hardly anything was ever in view.
        Assert.True(drawnInAll > 1000);
    }

    [Fact]
    public void Visuals_go_by_layer_then_order_then_enabling()
    {
        (int Layer, int Order)[] places = [(1, -40000), (0, 40000), (0, -5), (0, 3), (0, -5), (-1, 9)];
        foreach (var (tag, place) in places.Index())
        {
            var sprite = AddSprite(tag);
            (sprite.SortingLayer, sprite.SortingOrder) = place;
        }

        // Layer -1 puts tag 5 first. Within layer 0, tags 2 and 4 share order -5 and keep the
        // order they were enabled in, then come 3 and 1. Tag 0 is last for its layer, despite its
        // order of -40000; that and 40000 would not fit a 16-bit sort key.
        Assert.Equal([5, 2, 4, 3, 1, 0], DrawnTags());
    }

    [Fact]
    public void A_sprite_is_culled_with_the_group_it_lies_under_and_alone_once_it_leaves()
    {
        var crowd = _runtime.Spawn("crowd").Transform;
        var guest = AddSprite(7);
        guest.Transform.SetParent(crowd);
        // 255 is the crowd's own Part, whose colour is left white.
        Assert.Equal([255, 7], DrawnTags());

        // The guest is put back in the middle of the view, but its group now lies 100 units away,
        // so neither is drawn.
        crowd.Position2D = new Vector2(100, 0);
        guest.Transform.Position2D = Vector2.Zero;
        Assert.Empty(DrawnTags());

        guest.Transform.SetParent(null);
        Assert.Equal([7], DrawnTags());

        // The group's radius grows from 2 to 100 and reaches the view again. Part itself spans
        // only 75 to 125, outside the view, yet is drawn: the group is judged as a whole.
        crowd.LocalScale = new Vector3(50);
        Assert.Equal([255, 7], DrawnTags());
    }

    [Fact]
    public void Only_a_shader_of_its_own_or_a_clip_costs_a_draw_call()
    {
        string[] materials = ["floor-dots", "blob", "fill", "glow", "blob-trail", "fill"];
        var sprites = materials.Select(name => AddSprite(0, $"materials/{name}")).ToList();
        // A property block must not split the batch, as the fill amount travels in the vertices.
        sprites[2].Properties = new PropertyBlock();
        sprites[2].Properties!.SetFloat(ShaderProperty.Id("_FillAmount"), 0.25f);
        _runtime.RunFrames(1);

        List.PushClip(new Rect(new Vector2(0), new Vector2(20)));
        List.PushClip(new Rect(new Vector2(10), new Vector2(30)));
        List.AddSprite(Matrix3x2.Identity, Display.SafeArea, sprites[0].Sprite!, Rgba.White);
        List.PopClip();
        List.PopClip();
        List.AddSprite(Matrix3x2.Identity, Display.SafeArea, sprites[0].Sprite!, Rgba.White);

        // The floor-dots sprite stands alone and the other five share a batch. Nested clips
        // intersect, 0 to 20 with 10 to 30 giving 10 to 20, and popping both starts an unclipped
        // batch.
        Assert.Equal(
            [(1, null), (5, null), (1, new Rect(new Vector2(10), new Vector2(20))), (1, null)],
            List.Batches.ToArray().Select(batch => (batch.QuadCount, batch.Clip)));
        // Four vertices make a quad, so these are sprites 2 and 5: the same material, with and
        // without its own fill amount.
        Assert.Equal((0.25f, 1f), (List.Vertices[4 * 2].Value, List.Vertices[4 * 5].Value));
    }

    [Theory]
    [InlineData(100, 9, 10)]
    [InlineData(10, 6, 5)]
    public void Sliced_corners_keep_their_size_or_shrink_evenly_to_fit(float height, int quads, float corner)
    {
        var frame = new Sprite("frame", Vector2.Zero, Vector2.One, new Vector2(40), default, new Vector4(10));

        List.AddSliced(Matrix3x2.Identity, new Rect(Vector2.Zero, new Vector2(200, height)), frame, 1, Rgba.White);

        // At height 100 the borders of 10 fit and give 3 by 3 quads. At height 10 two borders need
        // 20, so they halve to 5 and the middle row vanishes, leaving 6 quads. The texture
        // coordinate stays at 10 / 40 = 0.25 either way.
        Assert.Equal(4 * quads, List.Vertices.Length);
        Assert.Equal((new Vector2(corner), new Vector2(0.25f)), (List.Vertices[2].Position, List.Vertices[2].Uv));
        Assert.Equal(new Vector2(200, height), List.Vertices[^2].Position);
    }

    [Fact]
    public void A_sprite_is_drawn_where_the_camera_says_it_is()
    {
        _camera.Transform.Position2D = new Vector2(10, 20);
        AddSprite(0).Transform.Position2D = new Vector2(12.5f, 16.5f);
        _runtime.RunFrames(1);

        // The view is 18 by 32 units on a display of 540 by 960, so 30 pixels to the unit. The
        // sprite's lower left corner (12, 16) lies (2, -4) from the camera, which is (60, -120)
        // from the screen's centre (270, 480).
        Assert.Equal(new Vector2(330, 360), List.Vertices[0].Position);
        Assert.Equal(new Vector2(330, 360), _camera.WorldToScreen(new Vector2(12, 16)));
        Assert.Equal(new Vector2(19, 36), _camera.ViewportToWorld(Vector2.One));
    }

    [Fact]
    public void A_trail_stays_in_view_after_its_head_has_left_and_then_runs_out()
    {
        var trail = _runtime.Spawn("ribbon").Get<TrailVisual>();
        for (var frame = 0; frame < 20; frame++)
        {
            trail.Transform.Position2D += Vector2.UnitX;
            _runtime.RunFrames(1);
        }

        // The head is 20 units out while the view ends at 9, so the trail has to be culled by its
        // whole length.
        Assert.False(_camera.View.Grown(2).Contains(trail.Transform.Position2D));
        Assert.Equal(19, DrawnTags().Count);

        _runtime.RunFrames(31);
        // Once its time has run out a single point remains, too few for a quad.
        Assert.Equal(1, trail.PointCount);
    }

    // The tag travels in the red channel, so that a quad can be traced to its sprite.
    private SpriteVisual AddSprite(int tag, string? material = null) => new SceneObject("Sprite").Add<SpriteVisual>(it =>
    {
        it.Sprite = _runtime.Content.Get<Sprite>("art/white");
        it.Color = new Rgba(tag / 255f, 0, 0);
        it.Material = material is null ? null : _runtime.Content.Get<Material>(material);
    });

    /// <summary>
    /// Runs a frame first so that the list reflects the latest changes, then takes the lowest byte
    /// of each quad's first vertex, which is red.
    /// </summary>
    private List<int> DrawnTags()
    {
        _runtime.RunFrames(1);
        return [.. List.Vertices.ToArray().Chunk(4).Select(quad => (int)(quad[0].Color & 255))];
    }
}
