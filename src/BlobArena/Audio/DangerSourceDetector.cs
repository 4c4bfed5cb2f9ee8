using Blobs;
using Data;
using SignalsFramework;
using Triggers;

namespace Audio;

/// <summary>Reports the hazards near the player's blob, out to a reach that grows with it.</summary>
public sealed class DangerSourceDetector : SceneComponent
{
    [Serialized, RequireInput] private Blob _blob = null!;

    /// <summary>What the reach exceeds the blob's diameter by.</summary>
    [Serialized] private float _initialTriggerSize = 10;

    [Serialized, RootOnly] private DetectionTrigger2D _trigger = null!;

    protected override void OnCreated()
    {
        _trigger.OnStay2D.Subscribe(ReportNearby).Until(Lifetime);
        _trigger.OnExit2D.Subscribe(Hub.CurrentPlayerDangerSourceLost.OnNext).Until(Lifetime);
        _blob.MassChanged.Subscribe(UpdateReach).Until(Lifetime);
    }

    private void ReportNearby(Collider collider) =>
        Hub.CurrentPlayerDangerSourceNearby.Fire(collider, Transform.Position2D);

    private void UpdateReach()
    {
        var reach = _blob.MassDiameter + _initialTriggerSize;
        _trigger.SetAllDetectionReach(reach);
        Hub.SFXProximityChanged.Fire(reach);
    }
}
