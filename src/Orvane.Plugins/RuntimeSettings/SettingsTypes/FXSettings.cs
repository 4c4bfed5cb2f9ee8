namespace RuntimeSettings.SettingsTypes;

/// <summary>The effects that entity systems start, having no scene object to hold the templates.</summary>
public sealed class FXSettings : DataAsset
{
    [Serialized] private List<Template> _slowedSpriteFXPrefabs = [];
    [Serialized] private List<Template> _holyNadeExplosionPrefabs = [];

    public List<Template> SlowedSpriteFXPrefabs => _slowedSpriteFXPrefabs;

    public List<Template> HolyNadeExplosionPrefabs => _holyNadeExplosionPrefabs;
}
