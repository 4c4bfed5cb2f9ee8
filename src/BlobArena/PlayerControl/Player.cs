/*
 * Ties one blob and its ability slot to the global signals, in both directions. Taps and ability
 * requests come in from the Hub and steer the blob or use the slot, while the events of both go
 * out as the Hub's player signals, most of them unchanged through Relay. All subscriptions are
 * made once in OnCreated and end with the component's Lifetime.
 */
using Abilities;
using Blobs;
using Data;
using Data.Contracts;
using Data.States;
using SignalsFramework;

namespace PlayerControl;

/// <summary>Makes a blob the player's: a drag steers it, and what happens to it is told to the whole game.</summary>
public sealed class Player : SceneComponent
{
    /// <summary>The collider by which other blobs eat this one.</summary>
    [Serialized, RequireInput] private Collider _hitCollider = null!;
    [Serialized, RootOnly] private Blob _blob = null!;
    [Serialized, RootOnly] private AbilitySlot _abilitySlot = null!;

    private Vector2 _tapStartPos;
    private Vector2 _currentTapPos;

    /// <summary>Switches the debug options' god mode on or off.</summary>
    public void ToggleHitCollider()
    {
        // The collider and Invincible switch as a pair: with the collider on the component is
        // absent, with it off it is present.
        _hitCollider.Enabled = !_hitCollider.Enabled;
        if (_hitCollider.Enabled)
            _blob.EntityContainer.Remove<Invincible>();
        else
            _blob.EntityContainer.Add<Invincible>();
    }

    protected override void OnCreated()
    {
        Hub.TapDown.Subscribe(SetMoveDirStart).Until(Lifetime);
        Hub.TapHeld.Subscribe(SetMoveDirHeld).Until(Lifetime);
        Hub.AbilityRequested.Subscribe(TryToUseAbility).Until(Lifetime);

        Relay(_abilitySlot.AbilitySet, Hub.PlayerAbilitySet);
        Relay(_abilitySlot.AbilityUsed, Hub.PlayerAbilityUsed);
        Relay(_abilitySlot.AbilityStateChanged, Hub.PlayerAbilityStateChanged);
        Relay(_abilitySlot.AbilityRunning, Hub.ActionPerformed);
        Relay(_abilitySlot.AbilityEnded, Hub.PlayerAbilityEnded);
        Relay(_abilitySlot.LevelUp, Hub.PlayerAbilityLevelUp);

        // Only the food itself is needed here, to choose between two signals.
        _blob.ConsumedFood.Subscribe(meal => OnFoodConsumed(meal.X1)).Until(Lifetime);
        _blob.LostScore.Subscribe(loss => Hub.CurrentPlayerLostScoreFrom.Fire(loss.X1, loss.X2)).Until(Lifetime);
        _blob.ScoreChanged.Subscribe(OnScoreChanged).Until(Lifetime);
        Relay(_blob.LooseTriggerExited, Hub.CurrentPlayerLooseTriggerExited);
        Relay(_blob.Consumed, Hub.CurrentPlayerConsumed);
        Relay(_blob.PositionChanged, Hub.CurrentPlayerPositionChanged);
        Relay(_blob.Spawned, Hub.CurrentPlayerSpawned);
    }

    /// <summary>
    /// Exactly one of the two signals fires for each meal, so a blob is not also counted as food.
    /// </summary>
    private static void OnFoodConsumed(IFood food) =>
        (food.IsBlob ? Hub.CurrentPlayerConsumedBlob : Hub.CurrentPlayerConsumedFood).Fire();

    private void Relay<T>(IStream<T> from, Subject<T> to) => from.Subscribe(to.OnNext).Until(Lifetime);

    /// <summary>
    /// Reads both values from the blob at the time of the event, and sends the score before the
    /// radius.
    /// </summary>
    private void OnScoreChanged()
    {
        Hub.CurrentPlayerScoreChanged.Fire(_blob.ScoreValue);
        Hub.CurrentPlayerRadiusChanged.Fire(_blob.MassRadius);
    }

    /// <summary>
    /// Setting both positions makes a new drag start from zero, wherever the last one ended.
    /// </summary>
    private void SetMoveDirStart(Vector2 position) => _tapStartPos = _currentTapPos = position;

    private void SetMoveDirHeld(Vector2 position)
    {
        _currentTapPos = position;
        // Measured from where the tap began, not from the last position: a tap at (100, 100) held
        // at (130, 100) gives (30, 0), however the finger got there.
        var drag = _currentTapPos - _tapStartPos;
        // A drag of zero length has no direction, so the blob keeps the one it had.
        if (drag.LengthSquared() > 0)
            _blob.MovementDirection = drag;
    }

    private void TryToUseAbility() => _abilitySlot.TryToUse();
}
