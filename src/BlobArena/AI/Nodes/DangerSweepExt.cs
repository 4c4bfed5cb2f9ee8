using Data.Contracts;

namespace AI.Nodes;

/// <summary>Looks ahead for a whole body, where the path graph's penalties only guard its centre.</summary>
internal static class DangerSweepExt
{
    /// <summary>Whether going that far in a unit direction would take the body into one of the dangers, or deeper.</summary>
    public static bool WouldRunInto(this AbstractAI ai, List<Transform> dangers, Vector2 direction, float distance)
    {
        foreach (var danger in dangers)
        {
            var offset = danger.Position2D - ai.Position;
            var ahead = Vector2.Dot(offset, direction);
            if (ahead <= 0 || !danger.SceneObject.TryFind(out IDangerSource? source))
                continue;

            var reach = ai.Radius + source.DangerRadius;
            if (Vector2.DistanceSquared(offset, direction * MathF.Min(ahead, distance)) < reach * reach)
                return true;
        }

        return false;
    }
}
