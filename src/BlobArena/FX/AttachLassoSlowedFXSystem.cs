using Blobs;
using Data.StatusEffects;
using RuntimeSettings.SettingsTypes;

namespace FX;

/// <summary>Ties up the blobs that a lasso has caught.</summary>
public sealed class AttachLassoSlowedFXSystem : AttachSpriteFXSystem<HasSlowed, Blob>
{
    protected override List<Template> Prototypes => FXSettings.SlowedSpriteFXPrefabs;

    protected override Transform GetTargetTrm(Entity entity) => World.GetObject<Blob>(entity).ModelTrm;
}
