namespace Orvane.Engine.Services;

/// <summary>Remembers that it was told to collect, and gathers nothing.</summary>
public sealed class LocalAnalyticsService : IEngineAnalyticsService, IAppAnalyticsService
{
    public bool IsCollecting { get; private set; }

    public Task InitializeAsync() => Task.CompletedTask;

    public Task CheckAndFixDependenciesAsync() => Task.CompletedTask;

    public void StartCollection() => IsCollecting = true;
}
