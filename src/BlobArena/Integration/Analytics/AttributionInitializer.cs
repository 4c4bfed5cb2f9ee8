namespace Integration.Analytics;

/// <summary>Connects to the store attribution service at launch.</summary>
public sealed class AttributionInitializer : SceneComponent
{
    [Serialized, RequireInput] private ServiceKeys _keys = null!;

    protected override void OnCreated() =>
        ReportingServices.StoreAttribution.Connect(_keys.SdkKey, StoreKind.PlatformStore);
}
