namespace Orvane.Engine.Services;

/// <summary>The engine's own usage statistics, which stay off until its services have started.</summary>
public interface IEngineAnalyticsService
{
    Task InitializeAsync();

    void StartCollection();
}
