namespace Orvane.Engine.Particles;

/// <summary>
/// Emits, moves and draws particles. It plays from when it is enabled, and loses its particles when it is disabled.
/// </summary>
public sealed class ParticleEmitter : AnimatedVisual
{
    [Serialized] private Sprite _sprite = null!;
    [Serialized] private int _maxParticles = 64;

    // At the start of each round, each second, and each world unit that the emitter travels.
    [Serialized] private int _burst;
    [Serialized] private float _rate;
    [Serialized] private float _ratePerUnit;

    // Each particle draws its own value from these ranges, which are (least, most).
    [Serialized] private Vector2 _speed;
    [Serialized] private Vector2 _size = Vector2.One;
    [Serialized] private Vector2 _rotation;
    [Serialized] private Vector2 _spin;
    [Serialized] private List<Rgba> _colors = [];

    [Serialized] private Vector2 _gravity;

    // How fast speed is lost: after 1 / drag seconds about a third is left.
    [Serialized] private float _drag;

    // Points the top of the sprite the way the particle sets off.
    [Serialized] private bool _facesOutwards;

    [Serialized] private KeyframeCurve _sizeOverLife = KeyframeCurve.Constant(1);
    [Serialized] private KeyframeCurve _alphaOverLife = KeyframeCurve.Linear(0.6f, 1, 1, 0);

    private Particle[] _particles = [];
    private bool _isPlaying;
    private bool _startsRound;
    private float _roundTime;

    // The fraction of a particle that the rates have earned so far.
    private float _owed;
    private Vector2? _lastPosition;

    /// <summary>The switch for bursts and rates. <see cref="Emit"/> works either way.</summary>
    [field: Serialized]
    public bool Emitting { get; set; } = true;

    /// <summary>The seconds that a round of emission lasts.</summary>
    [field: Serialized]
    public float Duration { get; set; } = 1;

    [field: Serialized]
    public bool Looping { get; set; }

    /// <summary>The least and the most seconds that a particle lives.</summary>
    [field: Serialized]
    public Vector2 Lifespan { get; set; } = Vector2.One;

    /// <summary>Whether particles stay behind in the world, or move and scale with the emitter.</summary>
    [field: Serialized]
    public bool InWorldSpace { get; set; } = true;

    [field: Serialized]
    public EmissionShape Shape { get; private set; } = new();

    /// <summary>A material, as a rule one that glows, in which each particle is drawn again while lit.</summary>
    [field: Serialized]
    public Material? Light { get; set; }

    [field: Serialized]
    public bool IsLit { get; set; }

    public IParticleGuide? Guide { get; set; }

    public int ParticleCount { get; private set; }

    /// <summary>Oldest first.</summary>
    public Span<Particle> Particles => _particles.AsSpan(0, ParticleCount);

    /// <summary>Whether it is still playing or still has particles.</summary>
    public bool IsAlive => _isPlaying || ParticleCount > 0;

    public override Rect Bounds
    {
        get
        {
            var own = Rect.Around(Transform.Position2D, Vector2.Zero);
            if (ParticleCount == 0)
                return own;

            var (min, max, largest) = (new Vector2(float.MaxValue), new Vector2(float.MinValue), 0f);
            foreach (ref var particle in Particles)
            {
                (min, max) = (Vector2.Min(min, particle.Position), Vector2.Max(max, particle.Position));
                largest = MathF.Max(largest, SizeOf(particle));
            }

            return new Rect(min, max).Grown(largest * _sprite.Size.Length()).Transformed(ToWorld);
        }
    }

    private Matrix3x2 ToWorld => InWorldSpace ? Matrix3x2.Identity : Transform.Matrix;

    /// <summary>Starts a round of emission.</summary>
    public void Play() => (_isPlaying, _startsRound, _roundTime, _owed, _lastPosition) = (true, true, 0, 0, null);

    /// <summary>Ends the emission. The particles live on.</summary>
    public void Stop() => _isPlaying = false;

    /// <summary>Emits at once, as many as there is room for.</summary>
    public void Emit(int count, in ParticleOverrides overrides = default)
    {
        for (; count > 0 && ParticleCount < _particles.Length; count--)
            _particles[ParticleCount++] = Roll(overrides);

        NoteBoundsChanged();
    }

    internal override void Advance(float seconds)
    {
        if (ParticleCount > 0)
        {
            Move(seconds);
            CallGuide();
            RemoveEnded();
            NoteBoundsChanged();
        }

        if (_isPlaying)
            PlayOn(seconds);
    }

    internal override void Draw(DrawList list, in Matrix3x2 worldToScreen)
    {
        var toScreen = ToWorld * worldToScreen;
        var area = new Rect(-_sprite.Size * _sprite.Pivot, _sprite.Size * (Vector2.One - _sprite.Pivot));
        foreach (ref var particle in Particles)
        {
            var pose = Matrix3x2.CreateRotation(float.DegreesToRadians(particle.Rotation)) * SizeOf(particle);
            pose.Translation = particle.Position;

            var color = particle.Color * Color;
            color = color with { A = color.A * _alphaOverLife.Evaluate(particle.Progress) };
            list.AddSprite(pose * toScreen, area, _sprite, new Paint(color, Material, Properties));
            if (IsLit && Light is not null)
                list.AddSprite(pose * toScreen, area, _sprite, new Paint(color, Light));
        }
    }

    protected override void OnCreated() => _particles = new Particle[_maxParticles];

    protected override void OnEnabled()
    {
        base.OnEnabled();
        Play();
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        Stop();
        ParticleCount = 0;
    }

    private static float Within(Vector2 range) => Rng.Range(range.X, range.Y);

    private float SizeOf(in Particle particle) => particle.Size * _sizeOverLife.Evaluate(particle.Progress);

    private void Move(float seconds)
    {
        var speedKept = MathF.Exp(-_drag * seconds);
        foreach (ref var particle in Particles)
        {
            particle.Velocity = particle.Velocity * speedKept + _gravity * seconds;
            particle.Position += particle.Velocity * seconds;
            particle.Rotation += particle.Spin * seconds;
            particle.Progress += particle.Lifespan > 0 ? seconds / particle.Lifespan : 1;
        }
    }

    private void CallGuide()
    {
        try
        {
            Guide?.Guide(Particles);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    private void RemoveEnded()
    {
        var kept = 0;
        foreach (ref var particle in Particles)
        {
            if (particle.Progress < 1)
                _particles[kept++] = particle;
        }

        ParticleCount = kept;
    }

    // The first round starts here and not when enabled, since a pooled effect is placed only after it is switched on.
    private void PlayOn(float seconds)
    {
        var position = Transform.Position2D;
        var way = position - (_lastPosition ?? position);
        _lastPosition = position;

        if (Emitting)
        {
            if (_startsRound)
                Emit(_burst);

            _owed += _rate * seconds + _ratePerUnit * way.Length();
            EmitAlong(way, (int)_owed);
            _owed %= 1;
        }

        _roundTime += seconds;
        _startsRound = _roundTime >= Duration;
        if (_startsRound)
            (_isPlaying, _roundTime) = (Looping, _roundTime - Duration);
    }

    // Spreads the frame's particles over the way that the emitter came, so that a fast one leaves no clumps.
    private void EmitAlong(Vector2 way, int count)
    {
        if (count == 0)
            return;

        var first = ParticleCount;
        Emit(count);
        for (var i = first; InWorldSpace && i < ParticleCount; i++)
            _particles[i].Position -= way * ((ParticleCount - 1f - i) / count);
    }

    private Particle Roll(in ParticleOverrides overrides)
    {
        var toSpace = InWorldSpace ? Transform.Matrix : Matrix3x2.Identity;
        var (position, direction) = Shape.Roll(Transform);
        direction = Vector2.TransformNormal(direction, toSpace);
        var facing = _facesOutwards ? float.RadiansToDegrees(MathF.Atan2(-direction.X, direction.Y)) : 0;

        return new Particle
        {
            Position = overrides.Position ?? Vector2.Transform(position, toSpace),
            Velocity = direction * Within(_speed),
            Size = Within(_size) * toSpace.X.Length(),
            Rotation = overrides.Rotation ?? facing + Within(_rotation),
            Spin = Within(_spin),
            Color = overrides.Color ?? (_colors.Count > 0 ? Rng.Pick(_colors) : Rgba.White),
            Lifespan = Within(Lifespan),
        };
    }
}
