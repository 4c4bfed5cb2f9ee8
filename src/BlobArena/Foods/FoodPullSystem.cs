using EntitiesExt.SystemGroups;
using MaskUtil;
using Referencing;

namespace Foods;

/// <summary>The base of the systems that set food moving, which share their way of finding it.</summary>
[InGroup<AfterSimulationGroup>]
public abstract class FoodPullSystem : EntitySystem
{
    private const int UsualMostPieces = 256;

    private readonly List<Collider> _buffer = new(UsualMostPieces);
    private readonly List<Food> _found = new(UsualMostPieces);

    /// <summary>The pieces in a circle that can be eaten. The list is good until the next call.</summary>
    protected List<Food> FindEdibleFood(Vector2 centre, float radius, bool excludeLerping)
    {
        _found.Clear();
        PhysicsWorld.Current.FindInCircle(centre, radius, Masks.FoodFilter, _buffer);
        foreach (var collider in _buffer)
        {
            if (collider.TryGetPhysRef(out Food? food) && food.CanBeConsumed && !(excludeLerping && food.HasLerpTarget))
                _found.Add(food);
        }

        return _found;
    }
}
