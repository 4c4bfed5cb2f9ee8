namespace Orvane.Engine.UI;

/// <summary>
/// A target that can be pressed and clicked. It gives under the finger and greys out when switched off, by changing
/// how it and its children are drawn, so that its transform and colours stay free for animation.
/// </summary>
public abstract class UiControl : UiTarget
{
    private const float PressSeconds = 0.05f;
    private const float SpringBackSeconds = 0.12f;
    private const float GreySeconds = 0.12f;

    [Serialized] private bool _interactable = true;
    [Serialized] private float _pressedScale = 0.93f;
    [Serialized] private Rgba _disabledTint = new(0.6f, 0.58f, 0.72f, 1);

    private float _depth;
    private float _greyness;

    /// <summary>The press has yet to reach its full depth, which it does however short the click was.</summary>
    private bool _sinking;

    public bool Interactable { get => _interactable; set => _interactable = value; }

    /// <summary>
    /// Whether it would answer a click now: it is on show and interactable, and so are the groups above it.
    /// </summary>
    public bool CanInteract => _interactable && IsUnlocked;

    /// <summary>How many fingers are holding it down.</summary>
    internal int Fingers { get; private set; }

    internal float DrawScale => 1 + (_pressedScale - 1) * _depth * (2 - _depth);

    internal Rgba DrawTint => Rgba.Lerp(Rgba.White, _disabledTint, _greyness);

    protected override void OnEnabled() => (_depth, _sinking, _greyness) = (0, false, _interactable ? 0 : 1);

    /// <summary>The pointer went down and came up on the control.</summary>
    protected internal abstract void OnClicked(Vector2 screenPoint);

    /// <summary>It has become, or stopped being, the selected object.</summary>
    protected internal virtual void OnSelectionChanged(bool selected)
    {
    }

    internal void Press()
    {
        Fingers++;
        _sinking = true;
    }

    internal void Release() => Fingers--;

    internal void Animate(float frameTime)
    {
        var down = _sinking || Fingers > 0;
        _depth = Numbers.MoveTowards(_depth, down ? 1 : 0, frameTime / (down ? PressSeconds : SpringBackSeconds));
        _sinking &= _depth < 1;
        _greyness = Numbers.MoveTowards(_greyness, _interactable ? 0 : 1, frameTime / GreySeconds);
    }
}
