namespace Data.Analytics;

/// <summary>Why the rating prompt showed, and the rating given ("0" for none).</summary>
public readonly record struct RateUsAnalyticsData(string ShowReason, string RateResult);
