using Bootstrap;

namespace Integration.Analytics;

/// <summary>Starts the attribution service, which is told of no game event.</summary>
public sealed class AttributionAnalyticsBase : AnalyticsBase
{
    public AttributionAnalyticsBase(string devKey, string iosId, bool enableDebug)
    {
        var service = ReportingServices.Attribution;
        service.DebugOutput = enableDebug;
        service.Initialize(devKey, Game.Identifier);
        service.Start();
    }

    /// <summary>Adds a parameter unless its name or its value is empty.</summary>
    public static void AddSafe(Dictionary<string, string> parameters, string? key, string? value)
    {
        if (!string.IsNullOrEmpty(key) && !string.IsNullOrEmpty(value))
            parameters[key] = value;
    }
}
