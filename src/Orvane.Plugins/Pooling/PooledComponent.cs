namespace Pooling;

/// <summary>
/// The base of pooled scene components: active while commissioned, inactive and parentless in the pool, and forgotten
/// by the pool when destroyed. Overrides call the base.
/// </summary>
public abstract class PooledComponent : SceneComponent, IGenericPoolElement
{
    public int PoolRef { get; set; }

    public virtual bool IsAvailable => false;

    public bool IsCommissioned { get; set; }

    public bool UsesAutoPool { get; set; }

    public virtual void Commission() => SceneObject.SetActive(true);

    public virtual void Decommission()
    {
        SceneObject.SetActive(false);
        Transform.SetParent(null, keepWorldPose: false);
        this.TryReturnToPool();
    }

    protected override void OnDestroyed() => this.RemoveFromPool();
}
