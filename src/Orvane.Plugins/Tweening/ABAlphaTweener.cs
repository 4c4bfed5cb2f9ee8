using SignalsFramework;
using UpdateSys;
using UtilityGame;

namespace Tweening;

/// <summary>
/// Tweens an alpha between 0 at A and 1 at B, firing <see cref="Tweener.OnTween"/> on every step. Forcing an end stops
/// the tween and announces nothing.
/// </summary>
public abstract class ABAlphaTweener(KeyframeCurve defaultCurve) : ABTweener
{
    [Serialized] private TweenType _tweenType = TweenType.CustomCurve;

    /// <summary>The alpha by place between A at 0 and B at 1.</summary>
    [Serialized] private KeyframeCurve _customCurve = defaultCurve;

    /// <summary>Keeps running while the game is paused.</summary>
    [Serialized] private bool _ignoreUpdateTimeScale;

    [Serialized] private float _durationToA;
    [Serialized] private float _durationToB;

    private float _to;
    private float _duration;
    private float _startTime;

    public float DurationToB { get => _durationToB; set => _durationToB = value; }

    private float Now => _ignoreUpdateTimeScale ? Clock.Now : UpdateSystem.TimeTotal;

    public void SetStartTime() => _startTime = Now;

    public void SetDestA() => SetDestination(ABState.AState);

    public void SetDestB() => SetDestination(ABState.BState);

    protected override void Step(float deltaTime)
    {
        var progress = mathx.Clamp01(TweenExt.Progress(Now - _startTime, _duration));
        ApplyAlpha(AlphaAt(progress));
        OnTween.Fire();
        if (progress < 1)
            return;

        Stop();
        Reach(CurrentState.Opposite());
    }

    protected abstract void ApplyAlpha(float alpha);

    protected override void Do(ABState end)
    {
        SetStartTime();
        SetDestination(end);
        StartUpdates();
    }

    protected override void Force(ABState end)
    {
        Stop();
        SetDestination(end);
        ApplyAlpha(AlphaAt(1));
        CurrentState = end;
    }

    private void SetDestination(ABState end)
    {
        _to = end.Pick(0, 1);
        _duration = end.Pick(_durationToA, _durationToB);
        CurrentState = end.Opposite();
    }

    private float AlphaAt(float progress) => _tweenType == TweenType.CustomCurve
        ? _customCurve.Evaluate(float.Lerp(1 - _to, _to, progress))
        : _tweenType.DoOperation(1 - _to, _to, progress);
}
