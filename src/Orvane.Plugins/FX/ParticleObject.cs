using EditorExtensions.Attributes;
using Pooling;

namespace FX;

/// <summary>
/// A pooled effect of one or more particle emitters. It can be started and forgotten: the auto pooler takes it back
/// once nothing is left to show.
/// </summary>
public sealed class ParticleObject : PooledComponent, IDelayedDespawnElement, IValidatable
{
    private const float Forever = 1e20f;

    [Serialized] private List<ParticleEmitter> _ps = [];

    // The emission switch that the emitter at the same index gets whenever the effect is taken from its pool.
    [Serialized, FoldOutStart("Initial States", 5, 0), FoldOutEnd] private List<bool> _emissionStates = [];

    public override bool IsAvailable =>
        !_ps.Exists(static emitter => emitter.Emitting ? emitter.IsAlive : emitter.ParticleCount > 0);

    public void SetPosition(Vector2 position) => Transform.Position = position.XY0();

    public void SetPositionRotation(Vector3 position, Quaternion rotation) =>
        (Transform.Position, Transform.Rotation) = (position, rotation);

    public void Emit(Transform reference, bool overrideRotation, int particleCount)
    {
        var up = reference.Up;
        var degrees = float.RadiansToDegrees(MathF.Atan2(-up.X, up.Y));
        Emit(reference.Position, Vector3.UnitZ * degrees, overrideRotation, particleCount);
    }

    /// <summary>
    /// Emits from every emitter at one point. Of the rotation only z counts: particles lie in the plane.
    /// </summary>
    public void Emit(Vector3 position, Vector3 rotation, bool overrideRotation, int particleCount)
    {
        SetPositionRotation(Vector3.Zero, Quaternion.Identity);
        var overrides = new ParticleOverrides(position.XY(), overrideRotation ? rotation.Z : null);
        foreach (var emitter in _ps)
            emitter.Emit(particleCount, overrides);
    }

    /// <summary>Moves and turns every emitter's shape, and emits from it there.</summary>
    public void ShapeEmit(Vector3 position, Vector3 rotation, bool overrideRotation, int particleCount)
    {
        SetPositionRotation(Vector3.Zero, Quaternion.Identity);
        var overrides = new ParticleOverrides(Rotation: overrideRotation ? rotation.Z : null);
        foreach (var emitter in _ps)
        {
            (emitter.Shape.Position, emitter.Shape.Rotation) = (position.XY(), rotation.Z);
            emitter.Emit(particleCount, overrides);
        }
    }

    /// <summary>Turns every emitter into a holder of particles that never expire.</summary>
    public void SetAsInfinityParticles()
    {
        foreach (var emitter in _ps)
        {
            emitter.Stop();
            emitter.Duration = Forever;
            emitter.Lifespan = new Vector2(Forever);
            emitter.Looping = false;
            emitter.InWorldSpace = true;
        }
    }

    public void ResetEmissionStates()
    {
        for (var i = 0; i < _emissionStates.Count; i++)
            _ps[i].Emitting = _emissionStates[i];
    }

    public void SetShapeTarget(Visual target)
    {
        foreach (var emitter in _ps)
            emitter.Shape.Source = target;
    }

    public void AttachTo(Transform parent)
    {
        Transform.SetParent(parent, keepWorldPose: false);
        Transform.LocalPosition = Vector3.Zero;
        Transform.LocalRotation = Quaternion.Identity;
        Transform.LocalScale = Vector3.One;
    }

    public void Detach() => Transform.SetParent(null);

    public void DelayedDecommission()
    {
        foreach (var emitter in _ps)
            emitter.Emitting = false;
    }

    public override void Commission()
    {
        ResetEmissionStates();
        base.Commission();
    }

    public override void Decommission()
    {
        if (!IsCommissioned)
            return;

        Detach();
        base.Decommission();
    }

    IEnumerable<string> IValidatable.FindFaults()
    {
        if (_emissionStates.Count > _ps.Count)
            yield return "there are more emission states than emitters";
    }
}
