using EntitiesExt;
using Tweening.Data;

namespace Tweening;

/// <summary>Starts a scale tween on its object's entity whenever that entity is set up.</summary>
public sealed class ScaleBOnStartMB : SceneComponent, IEntitySupplier
{
    [Serialized] private TweenScale _settings;

    public void SetupEntity(Entity entity, CommandBuffer ecb)
    {
        ecb.Add(entity, _settings);
        ecb.Add<LerpScale>(entity);
        ecb.Add<SetupTweeningTime>(entity);
    }
}
