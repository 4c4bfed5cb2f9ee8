/*
 * Checks how blobs look in a running match: eyes, sprite order and colour data, facial
 * expressions, trails and the hearts of a bigger start. The tests change a blob's score, position
 * or id, run frames and then read the scene, the render globals or the pools. Pools are shared
 * with the player's own blob, so what matters there is what is still in use after a blob has gone.
 */
using Animations;
using Blobs;
using EntitiesExt;
using FX;
using Pooling;
using Profile;
using RuntimeConsts;
using Visuals;
using Visuals.Trails;
using static System.FormattableString;

namespace BlobArena.Tests.Visuals;

public sealed class BlobLookTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test case, so each has its own match and
    /// ends it in Dispose.
    /// </summary>
    private readonly TestGame _game = TestGame.InEmptyArena();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Eyes_open_and_close_with_likes_and_none_outlasts_its_blob()
    {
        // Counted before spawning, as eyes already in use must not be mistaken for leaks.
        var pooledBefore = PoolingExt.InUseElements.OfType<BlobPart>().Count();
        var blob = _game.SpawnBlob(1000, at: Vector2.Zero);
        var skin = blob.SkinAvatar.CurrentSkin.Body;

        _game.RunFrames(60);
        // The threshold leaves out eyes that are in the tree but practically closed.
        Assert.Equal(skin.MaxEyeQuantity, EyesOf(blob).Count(eye => eye.ScaleFactor > 0.02f));

        blob.ScoreValue = 0;
        _game.RunFrames(60);
        Assert.Equal(skin.MinimumEyeQuantity, EyesOf(blob).Count());

        // Eaten while some eyes are still closing.
        blob.ScoreValue = 1000;
        _game.RunFrames(60);
        blob.ScoreValue = 0;
        _game.RunFrames(3);
        blob.Decommission();
        // No frame runs in between, so Decommission itself has to return the eyes, including those
        // halfway through closing.
        Assert.Equal(pooledBefore, PoolingExt.InUseElements.OfType<BlobPart>().Count());
    }

    [Fact]
    public void Every_sprite_of_a_blob_carries_its_id_and_they_are_drawn_as_one_run()
    {
        var blob = _game.SpawnBlob(100, at: Vector2.Zero);
        _game.RunFrames(5);

        blob.SetSortIndex(400);

        var sprites = blob.ModelTrm.SceneObject.Tree().SelectMany(part => part.Components).OfType<SpriteVisual>().ToList();
        // The red channel holds the id as a fraction of 255, so the blob's real colour has to be
        // looked up by id, as below.
        Assert.All(sprites, sprite => Assert.Equal(blob.Id, sprite.Color.R * 255, 0.01));
        // The orders must have no gap and no duplicate: three sprites would get 400, 401 and 402.
        Assert.Equal(Enumerable.Range(400, sprites.Count), sprites.Select(sprite => sprite.SortingOrder).Order());
        Assert.Equal(blob.SkinAvatar.CurrentSkin.Body.Color, EntitiesBridge.FetchSystem<BlobSpriteSystem>().GetBlobColorFor(blob.Id));
    }

    /// <summary>
    /// These are the nearest ids on either side of the valid range, 0 to MaxBlobCount - 1.
    /// </summary>
    [Theory]
    [InlineData(-1)]
    [InlineData(BlobSpriteSystem.MaxBlobCount)]
    public void A_blob_id_beyond_the_arrays_is_refused_once_and_the_other_blobs_still_get_their_render_data(int id)
    {
        var stray = _game.SpawnBlob(100, at: new Vector2(-10, 0));
        var blob = _game.SpawnBlob(100, at: new Vector2(10, 0));
        var sprites = EntitiesBridge.FetchSystem<BlobSpriteSystem>();
        var data = RenderSystem.Current.Globals;
        // Cleared so that a value found for the other blob at the end must have been written after
        // this point.
        data.SetVectors(ShaderConst.BlobDataArray, new Vector4[BlobSpriteSystem.MaxBlobCount]);
        // ToArray takes a copy; otherwise the later comparison could be of the array with itself.
        var colours = data.GetVectors(ShaderConst.BlobColorArray).ToArray();

        stray.Id = id;
        stray.SkinAvatar.ApplyAvatar(id, stray.SkinAvatar.CurrentSkin);
        sprites.SetAlphaFor(id, 0.5f);
        Assert.Equal(default, sprites.GetBlobColorFor(id));
        _game.RunFrames(5);

        // The bad id was used by several calls and over five frames, but may be logged only once.
        Assert.Equal(1, _game.ExpectLogged(Invariant($"Blob id {id} lies outside")));
        Assert.Equal(colours, data.GetVectors(ShaderConst.BlobColorArray).ToArray());
        Assert.NotEqual(0, data.GetVectors(ShaderConst.BlobDataArray)[blob.Id].X);
    }

    [Fact]
    public void A_face_shows_fear_pain_and_boredom_and_comes_back_to_rest()
    {
        var face = _game.Player.SceneObject.Get<SpriteAnimator>();
        var giant = _game.SpawnBlob(100, at: TestGame.PlayerCorner + new Vector2(19, 0));
        Await("scared");

        _game.Player.LooseScore(1, giant.SceneObject);
        Await("hurt");

        // Moves the giant away from the player so that the face can calm down.
        giant.PlaceAt(Vector2.Zero);
        Await("idle");
        Await("bored");

        _game.TapAt(Display.Size / 2);
        Assert.Equal("idle", face.CurrentState!.AssetName);

        // Each wait starts where the last one ended, so the expressions have to come in this
        // order.
        void Await(string expression) => _game.RunUntil(() => face.CurrentState?.AssetName == expression);
    }

    [Fact]
    public void A_trail_goes_back_to_its_pool_even_if_its_blob_is_gone_first()
    {
        var blob = _game.SpawnBlob(10, at: Vector2.Zero);
        blob.MovementDirection = Vector2.UnitX;
        blob.SceneObject.Get<SpriteTrail>().EnableEffect();
        // Waits for several parts, so that the blob disappears while its trail is still out.
        _game.RunUntil(() => PoolingExt.InUseElements.OfType<SpriteTrailPart>().Count() >= 3);

        blob.Decommission();
        _game.RunFrames(40);

        Assert.Empty(PoolingExt.InUseElements.OfType<SpriteTrailPart>());
    }

    [Fact]
    public void A_bigger_start_sends_up_a_stream_of_hearts_in_every_match_and_a_plain_one_none()
    {
        var hearts = _game.Find<HeartsFX>().SceneObject.Tree().SelectMany(part => part.Components)
            .OfType<ParticleEmitter>().ToList();
        int HeartsOfAStart(bool bigger)
        {
            // The game is already in a match, so each start begins by leaving it. The flag has to
            // be set before StartMatch, and set both ways, so that no earlier choice carries over.
            _game.LeaveMatch();
            _game.RunFrames(120);
            PlayerProfile.ShouldStartBigger = bigger;
            _game.StartMatch();
            _game.RunFrames(30);
            return hearts.Sum(emitter => emitter.ParticleCount);
        }

        Assert.Equal(0, HeartsOfAStart(bigger: false));
        Assert.InRange(HeartsOfAStart(bigger: true), 6, 20);

        // However many likes the last match left the player with.
        _game.Player.AddExtraScore(400);
        Assert.InRange(HeartsOfAStart(bigger: true), 6, 20);
    }

    /// <summary>
    /// Searches the whole tree under the blob, so eyes that are still closing are included.
    /// </summary>
    private static IEnumerable<BlobPart> EyesOf(Blob blob) =>
        blob.SceneObject.Tree().SelectMany(part => part.Components).OfType<BlobPart>();
}
