using EditorExtensions.Attributes;

namespace Tweening;

/// <summary>
/// Tweens a UI rectangle's insets from wherever they are. It keeps no current state, and forcing an end stops the
/// tween and announces nothing.
/// </summary>
public sealed class ABOffsetTweener : ABTweener
{
    [Serialized, RequireInput] private UiRect _objToTween = null!;
    [Serialized] private float _tweenDuration = 1;

    // The first of each pair insets the lower left corner, the second the upper right.
    [Serialized] private Vector2 _ALeftTop;
    [Serialized] private Vector2 _ARightBottom;
    [Serialized] private Vector2 _BLeftTop;
    [Serialized] private Vector2 _BRightBottom;

    private ABState _nextState;
    private float _tweenStartTime;
    private Vector2 _startOffsetMin;
    private Vector2 _startOffsetMax;

    protected override void Step(float deltaTime)
    {
        var progress = TweenExt.Progress(Clock.Now - _tweenStartTime, _tweenDuration);
        Place(_nextState, progress);
        if (progress < 1)
            return;

        Stop();
        Announce(_nextState);
    }

    protected override void Do(ABState end)
    {
        _nextState = end;
        _tweenStartTime = Clock.Now;
        _startOffsetMin = _objToTween.OffsetMin;
        _startOffsetMax = _objToTween.OffsetMax;
        StartUpdates();
    }

    protected override void Force(ABState end)
    {
        Stop();
        Place(end, 1);
    }

    private void Place(ABState end, float progress)
    {
        var offsetMin = end.Pick(_ALeftTop, _BLeftTop);
        var offsetMax = -end.Pick(_ARightBottom, _BRightBottom);
        _objToTween.OffsetMin = TweenType.Lerp.DoOperation(_startOffsetMin, offsetMin, progress);
        _objToTween.OffsetMax = TweenType.Lerp.DoOperation(_startOffsetMax, offsetMax, progress);
    }
}
