namespace Integration.Analytics;

/// <summary>Switches the app analytics on once their dependency check has ended, well or badly.</summary>
public sealed class AppAnalyticsInitializer : SceneComponent
{
    protected override void OnFirstFrame()
    {
        var service = ReportingServices.AppAnalytics;
        service.CheckAndFixDependenciesAsync()
            .ContinueWith(_ => service.StartCollection(), TaskContinuationOptions.ExecuteSynchronously);
    }
}
