/*
 * Wraps a quaternion as a component; a default one is all zeros, unlike Identity.
 */
namespace HybridUtility.Data;

/// <summary>A world rotation.</summary>
public struct Rotation(Quaternion value) : IComponent
{
    public Quaternion Value = value;

    public static Rotation Identity => new(Quaternion.Identity);
}
