/*
 * Feeds a SpriteAnimator in two ways. Signals from the blob and its ability slot set off short
 * reactions, while each late update asks for a lasting mood: scared, else bored, else idle.
 * Request gives way to an unfinished state of higher priority, and Force does not. The search for
 * danger runs only when its timer is up, and its result is kept until the next one.
 */
using Abilities;
using Blobs;
using DangerSources;
using Data;
using Data.Animations;
using EntitiesExt;
using UpdateSys;

namespace Animations;

/// <summary>Chooses a blob's expression from what happens to it and what is near it.</summary>
public sealed class BlobAnimator : SceneComponent, ILateUpdatable
{
    /// <summary>
    /// Shared by all animators: IsInDanger fills it and reads it at once, so nothing may rely on
    /// its content between calls.
    /// </summary>
    private static readonly List<Blob> BlobBuffer = new(5);

    /// <summary>How near, from the blob's rim, a danger must be to frighten it.</summary>
    [Serialized] private float _dangerousBlobDistance = 5;

    [Serialized] private float _noInputForBoredom = 5;
    [Serialized] private bool _isControlledByPlayer;
    [Serialized] private float _scaredTestDelay = 0.3f;

    /// <summary>Spreads the tests of blobs that spawned together over several frames.</summary>
    [Serialized] private float _scaredTestRnd = 0.05f;

    [Serialized, RootOnly] private Blob _blob = null!;
    [Serialized, RootOnly] private AbilitySlot _abilitySlot = null!;
    [Serialized, RootChild] private SpriteAnimator _spriteAnimator = null!;

    [Serialized, RequireInput] private AnimStateData _idle = null!;
    [Serialized, RequireInput] private AnimStateData _accelerating = null!;
    [Serialized, RequireInput] private AnimStateData _accelerationEnded = null!;
    [Serialized, RequireInput] private AnimStateData _happiness = null!;
    [Serialized, RequireInput] private AnimStateData _scared = null!;
    [Serialized, RequireInput] private AnimStateData _boredom = null!;
    [Serialized, RequireInput] private AnimStateData _likesLost = null!;

    private BlobSystem _blobSystem = null!;
    private DangerSourceSystem _dangerSourceSystem = null!;
    private float _boredomTimer;
    private float _scaredTestTimer;
    private bool _prevScaredState;

    private bool IsBored => _boredomTimer >= _noInputForBoredom;

    public void ResetToInitialState()
    {
        _prevScaredState = false;
        Force(_idle);
    }

    public void SetPrevScaredState(bool state)
    {
        _prevScaredState = state;
        // With the defaults, the next test comes 0.25 to 0.35 seconds from now. The timer is set
        // afresh, so a call from outside also puts off the test and lets the given state last
        // until then.
        _scaredTestTimer = _scaredTestDelay + Rng.Range(-_scaredTestRnd, _scaredTestRnd);
    }

    public void OnSystemLateUpdate(float deltaTime)
    {
        // For other blobs the timer stays at 0, below any positive threshold, so they do not get
        // bored.
        if (_isControlledByPlayer)
            _boredomTimer += Clock.FrameTime;

        _scaredTestTimer -= Clock.FrameTime;
        if (_scaredTestTimer <= 0)
            SetPrevScaredState(IsInDanger());

        // Asking again for the playing state sets its time back to 0, so a mood does not run out
        // while it is still wanted.
        Request(_prevScaredState ? _scared : IsBored ? _boredom : _idle);
    }

    protected override void OnCreated()
    {
        _blobSystem = EntitiesBridge.FetchSystem<BlobSystem>();
        _dangerSourceSystem = EntitiesBridge.FetchSystem<DangerSourceSystem>();

        _abilitySlot.AbilityUsed.Subscribe(() => Request(_accelerating)).Until(Lifetime);
        // Forced, so that an _accelerating state of higher priority cannot hold on after the
        // ability has ended.
        _abilitySlot.AbilityEnded.Subscribe(() => Force(_accelerationEnded)).Until(Lifetime);
        _blob.ConsumedFood.Where(meal => meal.X1.IsBlob).Subscribe(() => Request(_happiness)).Until(Lifetime);
        _blob.LostScore.Subscribe(() => Force(_likesLost)).Until(Lifetime);
        _spriteAnimator.PlaybackComplete.Subscribe(() => Request(_idle)).Until(Lifetime);
        if (_isControlledByPlayer)
            Hub.ActionPerformed.Subscribe(EndBoredom).Until(Lifetime);
    }

    protected override void OnEnabled()
    {
        ResetToInitialState();
        this.StartLateUpdate();
    }

    protected override void OnDisabled() => this.StopLateUpdate();

    private void Request(AnimStateData state) => _spriteAnimator.SetState(state, testPriority: true);

    private void Force(AnimStateData state) => _spriteAnimator.SetState(state, testPriority: false);

    private void EndBoredom()
    {
        // Has to come before the timer is cleared, since IsBored reads it. Other states are left
        // to play on.
        if (IsBored && _spriteAnimator.CurrentState == _boredom)
            Force(_idle);

        _boredomTimer = 0;
    }

    private bool IsInDanger()
    {
        // Measured from the centre: a blob of radius 2 with a distance of 5 looks 7 units around.
        var reach = _blob.MassRadius + _dangerousBlobDistance;
        if (_dangerSourceSystem.HasScaryInRadius(_blob.Position, reach, _blob.Entity))
            return true;

        _blobSystem.FindBlobsInRadius(_blob.Position, reach, BlobBuffer);
        // The search is centred on the blob itself, which must not be tested as its own enemy.
        _blob.RemoveSelfFrom(BlobBuffer);
        foreach (var other in BlobBuffer)
        {
            if (other.CanConsume(_blob))
                return true;
        }

        return false;
    }

    [OnStartup(StartupPhase.Reset)]
    private static void Reset() => BlobBuffer.Clear();
}
