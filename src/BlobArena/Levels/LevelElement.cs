namespace Levels;

/// <summary>A pooled piece of a level.</summary>
public sealed class LevelElement : SceneComponent;
