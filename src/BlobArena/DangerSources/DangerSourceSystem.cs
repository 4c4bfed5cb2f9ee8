using Data.Damage;
using Data.Danger;
using HybridUtility.Data;
using UtilityGame;

namespace DangerSources;

/// <summary>
/// Tells opponents and faces what danger touches a circle: hazards, and projectiles that count as such.
/// </summary>
public sealed class DangerSourceSystem : EntitySystem
{
    private ShiftRandom _random;

    /// <summary>
    /// Fills the list with the sources that touch the circle, each only with its chance of being noticed.
    /// </summary>
    public void FindDangerSourcesInRadiusChanced(Vector2 position, float radius, List<Transform> results)
    {
        results.Clear();
        _random = new ShiftRandom(_random.State - 1);
        var random = _random;
        foreach (var entity in World.Query<DangerSourceData, Position>())
        {
            if (random.NextFloat() <= World.Get<DangerSourceData>(entity).DangerChance
                && Touches(entity, position, radius)
                && World.TryGetObject(entity, out Transform? transform))
                results.Add(transform);
        }
    }

    /// <summary>Whether something frightening that is not the asker's own touches the circle.</summary>
    public bool HasScaryInRadius(Vector2 position, float radius, Entity self)
    {
        foreach (var entity in World.Query<DangerSourceData, Position, Ownership, Scary>())
        {
            if (Touches(entity, position, radius) && World.Get<Ownership>(entity).Value != self)
                return true;
        }

        return false;
    }

    public bool HasSourceInRadius(Vector2 position, float radius)
    {
        foreach (var entity in World.Query<DangerSourceData, Position, Ownership>())
        {
            if (Touches(entity, position, radius))
                return true;
        }

        return false;
    }

    protected override void OnCreated()
    {
        _random = mathx.GenerateNewRandom();
        Enabled = false;
    }

    protected override void OnUpdate()
    {
    }

    private bool Touches(Entity source, Vector2 position, float radius)
    {
        var reach = World.Get<DangerSourceData>(source).DangerRadius + radius;
        return Vector2.DistanceSquared(World.Get<Position>(source).Value, position) <= reach * reach;
    }
}
