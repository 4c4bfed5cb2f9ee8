/*
 * Each click only fires a request on Hub, and the move to the lobby is left to its listeners.
 */
using Data;
using SignalsFramework;

namespace UI;

/// <summary>Leaves the match for the lobby.</summary>
public sealed class HomeButton : SceneComponent
{
    [Serialized, Auto] private UiButton _button = null!;

    public void TransitionToMainMenu() => Hub.UserMainMenuRequest.Fire();

    protected override void OnCreated() => _button.Clicked.Subscribe(TransitionToMainMenu).Until(Lifetime);
}
