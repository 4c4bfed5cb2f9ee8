namespace Orvane.Engine.Solids;

/// <summary>A ball that three-dimensional rays can hit. It takes no part in the physics of the plane.</summary>
public sealed class SolidSphere : SceneComponent
{
    private static readonly List<SolidSphere> Live = [];

    /// <summary>Before the transform's largest scale is applied.</summary>
    [Serialized] private float _radius = 0.5f;

    /// <summary>
    /// Fills <paramref name="hits"/> with the solids that a ray of unit direction enters, in the order in which they
    /// were enabled, and returns how many fitted.
    /// </summary>
    public static int CastRay(Vector3 origin, Vector3 direction, float distance, LayerSet layers, Span<SolidHit> hits)
    {
        var count = 0;
        foreach (var solid in Live)
        {
            if (count < hits.Length && layers.Has(solid.SceneObject.Layer)
                && solid.EntryDistance(origin, direction) is { } entry && entry <= distance)
            {
                hits[count++] = new SolidHit(solid, origin + direction * entry, entry);
            }
        }

        return count;
    }

    protected override void OnEnabled() => Live.Add(this);

    protected override void OnDisabled() => Live.Remove(this);

    /// <summary>Null for a ray that misses, points away or starts inside.</summary>
    private float? EntryDistance(Vector3 origin, Vector3 direction)
    {
        var scale = Vector3.Abs(Transform.WorldScale);
        var radius = _radius * Math.Max(scale.X, Math.Max(scale.Y, scale.Z));
        var toCentre = Transform.Position - origin;
        var along = Vector3.Dot(toCentre, direction);
        var sqrHalfChord = radius * radius - toCentre.LengthSquared() + along * along;
        var entry = along - MathF.Sqrt(sqrHalfChord);
        return entry >= 0 ? entry : null;
    }

    [OnStartup(StartupPhase.Reset)]
    private static void Reset() => Live.Clear();
}
