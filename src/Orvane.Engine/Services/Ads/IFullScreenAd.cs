namespace Orvane.Engine.Services;

/// <summary>An advert that covers the game until it is closed. Showing uses up the one that is loaded.</summary>
public interface IFullScreenAd : IAd
{
    bool IsReady { get; }

    IStream<Unit> Shown { get; }

    /// <summary>Carries the reason.</summary>
    IStream<string> ShowFailed { get; }

    /// <summary>A rewarded advert was watched to its end; <see cref="Closed"/> follows.</summary>
    IStream<Unit> RewardEarned { get; }

    IStream<Unit> Closed { get; }

    void Show();
}
