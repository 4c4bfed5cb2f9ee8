using Data;
using Tweening;

namespace UI;

/// <summary>The root of the match display: on for the length of a match, and faded out while the player is out of it.</summary>
public sealed class GameUI : SceneComponent
{
    [Serialized, RequireInput] private SceneObject _root = null!;
    [Serialized, RequireInput] private ABTweener _reviveTweener = null!;
    [Serialized, RequireInput] private UiCanvas _canvas = null!;

    public void Toggle(bool state) => _root.SetActive(state);

    public void FadeIn() => _reviveTweener.DoB();

    public void FadeOut() => _reviveTweener.DoA();

    public void ResetState() => _reviveTweener.ForceB();

    public void CheatToggleUI() => _canvas.Enabled = !_canvas.Enabled;

    protected override void OnCreated()
    {
        Hub.GameStarted.Subscribe(() => Toggle(true)).Until(Lifetime);
        Hub.RequestLobbyTransition.Subscribe(PutAway).Until(Lifetime);
        Hub.GameOver.Subscribe(FadeOut).Until(Lifetime);
        Hub.RevivePlayer.Subscribe(FadeIn).Until(Lifetime);

        // The widgets must have been created, and so be listening, before the first match begins.
        Toggle(true);
    }

    protected override void OnFirstFrame() => Toggle(false);

    private void PutAway()
    {
        Toggle(false);
        ResetState();
    }
}
