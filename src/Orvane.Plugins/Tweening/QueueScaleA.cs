using EntitiesExt;
using Tweening.Data;

namespace Tweening;

/// <summary>Prepares the scale tween that its object's entity plays when it meets its condition.</summary>
public sealed class QueueScaleA : SceneComponent, IEntitySupplier
{
    [Serialized] private TweenScale _settings;

    public void SetupEntity(Entity entity, CommandBuffer ecb)
    {
        ecb.Add(entity, new ScaleA { TweenSettings = _settings });
        ecb.Add<LerpScale>(entity);
    }
}
