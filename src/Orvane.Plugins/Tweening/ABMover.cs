/*
 * Do captures a world-space destination, and each Step waits out the delay, then blends from the
 * current position toward it. A Lerp therefore takes a growing share of the distance still left:
 * halfway through the duration, one step covers half the remainder. Coming within tolerance ends
 * the tween.
 */
using SignalsFramework;

namespace Tweening;

/// <summary>Moves a transform from wherever it is to the world position of one of two markers.</summary>
public sealed class ABMover() : ABMarkerMover(defaultTolerance: 0.1f)
{
    [Serialized] private float _duration = 2;

    /// <summary>Keeps running while the game is paused.</summary>
    [Serialized] private bool _ignoreTimeScale;

    private Vector3 _destination;
    private string? _runningMessage;

    public Vector3 PointAOffset { get; set; }

    public Vector3 PointBOffset { get; set; }

    protected override void Step(float deltaTime)
    {
        Log.Info(_runningMessage ??= "Running " + SceneObject.Name);
        var step = _ignoreTimeScale ? Clock.FrameTime : deltaTime;
        if (WaitOutDelay(step) || Destination is not { } end)
            return;

        var position = TweenType.DoOperation(Moved.Position, _destination, Advance(step, _duration));
        Moved.Position = position;
        if (!IsNear(position, _destination))
        {
            OnTween.Fire();
            return;
        }

        // Finishing before announcing lets a handler start a new tween without it being cancelled
        // here.
        Finish();
        ReachAndComplete(end);
    }

    protected override void Force(ABState end)
    {
        if (Moved.SceneObject.IsDestroyed || MarkerOf(end) is not { SceneObject.IsDestroyed: false } marker)
            return;

        Moved.Position = marker.Position;
        ReachAndComplete(end);
    }

    protected override void SetDestination(ABState end)
    {
        base.SetDestination(end);
        // Captured once per call, so a marker or offset changed later counts only from the next
        // SetDestination.
        _destination = MarkerOf(end).Position + end.Pick(PointAOffset, PointBOffset);
    }
}
