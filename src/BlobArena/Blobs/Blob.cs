namespace Blobs;

/// <summary>The player's or an opponent's blob.</summary>
public sealed class Blob : SceneComponent;
