/*
 * While updates run, places the iris _maxDist from its resting place, in the direction from where
 * it now is to the target.
 */
using UpdateSys;

namespace Visuals.Eyes;

/// <summary>Keeps an iris fixed on a transform.</summary>
public sealed class EyeTrackerCenterByTransform : SceneComponent, IUpdatable
{
    [Serialized] private bool _autoRun;
    [Serialized] private float _maxDist = 1;
    [Serialized, RequireInput] private Transform _objToMove = null!;
    [Serialized, RequireInput] private Transform _lookTarget = null!;
    [Serialized] private Vector3 _initialPos;

    public void OnSystemUpdate(float deltaTime)
    {
        var toTarget = _lookTarget.Position - _objToMove.Position;
        // Normalizing a zero vector would give NaN, so an iris that is already on its target goes
        // to _initialPos instead.
        var direction = toTarget.Length() > 1e-5f ? Vector3.Normalize(toTarget) : Vector3.Zero;
        _objToMove.LocalPosition = _initialPos + direction * _maxDist;
    }

    protected override void OnEnabled()
    {
        if (_autoRun)
            this.StartUpdate();
    }

    protected override void OnDisabled() => this.StopUpdate();
}
