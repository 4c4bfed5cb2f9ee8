namespace Data.Analytics;

/// <summary>A skin that was bought or put on.</summary>
public readonly record struct SkinAnalyticsData(
    string SkinGroup,
    string Name,
    string Body = "",
    string Background = "",
    string Hair = "",
    string Clothes = "",
    string Accessories = "")
{
    public override string ToString() => $"SkinAnalyticsData: {SkinGroup} {Name}";
}
