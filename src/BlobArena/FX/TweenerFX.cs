using Tweening;

namespace FX;

/// <summary>Plays a group of tweeners from A to B together, and again whenever the main one arrives.</summary>
public sealed class TweenerFX : SceneComponent
{
    [Serialized] private bool _startOnEnable = true;
    [Serialized, RequireInput] private ABTweener _mainTweener = null!;
    [Serialized] private List<ABTweener> _tweeners = [];

    public void RestartTweens()
    {
        _tweeners.ForceA();
        _tweeners.DoB();
    }

    public void Stop()
    {
        _tweeners.ForceA();
        _tweeners.Stop();
    }

    protected override void OnCreated() => _mainTweener.BReached.Subscribe(RestartTweens).Until(Lifetime);

    protected override void OnEnabled()
    {
        if (_startOnEnable)
            RestartTweens();
    }

    protected override void OnDisabled() => Stop();
}
