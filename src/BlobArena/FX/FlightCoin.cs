using Data;
using Pooling;
using SignalsFramework;
using Tweening;
using UpdateSys;
using UtilityGame;

namespace FX;

/// <summary>One coin of a shower: it appears, flies to its destination, and announces that it has landed.</summary>
public sealed class FlightCoin : PooledComponent, IUpdatable
{
    /// <summary>Seconds by which a flight may be shorter or longer.</summary>
    [Serialized] private float _durationRnd = 0.02f;

    /// <summary>Seconds that the coin waits at its start while it appears.</summary>
    [Serialized] private float _fadeInDelay = 0.1f;
    [Serialized] private List<ABTweener> _tweeners = [];

    private Vector3 _initialPoint;
    private Transform _endPoint = null!;
    private float _duration;
    private float _startTime;

    public void AttachTo(Transform parent)
    {
        Transform.SetParent(parent, keepWorldPose: false);
        Transform.LocalScale = Vector3.One;
    }

    public void SetPosition(Vector3 position) => Transform.Position = position;

    public void DoAnimation(Vector3 initialPoint, Transform endPoint, float duration)
    {
        _initialPoint = initialPoint;
        _endPoint = endPoint;
        _duration = duration + Rng.Range(-_durationRnd, _durationRnd);
        _startTime = Clock.Now + _fadeInDelay;
        _tweeners.ForceA();
        _tweeners.DoB();
        this.StartUpdate();
    }

    public override void Decommission()
    {
        if (IsCommissioned)
            base.Decommission();
    }

    public void OnSystemUpdate(float deltaTime)
    {
        var progress = TweenExt.Progress(Clock.Now - _startTime, _duration);
        SetPosition(mathx.lerpClamped(_initialPoint, _endPoint.Position, progress));
        if (progress < 1)
            return;

        Hub.CoinFlightComplete.Fire();
        Decommission();
    }

    protected override void OnDisabled() => this.StopUpdate();

    internal bool IsBoundFor(Transform destination) => _endPoint == destination;
}
