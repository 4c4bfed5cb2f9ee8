/*
 * Tests how round bodies move among walls: sliding, squeezing through gaps, growing, and staying
 * inside at extreme sizes and speeds. Each test builds a PhysicsScene, adds walls and a body, runs
 * fixed steps and checks where the body's centre ends up. The test of frames instead hooks the
 * steps into the frame loop, to see what is shown between them.
 */
using CsCheck;

namespace Orvane.Engine.Tests.Physics;

public sealed class BodyTests
{
    [Fact]
    public void A_body_slides_along_a_wall_over_its_joints_and_stops_in_the_corner()
    {
        using var scene = new PhysicsScene();
        // The extra corners at -10 and 0 split a straight floor into pieces, whose joints must not
        // catch the body.
        scene.Enclose(new(-50, 0), new(-10, 0), new(0, 0), new(50, 0), new(50, 50), new(-50, 50));
        var body = scene.AddBody(new(-30, 3), diameter: 4, velocity: new(20, -20));

        scene.Step(100);
        // A hundred steps of 0.02 seconds at a speed of 20 carry it 40 along, from -30 to 10, and
        // its radius keeps it 2 above the floor.
        AssertAt(new(10, 2), body);

        scene.Step(200);
        // The wall at 50 stops the centre one radius short, at 48.
        AssertAt(new(48, 2), body);
    }

    [Theory]
    [InlineData(9, true)]
    [InlineData(11, false)]
    public void A_body_passes_a_gap_only_if_it_fits(float diameter, bool passes)
    {
        using var scene = new PhysicsScene();
        // The two boxes end at -5 and 5, which leaves a gap of 10. The body starts 2 off the
        // middle, so even the one of 9 has to be pushed aside to get through.
        scene.Add(ColliderShape.Box, new(-25, 0), new(40, 2), layer: PhysicsScene.WallLayer);
        scene.Add(ColliderShape.Box, new(25, 0), new(40, 2), layer: PhysicsScene.WallLayer);
        var body = scene.AddBody(new(2, -20), diameter, velocity: new(0, 30));

        scene.Step(200);

        Assert.Equal(passes, body.Transform.Position2D.Y > 0);
    }

    [Fact]
    public void A_growing_body_leaves_the_walls_and_once_too_wide_runs_along_the_middle()
    {
        using var scene = new PhysicsScene();
        scene.Enclose(new(-200, -20), new(200, -20), new(200, 20), new(-200, 20));
        var body = scene.AddBody(new(198, 18), diameter: 3);

        body.Transform.LocalScale = new Vector3(30);
        scene.Step(5);
        // The scale is the diameter, so the radius is now 15 and the corner at (200, 20) pushes
        // the centre back to (185, 5).
        AssertAt(new(185, 5), body);

        body.Transform.Position2D = new Vector2(0, 15);
        body.Transform.LocalScale = new Vector3(100);
        body.Velocity = new Vector2(-10, 10);
        scene.Step(100);
        // At 100 wide the body cannot fit between walls 40 apart. It is held midway at height 0,
        // yet still covers 20 along the corridor in 2 seconds.
        AssertAt(new(-20, 0), body);
    }

    [Fact]
    public void No_size_or_speed_takes_a_body_out_of_a_jagged_arena()
    {
        var spokes = Gen.Float[15, 150].Array[5, 24];
        // Size and speed are drawn as powers of ten, so diameters run from about 0.3 to 1000 and
        // speeds from 1 to a million.
        var moves = Gen.Select(Gen.Float[-0.5f, 3], Gen.Float[0, MathF.Tau], Gen.Float[0, 6]).Array[30];

        spokes.Select(moves).Sample(threads: 1, iter: 150, assert: (lengths, steps) =>
        {
            using var scene = new PhysicsScene();
            var corners = lengths.Select((length, i) => Heading(MathF.Tau * i / lengths.Length) * length).ToArray();
            scene.Enclose(corners);
            var body = scene.AddBody(Vector2.Zero, diameter: 1);

            foreach (var (sizeExponent, angle, speedExponent) in steps)
            {
                body.Transform.LocalScale = new Vector3(MathF.Pow(10, sizeExponent));
                body.Velocity = Heading(angle) * MathF.Pow(10, speedExponent);
                scene.Step(5);
                Assert.True(Encloses(corners, body.Transform.Position2D));
            }
        });
    }

    [Fact]
    public void Frames_show_even_motion_a_jump_at_once_and_no_motion_while_nothing_steps()
    {
        using var scene = new PhysicsScene();
        var body = scene.AddBody(Vector2.Zero, diameter: 3, velocity: new(60, 0));
        var stepping = Routines.Every(FramePhase.FixedStep, () => scene.Step(), scene.Runtime.Lifetime);
        // A few frames pass first, so that the shown motion has settled before it is measured.
        scene.RunFrames(3);

        // Steps of 0.02 seconds do not line up with frames of 1/60, yet each frame must show
        // exactly 1 unit at a speed of 60.
        Assert.All(Enumerable.Range(0, 30).Select(_ => DistanceInAFrame()), moved => Assert.Equal(1, moved, 0.001f));

        body.Transform.Position2D = new Vector2(-500, 0);
        // The distance is measured from the new place, so blending from the old one would show up
        // as a move of hundreds of units.
        Assert.InRange(DistanceInAFrame(), 0, 1.001f);

        stepping.Stop();
        scene.RunFrames(2);
        Assert.All(Enumerable.Range(0, 10).Select(_ => DistanceInAFrame()), moved => Assert.Equal(0, moved));

        float DistanceInAFrame()
        {
            var before = body.Transform.Position2D.X;
            scene.RunFrames(1);
            return body.Transform.Position2D.X - before;
        }
    }

    private static void AssertAt(Vector2 expected, Body body) => Assert.True(
        Vector2.Distance(expected, body.Transform.Position2D) < 0.05f, $"It is at {body.Transform.Position2D}.");

    private static Vector2 Heading(float radians) => new(MathF.Cos(radians), MathF.Sin(radians));

    /// <summary>
    /// Counts the sides that a ray to the right of the point crosses; an odd count means inside.
    /// Taking &lt;= at both ends counts a corner at the point's height once where the outline
    /// passes through, and skips level sides, which would otherwise divide by zero.
    /// </summary>
    private static bool Encloses(Vector2[] corners, Vector2 point) => int.IsOddInteger(corners
        .Zip([.. corners[1..], corners[0]], (a, b) => (a, b))
        .Count(side => (side.a.Y <= point.Y) != (side.b.Y <= point.Y)
            && point.X < float.Lerp(side.a.X, side.b.X, (point.Y - side.a.Y) / (side.b.Y - side.a.Y))));
}
