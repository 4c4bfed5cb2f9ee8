/*
 * Copies a target transform's position and rotation onto this object in late update, so a listener
 * here hears from where the target is. Assigning SyncToTransform or enabling the component starts
 * the updates if the target is alive. They stop once it is gone, and then only a new assignment or
 * enabling resumes them.
 */
using UpdateSys;
using UtilityGame;

namespace Audio;

/// <summary>Keeps the scene's listener on a target, and adds a listener to a scene that has none.</summary>
public sealed class AudioSync : Singleton<AudioSync>, ILateUpdatable
{
    [Serialized] private Transform? _syncToTransform;

    /// <summary>The target as it was when the synchroniser was last enabled.</summary>
    public static new Transform? Transform { get; private set; }

    public Transform? SyncToTransform
    {
        get => _syncToTransform;
        set
        {
            _syncToTransform = value;
            StartFollowing();
        }
    }

    /// <summary>
    /// A destroyed target counts as none, even though the field still refers to it.
    /// </summary>
    private Transform? LiveTarget => _syncToTransform is { SceneObject.IsDestroyed: false } target ? target : null;

    public void OnSystemLateUpdate(float deltaTime)
    {
        // Assigning null does not stop the updates at once; the next one ends them here.
        if (LiveTarget is null)
            this.StopLateUpdate();
        else
            SyncAudio();
    }

    public void SyncAudio()
    {
        if (LiveTarget is not { } target)
            return;

        SceneObject.Transform.Position = target.Position;
        SceneObject.Transform.Rotation = target.Rotation;
    }

    protected override void OnEnabled()
    {
        Transform = _syncToTransform;
        StartFollowing();
    }

    protected override void OnFirstFrame()
    {
        if (SoundMixer.Current.Listener is null)
            SceneObject.Add<SoundListener>();
    }

    protected override void OnDisabled() => this.StopLateUpdate();

    private void StartFollowing()
    {
        if (LiveTarget is not null)
            this.StartLateUpdate();
    }

    [OnStartup(StartupPhase.Reset)]
    private static void Reset() => Transform = null;
}
