using EntitiesExt;
using Pooling;
using Skins;
using Tweening.Data;
using Tweening.Data.Generic;
using Tweening.Data.Timing;

namespace Visuals;

/// <summary>A pooled sprite piece of a blob, such as a small eye. It grows in, and goes back to its pool once shrunk away.</summary>
public class BlobPart : PooledComponent, IEntitySupplier
{
    /// <summary>From back to front.</summary>
    [Serialized] private List<SpriteVisual> _spriteSortOrder = [];

    /// <summary>Shows the variant.</summary>
    [Serialized, RequireInput] private SpriteVisual _renderer = null!;

    [Serialized, Auto] private BlobSpriteEncoder _encoder = null!;

    public float ScaleFactor => Transform.LocalScale.X;

    public Vector2 Offset => Transform.LocalPosition.XY();

    public Vector2 Position => Transform.Position2D;

    public SpriteSorter? SpriteSorter { get; private set; }

    [field: Serialized, Auto] protected EntityContainer EntityContainer { get; private set; } = null!;

    public void AttachTo(Transform parent)
    {
        Transform.SetParent(parent, keepWorldPose: false);
        Transform.LocalPosition = Vector3.Zero;
        Transform.LocalRotation = Quaternion.Identity;
    }

    public void SetOffset(Vector2 dataOffset) => Transform.LocalPosition = dataOffset.XY0();

    public void ScaleFromTo(float from, float to, float speed)
    {
        Transform.LocalScale = new Vector3(from);
        EntityContainer.AddSet(new ScaleTowards(to, to, to));
        EntityContainer.AddSet(new ScaleSpeed(speed));
        EntityContainer.Remove<ScaleComplete>();
    }

    public void SetVariant(SkinElement element) => _renderer.Sprite = element.Sprite;

    public void UpdateEncoder(int id) => _encoder.UpdateEncodedData(id);

    public void AddToSpriteSorter(SpriteSorter sorter)
    {
        SpriteSorter = sorter;
        sorter.AddTempRenderers(_spriteSortOrder);
    }

    /// <summary>Makes the part move on the clock of the entity that it belongs to.</summary>
    public virtual void Initialize(Entity referenceEntity) => EntityContainer.Set(new TimeReference(referenceEntity));

    public void SetupEntity(Entity entity, CommandBuffer ecb)
    {
        EntityContainer.AddTransform(Transform);
        EntityContainer.Add<BlobPart>(this);
    }

    public override void Decommission()
    {
        SpriteSorter?.RemoveTempRenderers(_spriteSortOrder);
        SpriteSorter = null;
        base.Decommission();
    }
}
