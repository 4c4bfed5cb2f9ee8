namespace Orvane.Engine.Services;

/// <summary>Remembers how it was connected, and sends nothing anywhere.</summary>
public sealed class LocalStoreAttributionService : IStoreAttributionService
{
    public (string SdkKey, StoreKind Store)? Connection { get; private set; }

    public void Connect(string sdkKey, StoreKind store) => Connection = (sdkKey, store);
}
