using Blobs;
using Data;

namespace PlayerControl;

/// <summary>Keeps the camera on the player's blob, in a view that widens with its mass.</summary>
public sealed class PlayerCameraFollow : SceneComponent
{
    [Serialized, RootOnly] private TargetGroup _group = null!;
    [Serialized, RequireInput] private CameraRig _vcam = null!;

    /// <summary>Caps the radius from the spawn until the first change of score.</summary>
    [Serialized] private float _maxRadius = 25;

    /// <summary>The radius around the blob's centre that is always in view, by mass.</summary>
    [Serialized] private KeyframeCurve _cameraRadiusToMassCurve = KeyframeCurve.Constant(1.2f);

    private Blob? _blob;

    protected override void OnCreated()
    {
        Hub.CurrentPlayerSpawned.Subscribe(OnBlobSpawned).Until(Lifetime);
        Hub.CurrentPlayerConsumed.Subscribe(RemoveBlobFromGroup).Until(Lifetime);
        Hub.RequestLobbyTransition.Subscribe(RemoveBlobFromGroup).Until(Lifetime);
        Hub.CurrentPlayerScoreChanged.Subscribe(OnBlobSizeChange).Until(Lifetime);
    }

    private void OnBlobSpawned(Entity entity)
    {
        _blob = World.Current.GetObject<Blob>(entity);
        _group.Add(_blob.Transform, _blob.Mass, Math.Min(_cameraRadiusToMassCurve.Evaluate(_blob.Mass), _maxRadius));
        _vcam.Follow = _group.Transform;
    }

    private void OnBlobSizeChange()
    {
        if (_blob is not null)
            _group.Adjust(_blob.Transform, _blob.Mass, _cameraRadiusToMassCurve.Evaluate(_blob.Mass));
    }

    /// <summary>The camera stays where it is.</summary>
    private void RemoveBlobFromGroup()
    {
        _group.Remove(_blob?.Transform);
        _blob = null;
        _vcam.Follow = null;
    }
}
