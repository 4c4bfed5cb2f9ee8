using Data.FX;
using EntitiesExt.SystemGroups;
using Pooling;
using RuntimeSettings;
using RuntimeSettings.SettingsTypes;
using Visuals;

namespace FX;

/// <summary>Puts a set of sprite effects on each target that asks for those of a status.</summary>
[InGroup<AfterSimulationGroup>]
public abstract class AttachSpriteFXSystem<TStatus, TTarget> : EntitySystem
    where TStatus : struct, IComponent
    where TTarget : SceneComponent
{
    protected static FXSettings FXSettings => Settings.FXSettings;

    protected abstract List<Template> Prototypes { get; }

    protected abstract Transform GetTargetTrm(Entity entity);

    protected sealed override void OnUpdate()
    {
        var targets = World.Query<RequireSpriteFX<TStatus>, TTarget, SpriteSorter>();
        foreach (var entity in targets)
        {
            // A target that left earlier in this frame has an entity until the next.
            if (!World.GetObject<TTarget>(entity).IsLive)
                continue;

            var request = World.Get<RequireSpriteFX<TStatus>>(entity);
            foreach (var prototype in Prototypes)
            {
                var effect = prototype.AutoPool<SpriteFX>();
                effect.Init(request.Duration, World.GetObject<SpriteSorter>(entity));
                effect.AttachTo(GetTargetTrm(entity), request.HitDirection);
            }
        }

        World.Remove<RequireSpriteFX<TStatus>>(targets);
    }
}
