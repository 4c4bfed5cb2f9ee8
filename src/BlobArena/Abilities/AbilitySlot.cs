/*
 * Runs one blob's ability from grant to replacement, with its state in a single AbilityData
 * struct. SetAbility stores the ability, lets it fill in its starting data and starts the updates;
 * TryToUse then opens an active phase, which ProcessAbilityState watches frame by frame and
 * closes. Score gains arrive through the blob's ScoreIncreased and raise the level on the side.
 * Changes to the state are announced by publishing a copy of the struct, so listeners hold
 * snapshots rather than the live data.
 */
using Blobs;
using SignalsFramework;
using Timing;
using UpdateSys;

namespace Abilities;

/// <summary>Holds a blob's ability: levels it up as the blob scores, and runs its active phase and cooldown.</summary>
public sealed class AbilitySlot : SceneComponent, IUpdatable
{
    [Serialized] private float _chanceToUseAbility = 1;

    /// <summary>The player's ability runs on a clock that stands still while they are dead.</summary>
    [Serialized] private bool _isControlledByPlayer;

    [Serialized, RootOnly] private Blob _blob = null!;

    private AbilityData _abilityData;

    public Subject<AbilityBase?> AbilitySet { get; } = new();

    public Subject<AbilityData> AbilityUsed { get; } = new();

    public Subject<AbilityData> AbilityStateChanged { get; } = new();

    public Subject<Unit> LevelUp { get; } = new();

    /// <summary>Published in every frame of the active phase.</summary>
    public Subject<Unit> AbilityRunning { get; } = new();

    public Subject<Unit> AbilityEnded { get; } = new();

    public AbilityData Data => _abilityData;

    public AbilityBase? CurrentAbility
    {
        get;
        set
        {
            // Wiping the data and undoing the old ability's effects come before the new one is
            // stored. Listeners of AbilitySet therefore read empty Data, as SetAbility fills it
            // only afterwards.
            _abilityData = default;
            field?.ResetStats(_blob);
            field = value;
            AbilitySet.Fire(value);
        }
    }

    /// <summary>
    /// StartTime is compared with this value, so both have to come from the same clock.
    /// </summary>
    private float Now => _isControlledByPlayer ? Timers.PlayerTotal : UpdateSystem.TimeTotal;

    public void SetAbility(AbilityBase? ability)
    {
        CurrentAbility = ability;
        if (ability is null)
        {
            StopAbilityModification();
            return;
        }

        ability.SetupInitialData(_blob, ref _abilityData);
        PublishState();
        StartAbilityModification();
    }

    public void TryToUse()
    {
        // A press still reaches the player's blob after it has been eaten, and while it rests in its pool.
        if (!_blob.IsInPlay)
            return;

        var now = Now;
        // The roll comes last, so it is made only when the ability is ready, and a failed one
        // leaves the state untouched.
        if (CurrentAbility is not { } ability || !_abilityData.CanBeUsed(now) || Rng.Value() > _chanceToUseAbility)
            return;

        if (!ability.OnUse(_blob, now, ref _abilityData))
            return;

        AbilityUsed.Fire(_abilityData);
        PublishState();
    }

    /// <summary>Restores the levels of an earlier life, with the ability ready for use.</summary>
    public void SetData(AbilityData abilityData)
    {
        // Empty phases count as over in CanBeUsed, whatever the clock says. Levels, experience and
        // IsInUse are carried over as given.
        _abilityData = abilityData with { StartTime = 0, CurrentDuration = 0, CurrentCooldown = 0 };
        PublishState();
    }

    /// <summary>
    /// Drops levels and experience but keeps CurrentAbility, and tells no listener.
    /// </summary>
    public void ResetToInitialState() => _abilityData = new AbilityData { StartTime = float.MinValue };

    public void AddLevelExperience(float score)
    {
        if (CurrentAbility is not { } ability)
            return;

        // Whole levels are compared, so going from 1.9 to 3.2 fires LevelUp once, not twice, and
        // going from 1.2 to 1.8 does not fire it.
        var levelBefore = _abilityData.FlooredLevel;
        _abilityData.Experience += score;
        _abilityData.CurrentLevel = ability.EvaluateLevel(_abilityData.Experience);
        _abilityData.FlooredLevel = (int)MathF.Floor(_abilityData.CurrentLevel);
        PublishState();
        if (_abilityData.FlooredLevel == levelBefore)
            return;

        ability.OutputDebugLogs(_isControlledByPlayer, _abilityData.FlooredLevel);
        LevelUp.Fire();
    }

    public void StartAbilityModification() => this.StartUpdate();

    public void StopAbilityModification() => this.StopUpdate();

    public void OnSystemUpdate(float deltaTime) => ProcessAbilityState();

    protected override void OnCreated() => _blob.ScoreIncreased.Subscribe(AddLevelExperience).Until(Lifetime);

    protected override void OnDisabled() => StopAbilityModification();

    private void ProcessAbilityState()
    {
        if (CurrentAbility is not { } ability)
            return;

        // Runs outside the active phase too, because stats can follow the blob's mass and must
        // return to normal after use. In the frame that ends the phase it still sees IsInUse as
        // true, so the normal values return one update later.
        ability.ModifyStats(_blob, _abilityData);
        if (!_abilityData.IsInUse)
            return;

        // With a start at 10 and a duration of 4, the share is 0.75 at 13 and reaches 1 at 14. An
        // empty phase gives not-a-number at its very start, which fails this test, so it ends once
        // the clock has moved.
        if (_abilityData.GetTimeLeftPercentage(Now) >= 1)
        {
            _abilityData.IsInUse = false;
            PublishState();
            AbilityEnded.Fire();
            ability.OnDurationComplete(_blob);
        }
        else
        {
            AbilityRunning.Fire();
        }
    }

    private void PublishState() => AbilityStateChanged.Fire(_abilityData);
}
