/*
 * Runs a small state machine on top of the hazard's resting tween. A blob entering the trigger
 * stops the tween and starts per-frame updates, which first push the thorns and the trigger's
 * reach outwards until a timer runs out, then draw them back. Once both sets of thorns are at
 * rest, the updates stop and the tween resumes.
 */
using Blobs;
using EditorExtensions.Attributes;
using Referencing;
using Triggers;
using Tweening;
using UpdateSys;
using UtilityGame;

namespace DangerSources;

/// <summary>A thorny hazard that breathes at rest, and bristles for a moment when a blob touches it.</summary>
public sealed class Spike : DangerSource, IUpdatable
{
    /// <summary>
    /// Compared with a squared distance, so the thorns count as at rest within 0.00001 units.
    /// </summary>
    private const float SqrScaleTolerance = 1e-10f;

    [Serialized, RequireInput] private ABScaler _largeSpikes = null!;
    [Serialized, RequireInput] private ABScaler _smallSpikes = null!;
    [Serialized] private Vector3 _pushedOutSpikeDest = Vector3.One;
    [Serialized] private float _pushOutSpeed = 10;
    [Serialized] private float _pushInSpeed = 5;
    [Serialized] private float _pushOutStayDuration = 1;
    [Serialized, RequireInput] private DetectionTrigger2D _trigger = null!;
    [Serialized] private float _initialTriggerReach;
    [Serialized] private float _pushOutTriggerReach;

    private bool _pushOutSpikes;
    private float _pushOutTimer;
    private float _currentReach;

    public void OnSystemUpdate(float deltaTime)
    {
        if (_pushOutSpikes)
            DoPushOut(deltaTime);
        else
            DoPullBack(deltaTime);
    }

    protected override void OnCreated() => _trigger.OnEntry2D.Subscribe(TryToAnimate).Until(Lifetime);

    private void TryToAnimate(Collider collider)
    {
        // Further blobs do not prolong a push that is under way, but one that enters during the
        // pull back starts a new push.
        if (_pushOutSpikes || !collider.TryGetPhysRef(out Blob? _))
            return;

        _pushOutSpikes = true;
        _pushOutTimer = _pushOutStayDuration;
        // The resting tweens must stop first, or they would compete with the updates for the same
        // scale.
        _largeSpikes.Stop();
        _smallSpikes.Stop();
        _currentReach = _initialTriggerReach;
        this.StartUpdate();
    }

    private void DoPushOut(float deltaTime)
    {
        var step = _pushOutSpeed * deltaTime;
        _largeSpikes.MoveTowardsDirectly(_pushedOutSpikeDest, step);
        _smallSpikes.MoveTowardsDirectly(_pushedOutSpikeDest, step);
        MoveReach(_pushOutTriggerReach, step);
        // The timer also runs while the thorns grow, so the stay includes the time taken to push
        // out.
        _pushOutTimer -= deltaTime;
        _pushOutSpikes = _pushOutTimer > 0;
    }

    private void DoPullBack(float deltaTime)
    {
        var step = _pushInSpeed * deltaTime;
        MoveReach(_initialTriggerReach, step);
        // The single & is needed: it evaluates both calls, so both sets shrink in every frame,
        // whereas && would hold the small thorns back until the large ones were at rest.
        if (!(PullBack(_largeSpikes, step) & PullBack(_smallSpikes, step)))
            return;

        this.StopUpdate();

        // A spike that has gone back to its pool meanwhile starts breathing when it is next enabled.
        if (!IsLive)
            return;

        _largeSpikes.DoB();
        _smallSpikes.DoB();
    }

    /// <returns>Whether the thorns are back at rest.</returns>
    private static bool PullBack(ABScaler thorns, float step) =>
        Vector3.DistanceSquared(thorns.MoveTowardsDirectly(thorns.ScaleA, step), thorns.ScaleA) < SqrScaleTolerance;

    private void MoveReach(float target, float step)
    {
        _currentReach = mathx.MoveTowards(_currentReach, target, step);
        _trigger.SetAllDetectionReach(_currentReach);
    }
}
