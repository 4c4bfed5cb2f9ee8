/*
 * Checks the numeric helpers: steps towards a target, rounding, packing, and two random number
 * generators. Fixed cases pin down edges such as overshoot, negative input and NaN, while
 * generated samples cover properties that must hold for arbitrary bits. The generators are
 * compared with independent results, one with the class library's seeded Random and the other with
 * floats built directly from the state's bits.
 */
using CsCheck;
using UtilityGame;

namespace Orvane.Plugins.Tests.Utility;

public sealed class NumberTests
{
    [Theory]
    [InlineData(0.3f, 0.3f)]
    [InlineData(2, 1)]
    [InlineData(-0.5f, -0.5f)]
    public void A_step_never_passes_its_target(float step, float expected)
    {
        // A step of 2 stops at the target 1, while a negative step of -0.5 moves away from it to
        // -0.5.
        Assert.Equal(expected, mathx.MoveTowards(0, 1, step));
        Assert.Equal(-expected, mathx.MoveTowards(0, -1, step));
        Assert.Equal(new Vector2(0, expected), mathx.MoveTowards(Vector2.Zero, Vector2.UnitY, step));
    }

    [Theory]
    [InlineData(0, 10, 0)]
    [InlineData(90, 30, 30)]
    [InlineData(90, 200, 90)]
    [InlineData(350, 4, -4)]
    public void A_turn_takes_the_short_way_and_stops_at_its_target(float target, float step, float expected)
    {
        // A target of 350 is 10 degrees away when turning backwards, so a step of 4 gives -4.
        var turned = mathx.RotateTowards(Quaternion.Identity, Plane2D.Turn(target), float.DegreesToRadians(step));
        Assert.Equal(expected, float.RadiansToDegrees(turned.ToEuler().Z), 0.05f);
        // A finished turn must give the target itself and not merely come within the tolerance
        // above.
        if (expected == target)
            Assert.Equal(Plane2D.Turn(target), turned);
    }

    [Fact]
    public void Negative_and_undefined_values_round_the_documented_way()
    {
        // FloorToTen rounds down, so -5 becomes -10, whereas Truncate cuts towards zero and turns
        // -1.239 into -1.23.
        Assert.Equal(-10, (-5).FloorToTen());
        Assert.Equal(-1.23f, (-1.239f).Truncate(2));
        Assert.Equal(-123, new Vector2(0, -1.239f).ToSortHash());
        Assert.Equal(1, mathx.Clamp01(float.NaN));
        // A range of no width yields 0 instead of a division by zero.
        Assert.Equal(0, mathx.inverseLerp(2, 2, 5));
        Assert.Equal(Vector2.One, Vector2.One.FindNearestPointOnRay(Vector2.Zero, new Vector2(3, 5)));
        Assert.Equal(new Vector2(-3, 0), Vector2.Zero.FindNearestPointOnRay(new Vector2(2, 0), new Vector2(-3, 5)));
    }

    [Fact]
    public void Packing_two_numbers_loses_nothing() => Gen.Select(Gen.Int, Gen.Int).Sample((a, b) =>
    {
        a.PackWith(b).Unpack(out var low, out var high);
        return (low, high) == (a, b);
    });

    // The class library's seeded generator is the same subtractive one, which makes it an oracle.
    [Theory]
    [InlineData(5)]
    [InlineData(-5)]
    [InlineData(int.MinValue)]
    public void The_seeded_generator_gives_the_known_sequence(int seed)
    {
        var (ours, known) = (new CRandom(seed), new Random(seed));
        for (var i = 0; i < 200; i++)
        {
            // Both generators must make the same draws in the same order, or they fall out of step
            // and the later comparisons fail. The last range is wider than int.MaxValue, a case
            // that Random handles separately.
            Assert.Equal(known.Next(), ours.Next());
            Assert.Equal(known.Next(-7, 90), ours.Range(-7, 90));
            Assert.Equal(known.Next(int.MinValue, int.MaxValue), ours.Range(int.MinValue, int.MaxValue));
        }
    }

    [Theory]
    [InlineData(0x8000_0000u, 0, 1, 0.5f)]
    [InlineData(0xFFFF_FFFFu, 0, 1, 1 - 1 / 8388608f)]
    [InlineData(0x0000_01FFu, 0, 1, 0)]
    [InlineData(0x8000_0000u, 2, 4, 3)]
    public void A_xorshift_draw_reads_the_state_it_steps_from(uint state, float min, float max, float expected)
    {
        // Setting State skips the step that the seeding constructor makes.
        var random = new ShiftRandom { State = state };

        // The draw drops the low 9 bits, so 0x1FF gives 0. The state 0x80000000 leaves only the
        // top mantissa bit, which makes 1.5 - 1 = 0.5, and between 2 and 4 that is 2 + 0.5 * 2 =
        // 3.
        Assert.Equal(expected, random.NextFloat(min, max));
        // One draw moves the state on by as much as the constructor moves its seed.
        Assert.Equal(new ShiftRandom(state).State, random.State);
    }

    // The fraction of a float in [1, 2) with the state's top 23 bits as its mantissa, less 1.
    [Fact]
    public void A_xorshift_draw_is_the_fraction_of_the_float_its_top_bits_make() => Gen.UInt.Sample(state =>
        new ShiftRandom { State = state }.NextFloat() == BitConverter.Int32BitsToSingle(0x3F80_0000 | (int)(state >> 9)) - 1);
}
