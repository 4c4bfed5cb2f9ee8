namespace Audio;

/// <summary>Makes the listener follow this object from the moment it is enabled.</summary>
public sealed class AudioSyncTarget : SceneComponent
{
    protected override void OnEnabled() => AudioSync.InstanceNoVerbose?.SyncToTransform = Transform;
}
