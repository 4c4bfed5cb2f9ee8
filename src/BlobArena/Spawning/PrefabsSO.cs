namespace Spawning;

/// <summary>Templates for a spawner to choose from.</summary>
public sealed class PrefabsSO : DataAsset
{
    [Serialized(IsShorthand = true)] private List<Template> _prefabs = [];

    public List<Template> Prefabs => _prefabs;
}
