namespace Integration.Analytics;

/// <summary>Activates the game with the social network, which is told of no game event.</summary>
public sealed class SocialAnalyticsBase : AnalyticsBase
{
    private readonly ISocialService _service = ReportingServices.Social;

    public SocialAnalyticsBase()
    {
        if (_service.IsInitialized)
            _service.ActivateApp();
        else
            _service.Initialize(InitCallback);
    }

    private void InitCallback()
    {
        if (_service.IsInitialized)
            _service.ActivateApp();
        else
            Log.Info($"{nameof(SocialAnalyticsBase)}:: Failed to initialize the social network SDK");
    }
}
