namespace Orvane.Engine.Services;

/// <summary>Remembers that it was activated, and sends nothing anywhere.</summary>
public sealed class LocalSocialService : ISocialService
{
    public bool IsInitialized { get; private set; }
    public bool IsActivated { get; private set; }

    public void Initialize(Action completed)
    {
        IsInitialized = true;
        completed();
    }

    public void ActivateApp() => IsActivated = true;
}
