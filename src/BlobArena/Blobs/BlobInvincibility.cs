/*
 * Ties a blob's invincible state to an alpha tween. StartInvincibility sets the state and starts
 * the tween, and the tween reaching B calls StopInvincibility. There is no separate timer, so the
 * tween's duration is the protection's length.
 */
using Visuals;

namespace Blobs;

/// <summary>Protects a blob that has just spawned for as long as it blinks.</summary>
public sealed class BlobInvincibility : SceneComponent
{
    [Serialized] private float _time = 5;
    [Serialized, RootOnly] private Blob _blob = null!;
    [Serialized, RootChild] private ABBlobAlphaTweener _alphaTweener = null!;

    public void StartInvincibility()
    {
        _alphaTweener.DurationToB = _time;
        _blob.SetInvincible(true);
        _alphaTweener.DoB();
    }

    public void StopInvincibility()
    {
        _blob.SetInvincible(false);
        _alphaTweener.ForceB();
    }

    protected override void OnCreated() => _alphaTweener.BReached.Subscribe(StopInvincibility).Until(Lifetime);
}
