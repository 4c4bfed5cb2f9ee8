using Data;
using SignalsFramework;

namespace LevelBounds;

/// <summary>An area in which food appears.</summary>
public sealed class FoodBounds : SpawnBounds
{
    protected override void AfterInitialization(Rect bounds) => Hub.FoodBoundsAdded.Fire(bounds);
}
