using Pooling;

namespace Levels;

/// <summary>A pooled piece of a level: a wall, a generator, a spawn area.</summary>
public class LevelElement : PooledComponent
{
    public virtual Vector3 Position => Transform.Position;

    public virtual Quaternion Rotation => Transform.Rotation;

    public virtual Vector3 Scale => Transform.LocalScale;

    public void AttachTo(Transform parent, Vector3 position, Quaternion rotation)
    {
        Transform.SetParent(parent);
        Transform.Position = position;
        Transform.Rotation = rotation;
    }

    /// <summary>The last step of placing a piece.</summary>
    public virtual void SetScale(Vector3 scale) => Transform.LocalScale = scale;

    public override void Decommission()
    {
        if (IsCommissioned)
            base.Decommission();
    }
}
