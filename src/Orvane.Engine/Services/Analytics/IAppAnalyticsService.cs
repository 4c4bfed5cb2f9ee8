namespace Orvane.Engine.Services;

/// <summary>The maker's usage statistics.</summary>
public interface IAppAnalyticsService
{
    Task CheckAndFixDependenciesAsync();

    /// <summary>May be called on any thread.</summary>
    void StartCollection();
}
