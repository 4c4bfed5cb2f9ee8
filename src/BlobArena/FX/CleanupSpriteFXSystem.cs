using EntitiesExt.SystemGroups;
using Tweening.Data;

namespace FX;

/// <summary>Returns the sprite effects that have shrunk away.</summary>
[InGroup<AfterSimulationGroup>]
public sealed class CleanupSpriteFXSystem : EntitySystem
{
    protected override void OnUpdate()
    {
        foreach (var entity in World.Query<SpriteFX, ScaleComplete>().Without<ScaleA>())
            World.GetObject<SpriteFX>(entity).Decommission();
    }
}
