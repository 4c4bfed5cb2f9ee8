/*
 * Keeps two independent states for the button. Whether it is shown is told from outside through
 * SetState and moves the tweener between A (hidden) and B (shown). Whether it can be pressed is
 * polled from the ads integration on each update while the component is enabled, and sets the
 * colour, the element lists and the interactable flag.
 */
using Integration.Ads;
using Tweening;
using UpdateSys;

namespace UI.Missions;

/// <summary>Offers new missions for a video, and looks switched off while no video is ready.</summary>
public sealed class GetNewMissionsBtn : SceneComponent, IUpdatable
{
    [Serialized, RequireInput] private ABTweener _abTweener = null!;
    [Serialized, RequireInput] private UiButton _button = null!;
    [Serialized, RequireInput] private UiText _buttonText = null!;
    [Serialized] private Rgba _activeColor = Rgba.White;
    [Serialized] private Rgba _inActiveColor = Rgba.White;
    [Serialized] private List<SceneObject> _activeElements = [];
    [Serialized] private List<SceneObject> _inActiveElements = [];

    private bool _state;
    private bool _prevAdsState;

    public IStream<Unit> OnClick => _button.Clicked;

    public void SetState(bool shown)
    {
        // MissionsPanel calls this on every update, so an unchanged value must return here or the
        // tween would restart each time.
        if (shown == _state)
            return;

        _state = shown;
        _abTweener.Stop();
        if (shown)
            _abTweener.DoB();
        else
            _abTweener.DoA();
    }

    public void OnSystemUpdate(float deltaTime)
    {
        // Both sides are booleans, so when they differ the new value is the opposite of the old
        // one: with false stored and a video now ready, the button is forced to true.
        if (AdsIntegration.IsRewardedReady != _prevAdsState)
            ForceButtonState(!_prevAdsState);
    }

    protected override void OnCreated()
    {
        ForceHide();
        // Forced rather than compared: the stored state is already false, so waiting for a change
        // would leave the switched-off look unapplied.
        ForceButtonState(false);
    }

    protected override void OnEnabled() => this.StartUpdate();

    protected override void OnDisabled()
    {
        // Resets the shown state too, so that the next SetState(true) counts as a change and plays
        // the entrance again.
        ForceHide();
        this.StopUpdate();
    }

    private void ForceHide()
    {
        _abTweener.Stop();
        _abTweener.ForceA();
        _state = false;
    }

    private void ForceButtonState(bool active)
    {
        _prevAdsState = active;
        _button.Interactable = active;
        _buttonText.Color = active ? _activeColor : _inActiveColor;
        _activeElements.SetActive(active);
        _inActiveElements.SetActive(!active);
    }
}
