using Data;
using Data.Audio;
using Data.Tags;
using HybridUtility.Data;
using Tweening.Data.Generic;
using UtilityGame;

namespace Audio;

/// <summary>
/// Sets the volume of the sounds that fade with their distance from the player. While the player is dead they are heard
/// from where that happened, and outside a match not at all.
/// </summary>
public sealed class UpdatePlayerSoundDistanceSystem : EntitySystem
{
    private Vector2 _playerPos = Vector2.PositiveInfinity;
    private float _playerRadius;

    protected override void OnCreated() => Hub.Cleanup.Subscribe(ForgetPlayer).Until(Lifetime);

    protected override void OnUpdate()
    {
        foreach (var player in World.Query<PlayerTag, Position, Radius>())
        {
            // A blob's entity outlives it by a frame, and must not bring back the player of a match that is over.
            if (World.GetObject<Transform>(player).SceneObject.IsActive)
                (_playerPos, _playerRadius) = (World.Get<Position>(player).Value, World.Get<Radius>(player).Value);
        }

        foreach (var entity in World.Query<Position, PlayerProximitySound>())
        {
            ref var sound = ref World.Get<PlayerProximitySound>(entity);
            var sqrDistance = Vector2.DistanceSquared(World.Get<Position>(entity).Value, _playerPos);
            var beyondRim = sqrDistance - _playerRadius * _playerRadius;
            sound.ResultVolume = 1 - mathx.inverseLerp(sound.MinDistanceSqr, sound.MaxDistanceSqr, beyondRim);
        }
    }

    private void ForgetPlayer() => (_playerPos, _playerRadius) = (Vector2.PositiveInfinity, 0);
}
