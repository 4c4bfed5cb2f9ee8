namespace Levels;

/// <summary>Marks a piece of scenery, and lists what it draws.</summary>
public sealed class LevelGeneric : SceneComponent
{
    [Serialized] private List<Visual> _renderers = [];

    public IReadOnlyList<Visual> Renderers => _renderers;
}
