namespace Orvane.Engine.Services;

/// <summary>Where a copy of the game was obtained.</summary>
public enum StoreKind
{
    Unknown,
    PlatformStore,
}

/// <summary>Reports an installation to the account behind a key, together with the store it came from.</summary>
public interface IStoreAttributionService
{
    void Connect(string sdkKey, StoreKind store);
}
