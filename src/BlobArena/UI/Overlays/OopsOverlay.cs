/*
 * Shows the text after the player is eaten and times the way to the lobby. A revive offer brings
 * the text up and just marks it as active; DelayedLobbyTransition then starts the timed exit. A
 * new match, a revive, another kind of game over or a lobby transition resets everything through
 * HideInstantly.
 */
using Data;
using Data.Gameplay;
using SignalsFramework;
using Tweening;

namespace UI.Overlays;

/// <summary>Tells the player that they were eaten, and leads to the lobby when no revive follows.</summary>
public sealed class OopsOverlay : SceneComponent
{
    [Serialized] private float _delayBeforeLobbyTransition = 1.5f;
    [Serialized, RequireInput] private ABCanvasFader _oopsTextFader = null!;
    [Serialized, RequireInput] private SceneObject _root = null!;
    [Serialized, RequireInput] private SceneObject _blocker = null!;

    /// <summary>The text came up with a revive offer.</summary>
    private bool _active;
    /// <summary>
    /// Held so that HideInstantly can cancel the exit; otherwise a revived player would still be
    /// sent to the lobby.
    /// </summary>
    private Routine? _pendingTransition;

    public void HideInstantly()
    {
        _pendingTransition?.Stop();
        _root.SetActive(false);
        _oopsTextFader.ForceA();
        _active = false;
    }

    public void PerformA() => _oopsTextFader.DoA();

    public void TransitionToLobby() => Hub.RequestLobbyTransition.Fire();

    protected override void OnCreated()
    {
        Hub.GameStarted.Subscribe(HideInstantly).Until(Lifetime);
        Hub.RevivePlayer.Subscribe(HideInstantly).Until(Lifetime);
        Hub.ReviveOverlayToggled.Where(shown => shown).Subscribe(ShowWithOffer).Until(Lifetime);
        Hub.DelayedLobbyTransition.Subscribe(LeadToLobby).Until(Lifetime);

        // A match that ends in another way meanwhile must not be left a second time.
        Hub.GameOver.Where(data => data.Reason != GameOverReason.Consumed).Subscribe(HideInstantly).Until(Lifetime);
        Hub.RequestLobbyTransition.Subscribe(HideInstantly).Until(Lifetime);
    }

    private void ShowWithOffer()
    {
        _root.SetActive(true);
        _oopsTextFader.DoB();
        _blocker.SetActive(false);
        _active = true;
    }

    private void LeadToLobby()
    {
        _root.SetActive(true);
        _blocker.SetActive(true);
        // After an offer the text is already up and can fade out at once. Without one it has to
        // fade in first, and its fade-out is scheduled for later.
        if (_active)
        {
            PerformA();
        }
        else
        {
            _oopsTextFader.DoB();
            CallAfter(_oopsTextFader.DelayBeforeA + _oopsTextFader.DurationSpeedToA, PerformA);
        }

        // Replaces an exit that is already waiting, so that a repeated event restarts the delay
        // instead of requesting the lobby twice.
        _pendingTransition?.Stop();
        _pendingTransition = CallAfter(_delayBeforeLobbyTransition, TransitionToLobby);
    }
}
