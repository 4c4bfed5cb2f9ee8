namespace Orvane.Engine.Services;

/// <summary>A social network, which wants to hear that the game is in use.</summary>
public interface ISocialService
{
    bool IsInitialized { get; }

    /// <summary>Calls back when done, whether or not it succeeded.</summary>
    void Initialize(Action completed);

    void ActivateApp();
}
