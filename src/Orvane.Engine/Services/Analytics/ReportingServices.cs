namespace Orvane.Engine.Services;

/// <summary>
/// The services that hear about the application's use. They are local unless the host supplies others.
/// </summary>
public static class ReportingServices
{
    public static IAttributionService Attribution => Get<IAttributionService, LocalAttributionService>();

    public static IStoreAttributionService StoreAttribution =>
        Get<IStoreAttributionService, LocalStoreAttributionService>();

    public static ISocialService Social => Get<ISocialService, LocalSocialService>();

    public static IEngineAnalyticsService EngineAnalytics => Get<IEngineAnalyticsService, LocalAnalyticsService>();

    public static IAppAnalyticsService AppAnalytics => Get<IAppAnalyticsService, LocalAnalyticsService>();

    private static TService Get<TService, TLocal>()
        where TService : class
        where TLocal : TService, new() => App.Service<TService>(() => new TLocal());
}
