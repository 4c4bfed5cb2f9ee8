/*
 * Multiplies the transform's current local rotation by a random turn about an axis in its own
 * space, so turns add up over repeated enabling.
 */
using EditorExtensions.Attributes;

namespace Randomization;

/// <summary>Turns a transform further by a random angle each time this is enabled.</summary>
public sealed class OnEnableRandomizeRotation : SceneComponent, IValidatable
{
    [Serialized] private Vector3 _axis;

    // Degrees.
    [Serialized, HorizontalStart] private float _min;
    [Serialized, HorizontalEnd] private float _max;

    [Serialized, RootOnly, FoldOutStart("Components"), FoldOutEnd] private Transform _transform = null!;

    IEnumerable<string> IValidatable.FindFaults()
    {
        // Normalizing a zero axis gives NaN, which would spoil the rotation.
        if (_axis == Vector3.Zero)
            yield return "the axis must not be zero";
    }

    protected override void OnEnabled()
    {
        var turn = Quaternion.CreateFromAxisAngle(
            Vector3.Normalize(_axis), float.DegreesToRadians(Rng.Range(_min, _max)));
        // Renormalizing keeps rounding errors from growing as turns pile up.
        _transform.LocalRotation = Quaternion.Normalize(_transform.LocalRotation * turn);
    }
}
