using UtilityGame;

namespace Pooling;

/// <summary>Keeps a pool per template. Whoever takes an element from it sees to its return.</summary>
public class GenericPooler : SceneComponent
{
    // Shared by all poolers, so that no element can be mistaken for another pooler's. 0 means "no pool".
    private static int _lastPoolId;

    protected Dictionary<Template, GenericPool> PoolerLibrary { get; } = [];

    protected Dictionary<int, GenericPool> HashReference { get; } = [];

    public IReadOnlyCollection<GenericPool> Pools => PoolerLibrary.Values;

    /// <summary>Takes an instance of the template, making one if none is available, and commissions it.</summary>
    public virtual T InstantiateFromPool<T>(Template template) where T : class, IGenericPoolElement
    {
        var element = TakeFromPool<T>(template);
        element.IsCommissioned = true;
        element.Commission();
        return element;
    }

    /// <summary>Makes or destroys available instances until there are <paramref name="count"/> of them.</summary>
    public void SustainPool(Template template, int count, Vector3 position, bool autoPool)
    {
        var pool = PoolOf(template);
        if (pool.AvailableElementsCount > count)
            pool.TrimTo(count);
        else
            InitializeObjects(template, count - pool.AvailableElementsCount, position, autoPool);
    }

    /// <summary>Makes <paramref name="count"/> more available instances.</summary>
    public void InitializeObjects(Template template, int count, Vector3 position, bool isAuto)
    {
        var pool = PoolOf(template);
        for (var i = 0; i < count; i++)
        {
            var element = NewElement(template);
            element.SceneObject.SetActive(false);
            element.Transform.Position = position;
            element.UsesAutoPool = isAuto;
            element.PoolRef = pool.Id;
            element.ReturnToPool();
        }

        // So that taking them later allocates nothing.
        pool.InUseElements.EnsureCapacity(pool.GetTotalObjectCount());
    }

    /// <exception cref="InvalidOperationException">The element is not from this pooler.</exception>
    public void ReturnToPool(IGenericPoolElement element)
    {
        if (!HashReference.TryGetValue(element.PoolRef, out var pool))
            throw new InvalidOperationException($"{this.ComponentName()}No pool for {element.SceneObject.Name}");
        pool.ReturnToPool(element);
    }

    public virtual void RemoveFromPool(IGenericPoolElement element) =>
        HashReference.GetValueOrDefault(element.PoolRef)?.RemoveFromPool(element);

    public void ForceDecommissionAll()
    {
        // A copy, because an element may take from a pool that does not exist yet as it leaves.
        foreach (var pool in PoolerLibrary.Values.ToArray())
            pool.ForceDecommissionAll();
    }

    public int GetTotalObjectCount(Template template) =>
        PoolerLibrary.TryGetValue(template, out var pool) ? pool.GetTotalObjectCount() : 0;

    protected override void OnCreated() => AfterAwake();

    protected virtual void AfterAwake() => PoolingExt.UseForExtensions(this);

    protected T TakeFromPool<T>(Template template) where T : class, IGenericPoolElement =>
        ObtainElement<T>(PoolOf(template));

    protected virtual T ObtainElement<T>(GenericPool pool) where T : class, IGenericPoolElement =>
        pool.HasAvailableElements ? pool.PoolFirst<T>() : EngineInstantiate<T>(pool);

    protected virtual T EngineInstantiate<T>(GenericPool pool) where T : class, IGenericPoolElement
    {
        var element = NewElement(pool.Template);
        pool.AddToPool(element);
        OnEngineInstantiatePostProcess(element);
        return (T)element;
    }

    protected virtual void OnEngineInstantiatePostProcess<T>(T element) where T : class, IGenericPoolElement
    {
    }

    protected GenericPool InstantiatePool(Template template)
    {
        var pool = new GenericPool(template, ++_lastPoolId);
        PoolerLibrary.Add(template, pool);
        HashReference.Add(pool.Id, pool);
        return pool;
    }

    private GenericPool PoolOf(Template template) =>
        PoolerLibrary.TryGetValue(template, out var pool) ? pool : InstantiatePool(template);

    private static IGenericPoolElement NewElement(Template template)
    {
        var instance = template.Instantiate();
        if (instance.Find<IGenericPoolElement>() is { } element)
            return element;

        instance.Destroy();
        throw new InvalidOperationException($"{template.Name} has no pool element on its root and cannot be pooled.");
    }

    [OnStartup(StartupPhase.Reset)]
    private static void Reset() => _lastPoolId = 0;
}
