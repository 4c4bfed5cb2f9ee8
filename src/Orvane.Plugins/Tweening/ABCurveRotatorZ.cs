using EditorExtensions.Attributes;
using SignalsFramework;

namespace Tweening;

/// <summary>
/// Turns a transform in the plane along a curve, and fires <see cref="Tweener.Complete"/> on arrival. Forcing an end
/// announces nothing and stops nothing.
/// </summary>
public sealed class ABCurveRotatorZ : ABTweener
{
    [Serialized, RequireInput] private Transform _target = null!;

    /// <summary>The share of the maximum angle, from A at 0 to B at 1.</summary>
    [Serialized] private KeyframeCurve _curve = KeyframeCurve.Eased(0, 0, 1, 1);

    /// <summary>In degrees.</summary>
    [Serialized] private float _maxAngle = 35;

    [Serialized] private TweenType _tweenType = TweenType.Lerp;
    [Serialized] private float _delayBeforeA;
    [Serialized] private float _delayBeforeB;
    [Serialized] private float _duration;

    private float _startTime;
    private float _destValue;

    protected override void Step(float deltaTime)
    {
        var progress = TweenExt.Progress(Clock.Now - _startTime, _duration);
        RotateTo(_tweenType.DoOperation(1 - _destValue, _destValue, Math.Max(progress, 0)));
        if (progress < 1)
            return;

        Stop();
        Reach(CurrentState.Opposite());
        Complete.Fire();
    }

    protected override void Do(ABState end)
    {
        CurrentState = end.Opposite();
        _destValue = end.Pick(0, 1);
        _startTime = Clock.Now + end.Pick(_delayBeforeA, _delayBeforeB);
        StartUpdates();
    }

    protected override void Force(ABState end)
    {
        RotateTo(end.Pick(0, 1));
        CurrentState = end;
    }

    private void RotateTo(float value) => _target.Rotation = Plane2D.Turn(_curve.Evaluate(value) * _maxAngle);
}
