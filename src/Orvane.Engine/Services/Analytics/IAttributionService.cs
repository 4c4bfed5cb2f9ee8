namespace Orvane.Engine.Services;

/// <summary>Tells the maker which campaign an installation came from.</summary>
public interface IAttributionService
{
    bool DebugOutput { set; }

    void Initialize(string developerKey, string applicationId);

    void Start();
}
