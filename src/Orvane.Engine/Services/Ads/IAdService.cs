namespace Orvane.Engine.Services;

/// <summary>Whom the adverts must be fit for.</summary>
public enum AdAudience
{
    Unspecified,
    Adults,
    Mixed,
}

/// <summary>The outcome of asking the player to agree to personalised adverts.</summary>
public enum AdConsent
{
    NotRequired,
    Obtained,
    Refused,
}

/// <summary>A source of adverts. Every callback of it, and of what it hands out, comes on the main thread.</summary>
public interface IAdService
{
    AdAudience Audience { get; set; }

    /// <summary>Whether adverts can be fetched at the moment.</summary>
    bool IsReachable { get; }

    /// <summary>Asks for consent where the player's region requires it.</summary>
    void RequestConsent(Action<AdConsent> completed);

    /// <summary>Starts the service, which calls back in a later frame, once adverts can be loaded.</summary>
    IAdManager CreateManager(IReadOnlyDictionary<string, string> extras, Action initialized);
}
