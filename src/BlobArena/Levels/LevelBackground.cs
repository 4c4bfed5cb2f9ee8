using EditorExtensions.Attributes;

namespace Levels;

/// <summary>The piece that shows a level's floor.</summary>
public sealed class LevelBackground : LevelElement
{
    [Serialized, RequireInput] private Visual _renderer = null!;

    public void SetBackground(Material material) => _renderer.Material = material;
}
