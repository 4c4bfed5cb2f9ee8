/*
 * Carries a match's outcome as ready-made strings, with a ToString that labels each value on one
 * line.
 */
namespace Data.Analytics;

/// <summary>The end of a match.</summary>
public readonly record struct LevelFinishAnalyticsData(
    string Result, string Time, string Position, string MatchTotal, string LevelNumber)
{
    public override string ToString() =>
        $"Result: {Result} Time: {Time} Position: {Position} MatchTotal: {MatchTotal} LevelNumber: {LevelNumber}";
}
