using Pooling;

namespace FX;

/// <summary>A pooled effect that rides on a blob. When the blob goes, the auto pooler finds the effect switched off.</summary>
public abstract class AttachedEffect : PooledComponent
{
    // Otherwise it would show again on the next life of a pooled blob.
    protected override void OnDisabled() => SceneObject.SetActive(false);

    protected void Attach(Transform target, Vector2 localPosition, float degrees, float scale)
    {
        Transform.SetParent(target, keepWorldPose: false);
        Transform.LocalPosition = localPosition.XY0();
        Transform.LocalRotation = Plane2D.Turn(degrees);
        Transform.LocalScale = new Vector3(scale);
    }
}
