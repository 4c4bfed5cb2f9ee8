using System.Diagnostics;
using EditorExtensions.Attributes;

namespace EntitiesExt;

/// <summary>
/// Gives a scene object an entity for as long as it is enabled. The entity starts with the listed components, all
/// zero; the object's suppliers then record its starting values.
/// </summary>
public sealed partial class EntityContainer : SceneComponent, IDerivesValues, IValidatable
{
    private const int NoSlot = -1;

    [Serialized(IsShorthand = true)] private Type[] _components = [];
    [Serialized, Auto] private ulong[] _componentHashes = [];
    [Serialized, Auto] private ulong _uniqueComponentsHash;
    [Serialized, Auto] private List<SceneComponent> _suppliers = [];

    private int _transformId = NoSlot;

    /// <summary>The null entity while the container is not initialized.</summary>
    public Entity Entity { get; private set; }

    public bool IsInitialized => !Entity.IsNull;

    public World EntityManager => field ??= World.Current;

    /// <summary>The open begin-frame buffer, read anew each time: a playback closes the one before.</summary>
    public CommandBuffer Buffer => BeginFrame.ECB;

    private BeginFrameEntityCommandBufferSystem BeginFrame =>
        field ??= EntityManager.GetSystem<BeginFrameEntityCommandBufferSystem>();

    private TransformContainer Transforms => field ??= EntityManager.GetSystem<TransformContainer>();

    private Entity LiveEntity
    {
        get
        {
            AssertEntityNotNull();
            return Entity;
        }
    }

    /// <summary>
    /// Creates the entity unless there is one. For those who need it before the container is enabled.
    /// </summary>
    public void Initialize()
    {
        if (IsInitialized)
            return;

        var archetype = ArchetypeLookup.GetCreateArchetype(_uniqueComponentsHash, _componentHashes, EntityManager);
        Entity = EntityManager.Create(archetype);
        EntityManager.Add<AwaitsStartingValues>(Entity);
        Buffer.Remove<AwaitsStartingValues>(Entity);

        foreach (var supplier in _suppliers)
            ((IEntitySupplier)supplier).SetupEntity(Entity, Buffer);
    }

    /// <summary>Lets go of the entity at once; it is destroyed after the commands already recorded for it.</summary>
    public void CleanupEntity()
    {
        if (!IsInitialized)
            return;

        Buffer.Destroy(Entity);
        CleanupTransforms();
        Entity = Entity.Null;
    }

    /// <summary>Makes this the transform that the entity's sync tags act on, in place of any earlier one.</summary>
    public void AddTransform(Transform trm)
    {
        CleanupTransforms();
        _transformId = Transforms.AddTransform(trm, LiveEntity);
    }

    public void CleanupTransforms()
    {
        if (_transformId == NoSlot)
            return;

        Transforms.ReleaseTransform(_transformId);
        _transformId = NoSlot;
    }

    void IDerivesValues.DeriveValues()
    {
        _componentHashes = [.. _components.Where(IsComponent).Select(ArchetypeLookup.HashOf)];
        _uniqueComponentsHash = ArchetypeLookup.HashOfSet(_componentHashes);
        _suppliers = [.. SceneObject.Components.Where(component => component is IEntitySupplier)];
    }

    IEnumerable<string> IValidatable.FindFaults()
    {
        foreach (var type in _components.Where(type => type is not null && !IsComponent(type)))
            yield return $"{type.Name} is neither an entity component nor a buffer element";

        if (SceneObject.Find<EntityContainer>() != this)
            yield return $"{Name} has more than one {nameof(EntityContainer)}";
    }

    protected override void OnEnabled() => Initialize();

    protected override void OnDisabled() => CleanupEntity();

    // A container that was initialized on request may never have been enabled.
    protected override void OnDestroyed() => CleanupEntity();

    private static bool IsComponent(Type? type) =>
        type is { IsValueType: true }
        && (type.IsAssignableTo(typeof(IComponent)) || type.IsAssignableTo(typeof(IBufferElement)));

    [Conditional("DEBUG")]
    private void AssertEntityNotNull()
    {
        if (Entity.IsNull)
        {
            Log.Error($"{nameof(EntityContainer)}:: ({Name}) "
                + $"Entity is Entity.Null Ensure EntityContainer.Initialize has been called before accessing");
        }
    }
}
