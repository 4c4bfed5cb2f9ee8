namespace Levels;

/// <summary>The level in play.</summary>
public sealed class LevelObject : SceneComponent;
