namespace Orvane.Engine.Audio;

/// <summary>Plays one clip at a time. It falls silent when it is disabled.</summary>
public sealed class SoundSource : SceneComponent
{
    // World units to one side of the listener at which a fully placed sound is heard in that ear alone.
    private const float FullPanDistance = 40;

    private Playhead _playhead;

    /// <summary>Choosing a clip stops the source and rewinds it.</summary>
    public SoundClip? Clip
    {
        get => _playhead.Clip;
        set
        {
            Stop();
            _playhead = new Playhead { Clip = value };
        }
    }

    /// <summary>The place in the clip, in its samples. Set it before <see cref="Play"/> to start there.</summary>
    public int SamplePosition
    {
        get => (int)_playhead.Position;
        set => _playhead.Position = Math.Max(value, 0);
    }

    public float Volume { get; set => field = Math.Clamp(value, 0, 1); } = 1;

    /// <summary>The speed of play. At 0 the source stands still, silent, and still counts as playing.</summary>
    public float Pitch { get; set => field = float.IsFinite(value) ? MathF.Max(value, 0) : 1; } = 1;

    public bool Loop { get; set; }

    /// <summary>When too many sources play, those with the lowest numbers are heard. Read as a play starts.</summary>
    public int Priority { get; set; } = 128;

    /// <summary>From 0, heard in the middle, to 1, heard on the side of the listener where the source is.</summary>
    public float SpatialBlend { get; set; }

    public SoundGroup? Group { get; set; }

    public bool IsPlaying { get; private set; }

    internal ref readonly Playhead Playhead => ref _playhead;

    /// <summary>Starts the clip, from its beginning if it was playing. Without a clip nothing starts.</summary>
    public void Play()
    {
        Stop();
        if (Clip is null || !Enabled || !SceneObject.IsActive)
            return;

        IsPlaying = true;
        SoundMixer.Current.Add(this);
    }

    public void Stop()
    {
        if (!IsPlaying)
            return;

        SoundMixer.Current.Remove(this);
        Rewind();
    }

    protected override void OnDisabled() => Stop();

    internal Vector2 GainHeardBy(SoundListener? listener)
    {
        var gain = Pitch > 0 ? Volume * (Group?.Volume ?? 1) : 0;
        if (listener is null || SpatialBlend == 0)
            return new Vector2(gain);

        var offset = Transform.Position.X - listener.Transform.Position.X;
        var pan = SpatialBlend * Math.Clamp(offset / FullPanDistance, -1, 1);
        return gain * Vector2.Min(Vector2.One, new Vector2(1 - pan, 1 + pan));
    }

    /// <summary>Plays one frame's worth into the mix, and tells whether the source is still playing.</summary>
    internal bool Advance(Span<Vector2> mix, Vector2 gain)
    {
        _playhead.Pitch = Pitch;
        _playhead.Loop = Loop;
        if (!_playhead.Play(mix, gain))
            Rewind();
        return IsPlaying;
    }

    private void Rewind()
    {
        IsPlaying = false;
        _playhead = new Playhead { Clip = Clip };
    }
}
