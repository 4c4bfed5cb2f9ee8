/*
 * Checks a weighted random table by rolling it many times and comparing how often each value comes
 * up with its share of the total weight. Each test gets a new instance, and with it a fresh table
 * of weights 4, 1 and 3, so changes made by one test do not reach another.
 */
using UtilityGame.Probabilities;

namespace Orvane.Plugins.Tests.Utility;

public sealed class ProbabilityTableTests : IDisposable
{
    private readonly TestRuntime _run = new();
    private readonly ProbabilityTable<string> _table = new();

    public ProbabilityTableTests()
    {
        _table.Add(4, "a");
        _table.Add(1, "b");
        _table.Add(3, "c");
    }

    public void Dispose() => _run.Dispose();

    [Fact]
    public void A_table_and_its_copy_pick_in_proportion_to_the_weights()
    {
        var copy = new ProbabilityTable<string>();
        // Must be gone after the copy; if it stayed, it would turn up as a fourth value in the
        // count.
        copy.Add(9, "stale");

        _table.CopyTo(copy);

        AssertShares(_table, ("a", 0.5), ("b", 0.125), ("c", 0.375));
        AssertShares(copy, ("a", 0.5), ("b", 0.125), ("c", 0.375));
    }

    [Fact]
    public void Removing_a_value_keeps_the_proportions_of_the_rest()
    {
        // With a gone the total falls from 8 to 4, so b has 1/4 and c 3/4.
        _table.RemoveElement("a");
        _table.RemoveElement("absent");
        AssertShares(_table, ("b", 0.25), ("c", 0.75));

        _table.Clear();
        Assert.Null(_table.RollRandom());
    }

    [Theory]
    [InlineData(0, "d")]
    [InlineData(-1, "d")]
    [InlineData(float.NaN, "d")]
    [InlineData(2, "b")]
    public void A_bad_entry_is_refused_and_changes_nothing(float weight, string value)
    {
        // The last case has a valid weight but a value that is already in the table.
        Assert.ThrowsAny<ArgumentException>(() => _table.Add(weight, value));

        // The total is now 16. A refused entry that left its weight or value behind would shift
        // these shares or block this Add.
        _table.Add(8, "d");
        AssertShares(_table, ("a", 0.25), ("b", 0.0625), ("c", 0.1875), ("d", 0.5));
    }

    private static void AssertShares(ProbabilityTable<string> table, params (string Value, double Share)[] expected)
    {
        const int rolls = 20_000;
        // An empty roll is counted as "none", which then breaks the check on the number of
        // distinct values.
        var counts = Enumerable.Range(0, rolls).CountBy(_ => table.RollRandom() ?? "none").ToDictionary();

        Assert.Equal(expected.Length, counts.Count);
        // At a share of 0.5 the standard deviation over 20,000 rolls is about 0.0035, so the
        // tolerance is more than four of them.
        Assert.All(expected, entry => Assert.Equal(entry.Share, counts[entry.Value] / (double)rolls, tolerance: 0.015));
    }
}
