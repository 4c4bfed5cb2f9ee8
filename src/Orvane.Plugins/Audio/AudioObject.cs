using Audio.Events;
using Data.Audio;
using EditorExtensions.Attributes;
using EntitiesExt;
using HybridUtility.Data;
using Pooling;
using UpdateSys;

namespace Audio;

/// <summary>
/// The pooled player of one sound. It applies the event's delay, volume and fade-out, and reports itself available to
/// the auto pooler once it has finished.
/// </summary>
public sealed class AudioObject : PooledComponent, IUpdatable, IDelayedDespawnElement
{
    // The volume factor of a sound that fades with distance, while its entity cannot yet tell the distance.
    private const float UnknownDistanceVolume = 0.6f;

    /// <summary>Seconds of game time after which a loop may be taken back; at 0 it plays until it is stopped.</summary>
    [Serialized] public float LoopingDurationTimeLimit;

    [Serialized, RootOnly, FoldOutStart("Components"), FoldOutEnd] private SoundSource _mimicSource = null!;
    [Serialized, RootOnly] private EntityContainer _entityContainer = null!;

    private float _volumeModifier = 1;
    private float _startTime;
    private float _pitch;
    private float _decommissionTimeStart;
    private float _delayBeforePlaying;
    private float _initialVolume;
    private bool _shouldDecommission;
    private float _lerpStartVolume;

    /// <summary>A factor on the pitch of every audio object that does not ignore it.</summary>
    public static float TimeScale { get; set; } = 1;

    public AudioEvent? AudioEvent { get; set; }

    public SoundSource MimicSource => _mimicSource;

    public bool UpdateRunning { get; private set; }

    public bool IgnoreTimeScale { get; set; }

    /// <summary>The holder's factor on the volume. Every take from the pool sets it back to 1.</summary>
    public float VolumeModifier
    {
        get => _volumeModifier;
        set
        {
            _volumeModifier = value;
            if (AudioEvent is not null)
                _mimicSource.Volume = _initialVolume * AudioEvent.VolumeModifier * value;
        }
    }

    public override bool IsAvailable => UpdateRunning
        ? AudioEvent is { IsLooping: true } && HasOutlivedLimit
        : !_mimicSource.IsPlaying;

    private bool HasOutlivedLimit =>
        LoopingDurationTimeLimit > 0 && UpdateSystem.TimeTotal - _startTime > LoopingDurationTimeLimit;

    /// <summary>Starts a play on the source, which the event has already set up.</summary>
    /// <param name="fit">Whether to change the pitch so that the event lasts <paramref name="fitDuration"/>.</param>
    public void Initialize(AudioEvent ae, bool fit, float fitDuration)
    {
        AudioEvent = ae;
        _startTime = UpdateSystem.TimeTotal;
        _pitch = fit ? ae.TotalLength / (_mimicSource.Pitch * fitDuration) : _mimicSource.Pitch;
        _initialVolume = ae.SampleVolume();
        if (ae.VolumeToPlayerDist)
            TrackDistanceToPlayer(ae);
        StartupUpdate();
    }

    public void StartupUpdate()
    {
        if (AudioEvent is null)
            return;

        if (!UpdateRunning)
        {
            _delayBeforePlaying = AudioEvent.DelayBeforePlaying;
            this.StartUpdate();
            UpdateRunning = true;
        }

        // The volume and the delay must be in place before the first sample is heard.
        if (!AudioEvent.VolumeToPlayerDist)
            PerformUpdateLogic(Clock.FrameTime);
        _mimicSource.Play();
    }

    public void OnSystemUpdate(float deltaTime)
    {
        try
        {
            DoUpdate(deltaTime);
        }
        catch
        {
            // The dispatcher reports the error and drops the object; silenced and unregistered, it goes back to its
            // pool at the next sweep instead of being held for good.
            Stop();
            throw;
        }
    }

    public void DoUpdate(float deltaTime)
    {
        if (!PerformUpdateLogic(deltaTime))
            InterruptUpdate();
    }

    /// <summary>One step of the play; false once it has ended.</summary>
    public bool PerformUpdateLogic(float deltaTime)
    {
        if (AudioEvent is not { } ae)
            return false;

        if (_shouldDecommission && !FadeOut(ae.FadeOutDuration))
            return true;

        VolumeModifier = ae.VolumeToPlayerDist ? VolumeByDistance() : _volumeModifier;

        if (_delayBeforePlaying > 0)
        {
            _mimicSource.Pitch = 0;
            _delayBeforePlaying -= deltaTime;
            return true;
        }

        _mimicSource.Pitch = (IgnoreTimeScale ? 1 : TimeScale) * _pitch;
        return _mimicSource.IsPlaying;
    }

    public void InterruptUpdate()
    {
        UpdateRunning = false;
        this.StopUpdate();
    }

    public void AddPitchModifier(float pitch) => _pitch += pitch;

    public void Stop()
    {
        _mimicSource.Stop();
        InterruptUpdate();
    }

    public void AttachTo(Transform? trm, Vector3 pos)
    {
        if (!IsCommissioned)
            return;

        Transform.SetParent(trm);
        SetPosition(pos);
    }

    public void AttachTo(Transform? trm, Vector3 pos, Quaternion rot)
    {
        if (!IsCommissioned)
            return;

        Transform.SetParent(trm);
        SetPositionRotation(pos, rot);
    }

    public void SetPosition(Vector3 pos) => Transform.Position = pos;

    public void SetPositionRotation(Vector3 pos, Quaternion rot)
    {
        Transform.Position = pos;
        Transform.Rotation = rot;
    }

    public void Detach()
    {
        if (IsCommissioned)
            Transform.SetParent(null);
    }

    public override void Commission()
    {
        VolumeModifier = 1;
        base.Commission();
    }

    public override void Decommission()
    {
        if (!IsCommissioned)
            return;

        // Left registered, the object would pass what remains of its delay on to its next sound.
        InterruptUpdate();
        _shouldDecommission = false;
        base.Decommission();
    }

    /// <summary>Fades the sound out and then returns the object to its pool, also while the match is paused.</summary>
    public void DelayedDecommission()
    {
        if (!IsCommissioned)
            return;

        _shouldDecommission = true;
        _lerpStartVolume = _initialVolume;
        _decommissionTimeStart = Clock.Now;
    }

    protected override void OnDestroyed()
    {
        InterruptUpdate();
        base.OnDestroyed();
    }

    /// <summary>One step of the fade-out; false when it is over and the object has gone back to its pool.</summary>
    private bool FadeOut(float duration)
    {
        var elapsed = Clock.Now - _decommissionTimeStart;
        if (elapsed < duration)
        {
            _initialVolume = _lerpStartVolume * (1 - elapsed / duration);
            return true;
        }

        _mimicSource.Volume = 0;
        Decommission();
        return false;
    }

    private void TrackDistanceToPlayer(AudioEvent ae)
    {
        VolumeModifier = 0;

        // Under an inactive parent the object has no entity, and will not be heard either.
        if (!_entityContainer.IsInitialized)
            return;

        _entityContainer.Add<SyncPositionToEntity>();
        _entityContainer.AddTransform(Transform);
        _entityContainer.AddSet(new Position(Transform.Position2D));
        _entityContainer.AddSet(
            new PlayerProximitySound { MinDistanceSqr = ae.MinDistanceSqr, MaxDistanceSqr = ae.MaxDistanceSqr });
    }

    private float VolumeByDistance() => _entityContainer.HasComponent<PlayerProximitySound>()
        ? _entityContainer.Get<PlayerProximitySound>().ResultVolume
        : UnknownDistanceVolume;

    [OnStartup(StartupPhase.Reset)]
    private static void Reset() => TimeScale = 1;
}
