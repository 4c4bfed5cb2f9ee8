using Orvane.Engine.Solids;

namespace UtilityGame;

/// <summary>Queries of the three-dimensional solids.</summary>
public static class PhysicsExt
{
    private const float TooShortToNormalise = 1e-5f;

    /// <summary>
    /// Fills <paramref name="hits"/> with what lies between two points, and returns how many that is.
    /// </summary>
    public static int LinecastNonAlloc(Vector3 from, Vector3 to, SolidHit[] hits, LayerSet layers)
    {
        var distance = Vector3.Distance(from, to);
        var direction = distance > TooShortToNormalise ? (to - from) / distance : Vector3.Zero;
        return SolidSphere.CastRay(from, direction, distance, layers, hits);
    }
}
