using EditorExtensions.Attributes;

namespace Tweening;

/// <summary>
/// Tweens a UI graphic's colour from wherever it is. Forcing an end stops the tween and announces the end.
/// </summary>
public sealed class ABColorTweener : ABTweener
{
    private const float SqrTolerance = 1e-10f;

    [Serialized] private Rgba _aColor = Rgba.White;
    [Serialized] private Rgba _bColor = Rgba.White;
    [Serialized, RequireInput] private UiGraphic _graphicToTween = null!;
    [Serialized] private TweenType _tweenType;
    [Serialized] private float _durationSpeed = 1;

    private ABState _nextState;
    private float _startTime;

    protected override void Step(float deltaTime)
    {
        var destColor = _nextState.Pick(_aColor, _bColor);
        var advance = _tweenType == TweenType.Lerp
            ? TweenExt.Progress(Clock.Now - _startTime, _durationSpeed)
            : _durationSpeed * deltaTime;
        var color = _tweenType.DoOperation(_graphicToTween.Color, destColor, advance);
        _graphicToTween.Color = color;
        if (Vector4.DistanceSquared(color.ToVector(), destColor.ToVector()) >= SqrTolerance)
            return;

        // Stopped first, so that a listener can start the way back.
        Stop();
        Reach(_nextState);
    }

    protected override void Do(ABState end)
    {
        _nextState = end;
        _startTime = Clock.Now;
        StartUpdates();
    }

    protected override void Force(ABState end)
    {
        Stop();
        _graphicToTween.Color = end.Pick(_aColor, _bColor);
        Announce(end);
    }
}
