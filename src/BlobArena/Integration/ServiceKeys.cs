namespace Integration;

/// <summary>The keys under which the game is known to outside services.</summary>
public sealed class ServiceKeys : DataAsset
{
    [Serialized] private string _sdkKey = "";

    /// <summary>The store attribution account: 32 capitals and digits. The ad service is given it too.</summary>
    public string SdkKey => _sdkKey;
}
