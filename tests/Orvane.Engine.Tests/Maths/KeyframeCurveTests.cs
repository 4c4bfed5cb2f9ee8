/*
 * Tests that a curve written in YAML as a constant, a list of keys or a map with options evaluates
 * correctly between and beyond its keys.
 */
namespace Orvane.Engine.Tests.Maths;

public sealed class KeyframeCurveTests
{
    /// <summary>
    /// Looping takes 4.5 to 0.5 in a span of 2, which gives 1. Ping-pong folds -2.5 to 1.5, which
    /// gives 3. Smoothing gives 3t² - 2t³, which is 0.15625 at 0.25.
    /// </summary>
    [Theory]
    [InlineData("3", 99, 3)]
    [InlineData("[[0, 0], [2, 4], [4, 0]]", 3.5f, 1)]
    [InlineData("[[0, 1], [2, 4]]", -5, 1)]
    [InlineData("[[0, 1], [2, 4]]", 5, 4)]
    [InlineData("{ keys: [[0, 0], [2, 4]], after: loop }", 4.5f, 1)]
    [InlineData("{ keys: [[0, 0], [2, 4]], before: pingPong }", -2.5f, 3)]
    [InlineData("{ keys: [[0, 0], [1, 1]], smooth: true }", 0.25f, 0.15625f)]
    [InlineData("[[0, 2, 0, Infinity], [1, 5]]", 0.9f, 2)]
    public void A_written_curve_has_its_value(string written, float time, float expected)
    {
        using var run = TestRuntime.With(("curve", $"it: {written}"));

        var curve = run.Content.Read<KeyframeCurve>(run.Content.Source.Document("curve")["it"]);

        Assert.Equal(expected, curve.Evaluate(time), 1e-5);
    }
}
