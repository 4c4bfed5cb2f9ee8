using EditorExtensions.Attributes;
using UtilityGame;

namespace Tweening;

/// <summary>
/// Fades a UI group from wherever its alpha is, and switches its object and its interactivity at the ends: what an end
/// enables comes on as the fade starts, and what it disables goes off on arrival. Forcing an end stops the fade and
/// announces nothing.
/// </summary>
public sealed class ABCanvasFader : ABTweener
{
    [Serialized] private float _aState;
    [Serialized] private bool _enableGOOnA;
    [Serialized] private bool _disableGOOnA;
    [Serialized] private bool _enableInteractivityOnA;
    [Serialized] private bool _disableInteractivityOnA;
    [Serialized] private float _delayBeforeA;

    [Serialized] private float _bState = 1;
    [Serialized] private bool _enableGOOnB;
    [Serialized] private bool _disableGOOnB;
    [Serialized] private bool _enableInteractivityOnB;
    [Serialized] private bool _disableInteractivityOnB;
    [Serialized] private float _delayBeforeB;

    [Serialized] private TweenType _tweenType;
    [Serialized] private float _durationSpeedToA = 1;
    [Serialized] private float _durationSpeedToB = 1;
    [Serialized] private float _tolerance;

    /// <summary>Keeps running while the game is paused.</summary>
    [Serialized] private bool _ignoreUpdateTimeScale = true;

    /// <summary>The object to fade and switch; the fader's own unless another is given.</summary>
    [Serialized, FoldOutStart("Components")] private SceneObject? _cgGO;

    [Serialized, Auto, FoldOutEnd] private UiGroup? _cg;

    private ABState _nextState;
    private float _startTime;
    private float _durationSpeed;
    private float _delay;

    public float DelayBeforeA { get => _delayBeforeA; set => _delayBeforeA = value; }

    public float DelayBeforeB { get => _delayBeforeB; set => _delayBeforeB = value; }

    public float DurationSpeedToA { get => _durationSpeedToA; set => _durationSpeedToA = value; }

    public float DurationSpeedToB { get => _durationSpeedToB; set => _durationSpeedToB = value; }

    private SceneObject Target => _cgGO ?? SceneObject;

    private UiGroup Group => _cg ??= Target.Find<UiGroup>()
        ?? throw new InvalidOperationException($"{this.ComponentName()}{Target.Name} has no UiGroup to fade");

    protected override void Step(float deltaTime)
    {
        var step = _ignoreUpdateTimeScale ? Clock.FrameTime : deltaTime;
        _delay -= step;
        if (_delay > 0)
            return;

        var destAlpha = _nextState.Pick(_aState, _bState);
        var advance = _tweenType == TweenType.Lerp
            ? TweenExt.Progress(Clock.Now - _startTime, _durationSpeed)
            : _durationSpeed * step;
        Group.Alpha = _tweenType.DoOperation(Group.Alpha, destAlpha, advance);
        if (MathF.Abs(Group.Alpha - destAlpha) > _tolerance)
            return;

        var reached = _nextState;
        Stop();
        ApplyEndSwitches(reached);
        Reach(reached);
    }

    protected override void Do(ABState end)
    {
        ApplyEnablingSwitches(end);
        _nextState = end;
        _delay = end.Pick(_delayBeforeA, _delayBeforeB);
        _durationSpeed = end.Pick(_durationSpeedToA, _durationSpeedToB);
        _startTime = Clock.Now + _delay;
        StartUpdates();
    }

    protected override void Force(ABState end)
    {
        Stop();
        Group.Alpha = end.Pick(_aState, _bState);
        ApplyEndSwitches(end);
    }

    private void ApplyEnablingSwitches(ABState end)
    {
        if (end.Pick(_enableGOOnA, _enableGOOnB))
            Target.SetActive(true);
        if (end.Pick(_enableInteractivityOnA, _enableInteractivityOnB))
            Group.Interactable = true;
    }

    private void ApplyEndSwitches(ABState end)
    {
        ApplyEnablingSwitches(end);
        if (end.Pick(_disableGOOnA, _disableGOOnB))
            Target.SetActive(false);

        // Where both interactivity switches are set, A ends enabled and B ends disabled.
        if (end.Pick(_disableInteractivityOnA && !_enableInteractivityOnA, _disableInteractivityOnB))
            Group.Interactable = false;
    }
}
