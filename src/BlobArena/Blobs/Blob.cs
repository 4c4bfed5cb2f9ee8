using Abilities;
using Abilities.AbilityBehaviours;
using AI;
using Data;
using Data.Blobs;
using Data.Contracts;
using Data.Damage;
using Data.States;
using EntitiesExt;
using Pooling;
using SignalsFramework;
using Skins;
using Skins.Data;
using UpdateSys;
using Visuals;
using Visuals.Eyes;
using Visuals.Trails;

namespace Blobs;

/// <summary>
/// The creature of the arena, the player's or an opponent's. It eats what is light enough, and is itself something to
/// eat and to chase. This file holds its life, from the pool and back; the others its growth and its movement.
/// </summary>
public sealed partial class Blob : PooledComponent, IFood, IPursuer, IEyeTrackable, IEntitySupplier, IFixedUpdatable,
    ILateUpdatable
{
    [Serialized, RequireInput, Embed] private BlobSettings _blobSettings = null!;

    /// <summary>Seconds of the shrink after being eaten.</summary>
    [Serialized] private float _consumedAnimDuration = 0.5f;

    [Serialized] private int _maxBlobPursuers = 2;
    [Serialized] private float _extraTimeFlyAwayMultiplier = 0.5f;
    [Serialized] private bool _controlledByPlayer;

    [Serialized, RequireInput] private Transform _modelTrm = null!;
    [Serialized, RootChild] private EyeTrackerCenter _mainEyeTracker = null!;
    [Serialized, RootOnly] private AbilitySlot _abilitySlot = null!;
    [Serialized] private List<Collider> _colliders = [];
    [Serialized, RootChild] private FoodConsumption _consumptionTrigger = null!;
    [Serialized, RootChild] private SkinAvatar _skinAvatar = null!;
    [Serialized, RootChild] private SpriteSorter _spriteSorter = null!;
    [Serialized, Auto] private AIControlledBlob? _ai;
    [Serialized, ChildOnly] private BlobEyeSetup _eyeSetup = null!;
    [Serialized, RootChild] private BlobInvincibility _invincibility = null!;
    [Serialized, RootChild] private FollowerPoints _followerPoints = null!;
    [Serialized, RootChild] private SpriteTrail _trail = null!;
    [Serialized, Auto] private EntityContainer _entityContainer = null!;

    private readonly HashSet<IPursuer> _currentBlobPursuers = new(4);
    private float _consumedStartTime;
    private bool _isConsumed;

    public Subject<Unit> Initialized { get; } = new();

    public Subject<Unit> OnCommission { get; } = new();

    public Subject<Unit> OnDecommission { get; } = new();

    /// <summary>Published by the spawner, once the blob has its place, skin and likes.</summary>
    public Subject<Entity> Spawned { get; } = new();

    /// <summary>Published by a hazard that the blob has got clear of.</summary>
    public Subject<SceneObject> LooseTriggerExited { get; } = new();

    public Subject<Unit> Consumed { get; } = new();

    /// <summary>The participant's id, which is also the blob's slot in the shader arrays.</summary>
    public int Id { get; set; }

    public Template? Prototype { get; set; }

    public bool IsControlledByPlayer => _controlledByPlayer;

    public bool IsBlob => true;

    public bool IsInvincible { get; private set; }

    public bool IsInPlay => IsCommissioned && !_isConsumed;

    public bool CanBeConsumed => IsInPlay && !IsInvincible;

    public int TargetPriority => 1;

    public int MaxBlobPursuers => _maxBlobPursuers;

    public int CurrentBlobPursuers => _currentBlobPursuers.Count;

    /// <summary>A factor on the time for which likes knocked out of this blob cannot be eaten.</summary>
    public float ExtraTimeFlyAwayMultiplier
    {
        get => _extraTimeFlyAwayMultiplier;
        set => _extraTimeFlyAwayMultiplier = value;
    }

    public Entity Entity => _entityContainer.Entity;

    public EntityContainer EntityContainer => _entityContainer;

    public Transform ModelTrm => _modelTrm;

    public AbilitySlot AbilitySlot => _abilitySlot;

    /// <summary>The controller, which only opponents have.</summary>
    public AIControlledBlob? AI => _ai;

    public SkinAvatar SkinAvatar => _skinAvatar;

    public EyeTrackerCenter MainEyeTracker => _mainEyeTracker;

    public BlobEyeSetup EyeSetup => _eyeSetup;

    public FollowerPoints FollowerPoints => _followerPoints;

    public SpriteTrail Trail => _trail;

    public BlobInvincibility Invincibility => _invincibility;

    public override void Commission()
    {
        ResetToInitialState();
        OnCommission.Fire();
        PublishPosition();
        base.Commission();
        StopMovement();
        BlobSystem.AddBlob(this);
    }

    /// <summary>Starts a life. The blob must be in its place, or it would eat all along the way there.</summary>
    public void Init(int id, Template template)
    {
        Id = id;
        Prototype = template;
        _consumptionTrigger.SetPrevPos();
        _consumptionTrigger.StartDetection();
        _abilitySlot.SetAbility(AbilityDistributionSystem.GetAbilityFor(this));
        Initialized.Fire();
    }

    public override void Decommission()
    {
        if (!IsCommissioned)
            return;

        // A blob that outlived its match was never eaten, and must not stay behind as a target.
        BlobSystem.RemoveBlob(this);
        SceneObject.SetActive(false);
        OnDecommission.Fire();
        _followerPoints.CleanupFollowers();
        base.Decommission();
    }

    public void ResetToInitialState()
    {
        _followerPoints.StopRotation();
        _currentBlobPursuers.Clear();
        _abilitySlot.ResetToInitialState();
        ExtraTimeFlyAwayMultiplier = 1;
        ResetGrowth();
        ResetMovement();
        _isConsumed = false;
        IsInvincible = false;
        Transform.LocalScale = Vector3.One;
        StopConsumedAnimation();
    }

    public void SetupEntity(Entity entity, CommandBuffer ecb)
    {
        _entityContainer.Add(Transform, this, _spriteSorter);
        _entityContainer.Add(_blobSettings);
        _entityContainer.AddTransform(Transform);
        ecb.Set(entity, new Ownership(entity));
    }

    public void SetSkin(SkinElementsData data) => _skinAvatar.ApplyAvatar(Id, data);

    public void SetSortIndex(int index) => _spriteSorter.SetSortingOrder(index);

    public void SetInvincible(bool state)
    {
        IsInvincible = state;
        if (state)
            _entityContainer.Add<Invincible>();
        else
            _entityContainer.Remove<Invincible>();
    }

    public void RestoreCollision() => SwitchColliders(on: true);

    public void DisableCollision() => SwitchColliders(on: false);

    public void AddBlobPursuer(IPursuer pursuer) => _currentBlobPursuers.Add(pursuer);

    public void RemoveBlobPursuer(IPursuer pursuer) => _currentBlobPursuers.Remove(pursuer);

    public bool HasTimeoutFor(ITargetable targetable) => _ai?.HasTimeoutFor(targetable) ?? false;

    /// <summary>Dies, once. Unlike food, a blob shrinks at its own pace whoever eats it.</summary>
    public void Consume(float scaleDownMult)
    {
        if (_isConsumed)
            return;

        _isConsumed = true;
        _consumptionTrigger.StopDetection();
        _entityContainer.Remove<Alive>();
        StartConsumedAnimation();
        Consumed.Fire();
        Hub.BlobRemoved.Fire(this);
        Hub.FoodRemoved.Fire(this);
        Hub.TargetRemoved.Fire(this);
        BlobSystem.RemoveBlob(this);
        this.StopFixedUpdate();
    }

    public void StartConsumedAnimation()
    {
        _consumedStartTime = UpdateSystem.TimeTotal;
        this.StartLateUpdate();
    }

    public void StopConsumedAnimation() => this.StopLateUpdate();

    public void DoConsumedAnimation()
    {
        var progress = (UpdateSystem.TimeTotal - _consumedStartTime) / _consumedAnimDuration;
        Transform.LocalScale = Vector3.Lerp(Transform.LocalScale, Vector3.Zero, Math.Clamp(progress, 0, 1));
        if (progress < 1)
            return;

        Decommission();
        StopConsumedAnimation();
    }

    public void OnSystemLateUpdate(float deltaTime)
    {
        // Each pass blends on from the last, so even a paused clock would go on shrinking it.
        if (_isConsumed && deltaTime > 0)
            DoConsumedAnimation();
    }

    protected override void OnCreated()
    {
        _consumptionTrigger.Hit.Subscribe(OnConsumptionTrigger).Until(Lifetime);
        Hub.AfterPhysicsStep.Subscribe(PublishPosition).Until(Lifetime);
    }

    protected override void OnEnabled() => this.StartFixedUpdate();

    protected override void OnDisabled() => this.StopFixedUpdate();

    private void SwitchColliders(bool on)
    {
        foreach (var collider in _colliders)
            collider.Enabled = on;
    }
}
