namespace Data.Analytics;

/// <summary>An advert's availability, start or result.</summary>
public readonly record struct VideoAdsAnalyticsData(string AdType, string Placement, string Result, string Connection);
