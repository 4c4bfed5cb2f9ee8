using UpdateSys;
using UtilityGame;

namespace Tweening;

/// <summary>Tweens a transform's local scale, which an overshoot never takes below 0.</summary>
public sealed class ABScaler : ABResizer
{
    [Serialized] private Vector3 _scaleA;
    [Serialized] private Vector3 _scaleB;

    /// <summary>The scale itself by progress, to either end, for <see cref="TweenType.CustomCurve"/>.</summary>
    [Serialized] private KeyframeCurve _customCurve = KeyframeCurve.Linear(0, 0, 1, 1);

    /// <summary>The scaler's own transform unless another is given.</summary>
    [Serialized] private Transform? _objToScale;

    [Serialized] private bool _infiniteLoop;

    public Vector3 ScaleA
    {
        get => _scaleA;
        set
        {
            _scaleA = value;
            Retarget(ABState.AState);
        }
    }

    public Vector3 ScaleB
    {
        get => _scaleB;
        set
        {
            _scaleB = value;
            Retarget(ABState.BState);
        }
    }

    protected override Vector3 Value
    {
        get => (_objToScale ?? Transform).LocalScale;
        set => (_objToScale ?? Transform).LocalScale = value;
    }

    protected override bool LoopsForever => _infiniteLoop;

    protected override float Now => IgnoresTimeScale ? Clock.Now : UpdateSystem.TimeTotal;

    /// <summary>Steps the scale toward <paramref name="to"/> outside any tween, and returns the new scale.</summary>
    public Vector3 MoveTowardsDirectly(Vector3 to, float delta) => Value = mathx.MoveTowards(Value, to, delta);

    protected override Vector3 ValueAt(ABState end) => end.Pick(_scaleA, _scaleB);

    protected override Vector3 Blend(Vector3 from, Vector3 to, float progress)
    {
        var scale = TweenType == TweenType.CustomCurve
            ? new Vector3(_customCurve.Evaluate(progress))
            : base.Blend(from, to, progress);
        return scale.ClampToPositive();
    }

    protected override bool HasArrived(bool withinTolerance, float progress) =>
        TweenType.IsTowardsType() ? withinTolerance : progress >= 1;
}
