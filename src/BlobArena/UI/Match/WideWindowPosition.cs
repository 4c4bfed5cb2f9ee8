namespace UI.Match;

/// <summary>Moves a widget to another anchored position while its parent is wide enough to have room for it there.</summary>
internal sealed class WideWindowPosition : SceneComponent
{
    /// <summary>In canvas units.</summary>
    [Serialized] private float _fromWidth;
    [Serialized] private Vector2 _position;
    [Serialized, Auto] private UiRect _rect = null!;

    private Vector2 _narrowPosition;

    protected override void OnCreated()
    {
        _narrowPosition = _rect.AnchoredPosition;
        Display.Resized.Subscribe(Place).Until(Lifetime);
        Place();
    }

    private void Place() =>
        _rect.AnchoredPosition = UiRect.BoundsOf(Transform.Parent).Width >= _fromWidth ? _position : _narrowPosition;
}
