using Blobs;
using FX;
using Pooling;
using Tweening.Data.Generic;

namespace Abilities.Lassos;

/// <summary>Throws a lasso ahead and one behind, and fans of them at higher levels. Each stops the first blob it meets.</summary>
public sealed class LassoAbility : ThrowingAbility
{
    /// <summary>Seconds for which a blob no bigger than the thrower is held.</summary>
    [Serialized, RequireInput, Embed] private Curve _slowDownDuration = null!;

    /// <summary>What those seconds fall towards for ever bigger blobs.</summary>
    [Serialized, RequireInput, Embed] private Curve _minSlowDownDuration = null!;

    [Serialized, RequireInput, Embed] private Curve _extraProjectiles = null!;
    [Serialized, RequireInput, Embed] private Curve _extraBackProjectiles = null!;
    [Serialized, RequireInput, Embed] private Curve _foodPullPower = null!;

    /// <summary>Degrees between two neighbours in a fan.</summary>
    [Serialized] private float _anglePerProjectile;

    [Serialized, RequireInput] private Template _lassoPrefab = null!;
    [Serialized, RequireInput] private Template _lassoVFX = null!;

    public override bool OnUse(Blob blob, float currentTime, ref AbilityData data)
    {
        base.OnUse(blob, currentTime, ref data);
        var level = data.FlooredLevel;
        var aim = AimOf(blob);
        GenerateLasso(blob, level, aim);
        GenerateLasso(blob, level, -aim);
        GenerateFan(blob, level, aim, (int)MathF.Floor(_extraProjectiles.Evaluate(level)));
        GenerateFan(blob, level, -aim, (int)MathF.Ceiling(_extraBackProjectiles.Evaluate(level)));
        return true;
    }

    // To the left and to the right in turn, and further out with each pair.
    private void GenerateFan(Blob blob, int level, Vector2 middle, int count)
    {
        for (var i = 0; i < count; i++)
        {
            var degrees = _anglePerProjectile * (i / 2 + 1) * (i % 2 == 0 ? 1 : -1);
            GenerateLasso(blob, level, Vector2.Transform(middle, Plane2D.Turn(degrees)));
        }
    }

    private void GenerateLasso(Blob blob, int level, Vector2 moveDir)
    {
        var lasso = _lassoPrefab.Pool<Lasso>();
        lasso.SetOwner(blob.Entity);
        lasso.SetSlowdownValues(
            _slowDownDuration.Evaluate(level), blob.ScoreValue, _minSlowDownDuration.Evaluate(level));
        lasso.SetTravelSpeed(blob.MassRadius + TravelDistanceAt(level, blob), TravelSpeedAt(level));
        lasso.SetMoveDirection(moveDir);
        lasso.SetPosition(StartPointOf(blob, moveDir));
        lasso.SetFoodPullPower(_foodPullPower.Evaluate(level));
        if (blob.IsControlledByPlayer)
            lasso.SetAsPlayerLasso();

        lasso.AttachVFX(_lassoVFX.AutoPool<ParticleObject>());
    }
}
