/*
 * Changes the music when a scene loads, using one source for both tracks. A scene with a track
 * starts a routine that waits for any running fade and then calls StartFadeOut; a scene without
 * one fades to silence immediately. OnFrame then drives two phases: LerpVolumeToZero lowers the
 * old track and swaps in the next, and LerpToNextTrack raises it to its drawn volume.
 */
using Audio.Events;
using UtilityGame;

namespace Audio.Music;

/// <summary>Plays each scene's track on its own source, fading the old one out before the new one in.</summary>
public sealed class MusicPlayer : Singleton<MusicPlayer>
{
    public const string MusicSettingsPath = "MusicPlayer/MusicPlayerSettings";

    private static readonly Delay WaitDelay = Delay.Seconds(0.1f);

    private bool _switchingToNextTrack;
    private bool _lerpToZero;
    private float _lerpStarted;
    private float _initialTrackVolume;
    private float _nextTrackVolume;
    private float _fadeOutTime = 1;
    private SoundSource _source = null!;
    private Routine? _waitRoutine;

    public AudioEvent? CurrentlyPlaying { get; private set; }

    /// <summary>The track that the running fade-out leads to.</summary>
    public AudioEvent? NextTrack { get; private set; }

    public MusicSettings MusicSettings { get; private set; } = null!;

    /// <summary>
    /// Runs from 0 to 1: half a second into a 2-second fade it is 0.25. A fade time of zero counts
    /// as finished, which avoids dividing by it.
    /// </summary>
    private float FadeProgress => _fadeOutTime > 0 ? MathF.Min((Clock.Now - _lerpStarted) / _fadeOutTime, 1) : 1;

    public void OnSceneLoaded(string scene)
    {
        // Drops a request still waiting from an earlier scene, so the latest scene decides.
        _waitRoutine?.Stop();
        if (MusicSettings.GetAudioForCurrentScene(scene) is { } track)
            _waitRoutine = StartRoutine(WaitForLerpEnd(track));
        else
            StartFadeOut(nextTrack: null);
    }

    protected override void OnCreated()
    {
        LoadMusicSettings();
        Runtime.Current.Scene.Loaded.Subscribe(OnSceneLoaded).Until(Lifetime);
        _source = SceneObject.Add<SoundSource>();
        _source.Volume = 0;
    }

    protected override void OnFrame()
    {
        if (_lerpToZero)
            LerpVolumeToZero();
        else if (_switchingToNextTrack)
            LerpToNextTrack();
    }

    private void LoadMusicSettings()
    {
        MusicSettings = Runtime.Current.Content.Get<MusicSettings>(MusicSettingsPath);
        _fadeOutTime = MusicSettings.TrackFadeoutTime;
    }

    private IEnumerator<Delay> WaitForLerpEnd(AudioEvent nextTrack)
    {
        while (_switchingToNextTrack || _lerpToZero)
            yield return WaitDelay;

        // A track shared by both scenes plays on without a break.
        if (nextTrack != CurrentlyPlaying)
            StartFadeOut(nextTrack);
    }

    private void StartFadeOut(AudioEvent? nextTrack)
    {
        NextTrack = nextTrack;
        // Starting from the present volume avoids a jump when this cuts into a fade-in.
        _initialTrackVolume = _source.Volume;
        _nextTrackVolume = nextTrack?.SampleVolume() ?? 0;
        _lerpStarted = Clock.Now;
        // Both flags are set together; OnFrame checks _lerpToZero first, so the fade-in waits for
        // the fade-out.
        _switchingToNextTrack = nextTrack is not null;
        _lerpToZero = true;
    }

    private void LerpVolumeToZero()
    {
        _source.Volume = _initialTrackVolume * (1 - FadeProgress);
        if (_source.Volume > 0)
            return;

        (CurrentlyPlaying, NextTrack) = (NextTrack, null);
        _lerpToZero = false;
        // Restarts the clock, so the fade-in gets its own full duration.
        _lerpStarted = Clock.Now;
        if (CurrentlyPlaying is null)
            return;

        CurrentlyPlaying.Setup(_source, AudioEvent.NoIndex);
        _source.Play();
    }

    private void LerpToNextTrack()
    {
        _source.Volume = _nextTrackVolume * FadeProgress;
        _switchingToNextTrack = FadeProgress < 1;
    }
}
