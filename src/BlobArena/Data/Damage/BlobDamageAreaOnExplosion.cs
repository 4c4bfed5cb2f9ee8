using Data.Gameplay;
using Data.StatusEffects;

namespace Data.Damage;

/// <summary>The damage area that an entity leaves where it explodes.</summary>
public struct BlobDamageAreaOnExplosion : IComponent
{
    public Entity DamageDealer;
    public float Radius;
    public DamageAreaData DamageAreaData;
    public FoodSpawnData FoodSpawnData;
    public bool ApplySlowdown;
    public ApplySlow SlowdownData;
}
