/*
 * Checks that a blob's heading decides which way its spinning part turns. The overlaid content
 * gives the blob two parts from one template: Spinning keeps the speed of 2, while Still overrides
 * it with 0. The test sets a heading, runs two frames so that it takes effect, and reads the
 * RotationSpeed in each part's entity container.
 */
using Blobs;
using Data.Rotation;
using EntitiesExt;

namespace BlobArena.Tests.Blobs;

public sealed class SpinningPartTests
{
    /// <summary>A blob with a part that spins at 2 radians a second, and one that stands still.</summary>
    private static readonly ContentSource Arena = TestRuntime.Overlaid(
    [
        .. TestGame.EmptyArenaFiles(),
        ("test/spinning-blob", """
            extends: templates/blobs/blob
            children:
              Model:
                children:
                  Spinning: { extends: test/spinning-part }
                  Still: { extends: test/spinning-part, AutoRotateOnAxis: { minSpeed: 0, maxSpeed: 0 } }
            """),
        ("test/spinning-part", """
            EntityContainer: [Rotation, RotateOn, RotationSpeed, TimeComponent, SyncRotationToTransform]
            RotateOnAxis:
            AutoRotateOnAxis: { minSpeed: 2, maxSpeed: 2 }
            SetRotationByBlobMovementDirection:
            """),
    ]);

    [Fact]
    public void A_spinning_part_rolls_the_way_that_its_blob_heads_and_a_still_one_stays_still()
    {
        using var game = TestGame.InEmptyArena(configure: options => options with { Content = Arena });
        var blob = game.SpawnBlob(100, at: Vector2.Zero, "test/spinning-blob");
        var model = blob.ModelTrm.SceneObject;

        (float Spinning, float Still) SpeedsHeading(Vector2 heading)
        {
            blob.MovementDirection = heading;
            game.RunFrames(2);
            return (Speed("Spinning"), Speed("Still"));
        }

        float Speed(string part) => model.Tree().Single(child => child.Name == part)
            .Get<EntityContainer>().Get<RotationSpeed>().Value;

        // The order of these checks matters to what they show. The third heading has no sideways
        // part, and the speed stays at the -2 of the step before. The last is longer than 1 but
        // still gives 2, so only the direction counts.
        Assert.Equal((2, 0), SpeedsHeading(-Vector2.UnitX));
        Assert.Equal((-2, 0), SpeedsHeading(Vector2.UnitX));
        Assert.Equal((-2, 0), SpeedsHeading(Vector2.UnitY));
        Assert.Equal((2, 0), SpeedsHeading(new Vector2(-1, -1)));
    }
}
