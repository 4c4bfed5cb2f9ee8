using UpdateSys;

namespace Visuals;

/// <summary>Scales its object by a curve over the game clock. A looping curve makes it pulse.</summary>
public sealed class ScaleAnimator : SceneComponent, IUpdatable
{
    [Serialized, RequireInput] private KeyframeCurve _animationCurve = null!;
    [Serialized] private float _speed = 2;
    [Serialized] private float _maxValueMultiplier = 1;

    private float _time;

    public void OnSystemUpdate(float deltaTime)
    {
        _time += _speed * deltaTime;
        Transform.LocalScale = new Vector3(_animationCurve.Evaluate(_time) * _maxValueMultiplier);
    }

    protected override void OnEnabled()
    {
        _time = UpdateSystem.TimeTotal;
        this.StartUpdate();
    }

    protected override void OnDisabled() => this.StopUpdate();
}
