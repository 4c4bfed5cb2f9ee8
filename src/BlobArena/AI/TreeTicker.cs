using UpdateSys;

namespace AI;

/// <summary>Ticks a behaviour tree a few times a second, unevenly, so that the opponents do not all think at once.</summary>
public sealed class TreeTicker : SceneComponent, IUpdatable
{
    [Serialized] private float _tickEach = 0.2f;
    [Serialized] private float _extraRndValue = 0.02f;
    [Serialized, Auto] private BehaviourTree _tree = null!;

    private float _tickTimer;

    public void OnSystemUpdate(float deltaTime)
    {
        _tickTimer -= deltaTime;
        if (_tickTimer > 0)
            return;

        _tree.Tick();
        _tickTimer = _tickEach + Rng.Range(-_extraRndValue, _extraRndValue);
    }

    protected override void OnEnabled() => this.StartUpdate();

    protected override void OnDisabled() => this.StopUpdate();
}
