using UpdateSys;

namespace UI;

/// <summary>
/// Keeps the pointer off the lobby for the first moments after the window opens, so that a click meant for whatever
/// was there before does not land on a button.
/// </summary>
public sealed class SplashScreenBlocker : SceneComponent, IUpdatable
{
    [Serialized] private float _delayBeforeDisable = 0.1f;

    private float _delayTimer;
    private bool _delayBeforeHiding;

    public void OnSystemUpdate(float deltaTime)
    {
        // The first frame ends the start-up, and however long it took, nothing was on the screen during it.
        if (!_delayBeforeHiding)
        {
            _delayBeforeHiding = true;
            _delayTimer = _delayBeforeDisable;
            return;
        }

        _delayTimer -= deltaTime;
        if (_delayTimer <= 0)
            SceneObject.SetActive(false);
    }

    protected override void OnEnabled() => this.StartUpdate();

    protected override void OnDisabled() => this.StopUpdate();
}
