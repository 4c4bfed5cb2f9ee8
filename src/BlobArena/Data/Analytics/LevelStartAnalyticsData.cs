namespace Data.Analytics;

/// <summary>The start of a match.</summary>
public readonly record struct LevelStartAnalyticsData(string MatchTotal, string LevelNumber)
{
    public override string ToString() => $"MatchTotal: {MatchTotal} LevelNumber: {LevelNumber}";
}
