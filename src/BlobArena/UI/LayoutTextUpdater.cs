using UpdateSys;

namespace UI;

/// <summary>Makes room in a layout by the length of a text, so that changing digits do not shake their neighbours.</summary>
public sealed class LayoutTextUpdater : SceneComponent, IUpdatable
{
    [Serialized] private float _widthPerSymbol = 24;
    [Serialized] private float _spacingWidth = 16;
    [Serialized, Auto] private UiLayoutItem _layoutElement = null!;
    [Serialized, Auto] private UiText _text = null!;

    private string? _prevText;

    public void OnSystemUpdate(float deltaTime)
    {
        if (_text.Text == _prevText)
            return;

        UpdateLayoutMinWidth();
        _prevText = _text.Text;
    }

    public void UpdateLayoutMinWidth() =>
        _layoutElement.MinWidth = MathF.Max(0, _text.Text.Length * (_widthPerSymbol + _spacingWidth));

    protected override void OnEnabled() => this.StartUpdate();

    protected override void OnDisabled() => this.StopUpdate();
}
