/*
 * Holds the attribution identity in memory; Initialize has to come before Start, because Start
 * leaves IsStarted false while no identity has been stored.
 */
namespace Orvane.Engine.Services;

/// <summary>Remembers how it was started, and sends nothing anywhere.</summary>
public sealed class LocalAttributionService : IAttributionService
{
    public bool DebugOutput { get; set; }
    public (string DeveloperKey, string ApplicationId)? Identity { get; private set; }
    public bool IsStarted { get; private set; }

    public void Initialize(string developerKey, string applicationId) => Identity = (developerKey, applicationId);

    public void Start() => IsStarted = Identity is not null;
}
