/*
 * Subscribes to the hub's events once, on creation, and answers them in two ways. Single events
 * play a pooled sound and forget it, while lasting ones hold a loop that a second event has to
 * end. Hazards near the player take a third path: events only record the hazards, the player's
 * position and the reach, and the update turns these into volumes. That path runs only between a
 * start or spawn and the next cleanup or game over, as tracked by _gameRunning.
 */
using Abilities;
using Audio.Events;
using DangerSources;
using Data;
using Data.Gameplay;
using Referencing;
using RuntimeSettings;
using RuntimeSettings.SettingsTypes;
using SignalsFramework;
using UpdateSys;

namespace Audio;

/// <summary>Turns the game's events into sounds, and ends each loop when its cause or the match does.</summary>
public sealed class SFXSystem : SceneComponent, IUpdatable
{
    /// <summary>The one player of the sound of a like, so that it never overlaps itself.</summary>
    [Serialized, RequireInput] private AudioObject _consumedFoodAO = null!;

    private readonly SoundLoop _abilityRunning = new();
    private readonly SoundLoop _blackHoleRunning = new();
    private readonly ProximityLoop<BlackHole> _bhProximity = new();
    private readonly ProximityLoop<Spike> _spikesProximity = new();
    private SFXSettings _sfxSettings = null!;
    /// <summary>
    /// Null until an ability has been set, in which case using one plays nothing.
    /// </summary>
    private AbilityBase? _playerAbility;
    private Vector2 _playerPos;
    private bool _gameRunning;
    /// <summary>
    /// Kept squared because ProximityLoop compares it with squared distances; a reach of 13 is
    /// stored as 169.
    /// </summary>
    private float _sqrMaxProximityDistance;

    public void OnSystemUpdate(float deltaTime)
    {
        if (_gameRunning)
            AdjustProximitySounds();
    }

    protected override void OnCreated()
    {
        // Must come before the PlayOn calls, which read their sounds from it at once and keep them
        // for later events.
        _sfxSettings = Settings.SFXSettings;

        PlayOn(Hub.CurrentPlayerConsumedBlob, _sfxSettings.ConsumingBlob);
        PlayOn(Hub.CurrentPlayerConsumed, _sfxSettings.ConsumingBlob);
        PlayOn(Hub.AbilityAvailable, _sfxSettings.AbilityAvailable);
        PlayOn(Hub.PlayerAbilityLevelUp, _sfxSettings.AbilityLevelUp);
        PlayOn(Hub.PlaySFXFollowerHit, _sfxSettings.InteractionFollower);
        PlayOn(Hub.PlaySFXBeamHit, _sfxSettings.InteractionBeam);
        PlayOn(Hub.CoinFlightComplete, _sfxSettings.CoinFlightSFX);
        Hub.CurrentPlayerConsumedFood.Subscribe(PlayConsumedFood).Until(Lifetime);

        Hub.PlayerAbilitySet.Subscribe(ability => _playerAbility = ability).Until(Lifetime);
        Hub.PlayerAbilityUsed.Subscribe(StartAbilityAO).Until(Lifetime);
        Hub.PlayerAbilityEnded.Subscribe(_abilityRunning.FadeOut).Until(Lifetime);
        // Being eaten ends the ability's loop too, without waiting for the ability to report its
        // own end.
        Hub.CurrentPlayerConsumed.Subscribe(_abilityRunning.FadeOut).Until(Lifetime);

        Hub.CurrentPlayerLostScoreFrom.Subscribe((_, source) => OnScoreInteractionWith(source)).Until(Lifetime);
        Hub.CurrentPlayerLooseTriggerExited.Subscribe(CheckIfBlackHoleAndStop).Until(Lifetime);
        Hub.CurrentPlayerDangerSourceNearby.Subscribe((collider, _) => AddDangerSource(collider)).Until(Lifetime);
        Hub.CurrentPlayerDangerSourceLost.Subscribe(RemoveDangerSource).Until(Lifetime);
        Hub.CurrentPlayerPositionChanged.Subscribe(position => _playerPos = position).Until(Lifetime);
        Hub.SFXProximityChanged.Subscribe(reach => _sqrMaxProximityDistance = reach * reach).Until(Lifetime);

        // Being eaten counts as a game over, so a revived player has to start the hub again.
        Hub.GameStarted.Subscribe(() => _gameRunning = true).Until(Lifetime);
        Hub.CurrentPlayerSpawned.Subscribe(() => _gameRunning = true).Until(Lifetime);
        Hub.Cleanup.Subscribe(Cleanup).Until(Lifetime);
        Hub.GameOver.Subscribe(OnGameOver).Until(Lifetime);
    }

    /// <summary>
    /// Enabling governs only the volume updates; the subscriptions last for the component's
    /// lifetime, even while it is disabled.
    /// </summary>
    protected override void OnEnabled() => this.StartUpdate();

    protected override void OnDisabled() => this.StopUpdate();

    private void PlayOn(Subject<Unit> cause, AudioEvent sound) =>
        cause.Subscribe(() => sound.PoolPlay()).Until(Lifetime);

    private void PlayConsumedFood()
    {
        // A like eaten while the player is busy is silent, not queued.
        if (_consumedFoodAO.IsAvailable)
            _consumedFoodAO.SetupAndPlay(_sfxSettings.ConsumedLike);
    }

    private void StartAbilityAO(AbilityData data)
    {
        // Sustain keeps a loop that is already held, so without this fade the previous ability's
        // sound would carry on in place of the new one.
        _abilityRunning.FadeOut();
        _playerAbility?.UseSFX?.PoolPlay();
        // An ability with a duration of 0 gets only its use sound, never a loop.
        if (data.CurrentDuration > 0 && _playerAbility?.RunningSFX is { } running)
            _abilityRunning.Sustain(running);
    }

    private void OnScoreInteractionWith(SceneObject? source)
    {
        // A loss without a source, as from an area, gives null here and so makes no sound.
        // Repeated losses to a black hole keep one loop going, whereas each loss to a spike plays
        // anew.
        var hazard = source?.GetPhysRef<DangerSource>();
        if (hazard is BlackHole)
            _blackHoleRunning.Sustain(_sfxSettings.InteractionBlackHole);
        else if (hazard is Spike)
            _sfxSettings.InteractionSpikes.PoolPlay();
    }

    private void CheckIfBlackHoleAndStop(SceneObject trigger)
    {
        if (trigger.TryGetPhysRef(out BlackHole? _))
            _blackHoleRunning.FadeOut();
    }

    private void AddDangerSource(Collider collider)
    {
        // Reports that arrive outside a running game are dropped, so they cannot refill the sets
        // that Cleanup has emptied.
        if (!_gameRunning || !collider.TryGetPhysRef(out DangerSource? source))
            return;

        // Both loops are offered the hazard, and each keeps only its own kind.
        _bhProximity.Add(source);
        _spikesProximity.Add(source);
    }

    private void RemoveDangerSource(Collider collider)
    {
        if (!collider.TryGetPhysRef(out DangerSource? source))
            return;

        _bhProximity.Remove(source);
        _spikesProximity.Remove(source);
    }

    private void AdjustProximitySounds()
    {
        _bhProximity.Adjust(_sfxSettings.BlackHoleProximity, _playerPos, _sqrMaxProximityDistance);
        _spikesProximity.Adjust(_sfxSettings.SpikesProximity, _playerPos, _sqrMaxProximityDistance);
    }

    private void OnGameOver(GameOverData data)
    {
        // Runs for every reason, so the loops end even when no closing sound follows.
        Cleanup();
        if (data.Reason == GameOverReason.GoalComplete)
            _sfxSettings.LevelGoalComplete?.PoolPlay();
    }

    private void Cleanup()
    {
        _gameRunning = false;
        _abilityRunning.FadeOut();
        _blackHoleRunning.FadeOut();
        _consumedFoodAO.Stop();
        _bhProximity.Clear();
        _spikesProximity.Clear();
    }
}
