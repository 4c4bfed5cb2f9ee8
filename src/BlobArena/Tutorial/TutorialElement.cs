using Tweening;

namespace Tutorial;

/// <summary>One hint of the tutorial, which fades in and out and can be moved up and down the screen.</summary>
public sealed class TutorialElement : SceneComponent
{
    [Serialized] private int _priority;
    [Serialized, Auto] private ABCanvasFader _fader = null!;

    /// <summary>A hint replaces one of a lower priority, and waits for any other.</summary>
    public int Priority => _priority;

    /// <summary>Whether it is shown or fading in.</summary>
    public new bool Enabled { get; private set; }

    public void ToggleState(bool state)
    {
        SceneObject.SetActive(state);
        Enabled = state;

        // So that it fades in the next time, however it went away.
        if (!state)
            _fader.ForceA();
    }

    public void Show()
    {
        if (Enabled)
            return;

        ToggleState(true);
        _fader.DoB();
    }

    public void Hide()
    {
        if (!Enabled)
            return;

        _fader.DoA();
        Enabled = false;
    }

    /// <summary>Moves towards a height on the screen by at most <paramref name="step"/> pixels.</summary>
    public void SetPosition(float y, float step) => AdjustInstantly(Numbers.MoveTowards(Transform.Position.Y, y, step));

    public void AdjustInstantly(float y) => Transform.Position = Transform.Position with { Y = y };

    protected override void OnCreated() => _fader.AReached.Subscribe(() => ToggleState(false)).Until(Lifetime);
}
