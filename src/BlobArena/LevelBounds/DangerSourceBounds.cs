using Data;
using SignalsFramework;

namespace LevelBounds;

/// <summary>An area in which hazards are placed.</summary>
public sealed class DangerSourceBounds : SpawnBounds
{
    protected override void AfterInitialization(Rect bounds) => Hub.DangerSourceBoundsAdded.Fire(bounds);
}
