using Blobs;
using Damage;
using Data.Blobs;
using Data.Damage;
using Data.States;
using Data.Volume;
using UpdateSys;
using UtilityGame;

namespace FX;

/// <summary>Shows a thief's reach, and likes flying between it and the blobs that it drains.</summary>
public sealed class LikeTheftFX : AttachedEffect, IUpdatable, IParticleGuide
{
    /// <summary>The share of a victim's radius within which its likes set off.</summary>
    private const float StartSpread = 0.3f;

    // Seconds between two waves and of one flight, each with the most by which it varies.
    [Serialized] private float _likeGenerationFrequency = 0.25f;
    [Serialized] private float _generationRng = 0.05f;
    [Serialized] private float _particleFlightDuration = 0.5f;
    [Serialized] private float _flightRng = 0.03f;

    /// <summary>Sets the likes that fly away from the thief apart from those that it takes.</summary>
    [Serialized] private Rgba _inverseColor = Rgba.White;

    /// <summary>How far outside the thief's rim the surrounding emitter runs.</summary>
    [Serialized] private float _extraShapeRadius = 1;

    [Serialized, RequireInput] private ParticleEmitter _shapeAdjustPS = null!;

    /// <summary>The flying likes, which are emitted one by one.</summary>
    [Serialized, RequireInput] private ParticleEmitter _ps = null!;

    /// <summary>The emitters that run for as long as the theft does.</summary>
    [Serialized] private List<ParticleEmitter> _subSystems = [];

    /// <summary>Scaled to the diameter of the transfer area.</summary>
    [Serialized, RequireInput] private Transform _reach = null!;

    // One for each particle of the emitter, in its order.
    private readonly List<LikeParticleData> _particles = new(32);
    private Blob _blob = null!;
    private Transform _target = null!;
    private float _currentTimer;
    private bool _hasArea;

    public override bool IsAvailable => !SceneObject.IsActive
        || (!_hasArea && _ps.ParticleCount == 0 && _subSystems.TrueForAll(static ps => ps.ParticleCount == 0));

    public void Init(Blob thief)
    {
        _blob = thief;
        _particles.Clear();
        _hasArea = true;
        FitToThief();
        ToggleSubEmission(true);
        StartVFX();
    }

    public void SetTarget(Transform target)
    {
        _target = target;
        Attach(target, Vector2.Zero, degrees: 0, scale: 1);
    }

    public void StartVFX() => this.StartUpdate();

    public void StopVFX() => this.StopUpdate();

    public void ToggleSubEmission(bool state)
    {
        foreach (var emitter in _subSystems)
            emitter.Emitting = state;
    }

    public void OnGenerationStopped() => ToggleSubEmission(false);

    public void OnSystemUpdate(float deltaTime) => DoFXLogic(deltaTime);

    // Flights go by the game clock and follow both blobs. Each ends here together with its particle.
    void IParticleGuide.Guide(Span<Particle> particles)
    {
        var kept = 0;
        for (var i = 0; i < particles.Length; i++)
        {
            var flight = Follow(_particles[i]);
            var progress = mathx.Clamp01((UpdateSystem.TimeTotal - flight.StartTime) / flight.FlightDuration);
            var share = MathF.Abs(flight.InverseFactor - progress);
            particles[i].Position = Vector2.Lerp(flight.FlightFrom, flight.FlightTo, share);
            particles[i].Progress = progress;
            if (progress < 1)
                _particles[kept++] = flight;
        }

        _particles.RemoveRange(kept, _particles.Count - kept);
    }

    protected override void OnCreated() => _ps.Guide = this;

    protected override void OnDisabled()
    {
        base.OnDisabled();
        StopVFX();
    }

    private void DoFXLogic(float deltaTime)
    {
        // Looked at every frame, so that the effect picks up again if the area comes back; the flights under way
        // finish either way, and once they have the pool takes the effect back.
        var thief = _blob.EntityContainer;
        _hasArea = thief.HasComponent<TransferAreaData>();
        var stealing = _hasArea && thief.HasComponent<Alive>();
        ToggleSubEmission(stealing);
        if (!stealing)
            return;

        FitToThief();
        _currentTimer -= deltaTime;
        if (_currentTimer > 0 || thief.GetBuffer<BlobHit>() is not { Count: > 0 } hits)
            return;

        GenerateNewParticles(hits);
        _currentTimer = _likeGenerationFrequency + Rng.Range(-_generationRng, _generationRng);
    }

    private void FitToThief()
    {
        _shapeAdjustPS.Shape.Radius = _blob.MassRadius + _extraShapeRadius;
        _reach.LocalScale = new Vector3(2 * _blob.EntityContainer.Get<TestRadius>().CombinedRadius);
    }

    private void GenerateNewParticles(List<BlobHit> hits)
    {
        foreach (var hit in hits)
        {
            if (!World.Current.TryGetVictim(hit, out var victim))
                continue;

            var offset = Rng.InDisc() * victim.MassRadius * StartSpread;
            EmitParticle(victim, offset, isInverse: false);
            EmitParticle(victim, offset, isInverse: true);
        }
    }

    private void EmitParticle(Blob victim, Vector2 offset, bool isInverse)
    {
        var flight = new LikeParticleData
        {
            FlightDuration = _particleFlightDuration + Rng.Range(-_flightRng, _flightRng),
            FlightFrom = victim.Position + offset,
            StartTime = UpdateSystem.TimeTotal,
            InverseFactor = isInverse ? 1 : 0,
            Victim = victim,
            FromOffset = offset,
        };

        // A full emitter adds nothing.
        _ps.Emit(1, new ParticleOverrides(flight.FlightFrom, Color: isInverse ? _inverseColor : null));
        if (_ps.ParticleCount > _particles.Count)
            _particles.Add(flight);
    }

    private LikeParticleData Follow(LikeParticleData flight)
    {
        flight.FlightTo = _target.Position2D;
        if (flight.Victim is { CanBeConsumed: true } victim)
            flight.FlightFrom = victim.Position + flight.FromOffset;
        else
            flight.Victim = null;

        return flight;
    }
}
