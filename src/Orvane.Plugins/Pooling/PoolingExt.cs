namespace Pooling;

/// <summary>
/// The way to the scene's poolers: <c>template.Pool&lt;Food&gt;()</c> takes, <c>Decommission</c> returns.
/// </summary>
public static class PoolingExt
{
    private static GenericPooler? _genericPooler;
    private static AutoPooler? _autoPooler;
    private static PoolingPreWarmer? _poolPreWarmer;

    /// <summary>Whether the gradual prewarmer may work; off during a match.</summary>
    public static bool ShouldPreloadOverTime { get; set; }

    public static GenericPooler GenericPooler => Require(_genericPooler);

    public static AutoPooler AutoPooler => Require(_autoPooler);

    public static PoolingPreWarmer PoolPreWarmer => Require(_poolPreWarmer);

    /// <summary>Every element that is out of either pooler. For leak checks, not for play: it allocates.</summary>
    public static IEnumerable<IGenericPoolElement> InUseElements =>
        GenericPooler.Pools.Concat(AutoPooler.Pools).SelectMany(pool => pool.InUseElements);

    public static void UseForExtensions(GenericPooler pooler) => _genericPooler = pooler;

    public static void UseForExtensions(AutoPooler pooler) => _autoPooler = pooler;

    public static void UseForExtensions(PoolingPreWarmer preWarmer) => _poolPreWarmer = preWarmer;

    public static T Pool<T>(this Template template) where T : class, IGenericPoolElement =>
        GenericPooler.InstantiateFromPool<T>(template);

    /// <summary>Takes an element that goes back by itself once it reports that it has finished.</summary>
    public static T AutoPool<T>(this Template template) where T : class, IGenericPoolElement =>
        AutoPooler.InstantiateFromPool<T>(template);

    public static void ReturnToPool(this IGenericPoolElement element) =>
        (element.UsesAutoPool ? AutoPooler : GenericPooler).ReturnToPool(element);

    /// <summary>Returns the element, unless its pooler is gone, as it is when the scene is torn down.</summary>
    /// <exception cref="InvalidOperationException">The element is not from the pooler it names.</exception>
    public static void TryReturnToPool(this IGenericPoolElement element) => LivePoolerOf(element)?.ReturnToPool(element);

    public static void RemoveFromPool(this IGenericPoolElement element) =>
        LivePoolerOf(element)?.RemoveFromPool(element);

    public static void SustainPool(this Template template, int count, Vector3 position) =>
        GenericPooler.SustainPool(template, count, position, autoPool: false);

    public static void SustainAutoPool(this Template template, int count, Vector3 position) =>
        AutoPooler.SustainPool(template, count, position, autoPool: true);

    public static void AddEntryGeneric(this Template template, int count) =>
        PoolPreWarmer.AddPrewarmEntry(new PoolData(template, count, PoolType.GenericPooler));

    public static void AddEntryAuto(this Template template, int count) =>
        PoolPreWarmer.AddPrewarmEntry(new PoolData(template, count, PoolType.AutoPooler));

    public static void ForceDecommissionAll()
    {
        GenericPooler.ForceDecommissionAll();
        AutoPooler.ForceDecommissionAll();
    }

    private static GenericPooler? LivePoolerOf(IGenericPoolElement element) =>
        (element.UsesAutoPool ? _autoPooler : _genericPooler) is { IsDestroyed: false } pooler ? pooler : null;

    private static T Require<T>(T? component) where T : SceneComponent => component is { IsDestroyed: false }
        ? component
        : throw new InvalidOperationException($"The scene has no {typeof(T).Name}.");

    [OnStartup(StartupPhase.Reset)]
    private static void Reset()
    {
        _genericPooler = null;
        _autoPooler = null;
        _poolPreWarmer = null;
        ShouldPreloadOverTime = false;
    }
}
