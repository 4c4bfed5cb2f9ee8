/*
 * Moves the target at a steady speed and turns to the next point once it is within tolerance.
 * DeriveValues prepares the squared tolerance and the list of points that the updates use.
 * OnEnabled jumps to the first point and starts the updates.
 */
using UpdateSys;
using UtilityGame;

namespace Animations;

/// <summary>Moves a transform through a list of points, from the first each time it is enabled.</summary>
public sealed class WaypointAnimation : SceneComponent, IUpdatable, IDerivesValues
{
    [Serialized, RequireInput] private Transform _targetObj = null!;

    /// <summary>World units a second.</summary>
    [Serialized] private float _interpolationSpeed = 10;

    [Serialized] private bool _ignoreTimeScale = true;
    [Serialized] private bool _loop = true;
    [Serialized] private float _tolerance;
    [Serialized, Auto] private float _sqrTolerance;

    /// <summary>If given, its children are the points.</summary>
    [Serialized] private Transform? _grabPointsFrom;

    [Serialized] private List<Transform> _points = [];

    private int _pointIndex;

    public void DeriveValues()
    {
        _sqrTolerance = _tolerance * _tolerance;
        if (_grabPointsFrom is not null)
            _points = [.. _grabPointsFrom.Children];
    }

    public void OnSystemUpdate(float deltaTime)
    {
        // Read anew in each update, so a point that moves is followed.
        var point = _points[_pointIndex].Position;
        var step = _interpolationSpeed * (_ignoreTimeScale ? Clock.FrameTime : deltaTime);
        var position = mathx.MoveTowards(_targetObj.Position, point, step);
        _targetObj.Position = position;
        // A tolerance of 0 works too, as MoveTowards lands exactly on a point within reach of the
        // step.
        if (Vector3.DistanceSquared(position, point) > _sqrTolerance)
            return;

        // With 3 points, index 2 wraps to 0. Without looping, that stops the target at the last
        // point.
        _pointIndex = (_pointIndex + 1) % _points.Count;
        if (_pointIndex == 0 && !_loop)
            this.StopUpdate();
    }

    protected override void OnEnabled()
    {
        if (_points.Count == 0)
            return;

        _pointIndex = 0;
        _targetObj.Position = _points[0].Position;
        this.StartUpdate();
    }

    protected override void OnDisabled() => this.StopUpdate();
}
