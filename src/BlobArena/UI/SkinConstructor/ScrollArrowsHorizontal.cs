namespace UI.SkinConstructor;

/// <summary>Shows an arrow on each side of a list on which there is more to see.</summary>
public sealed class ScrollArrowsHorizontal : SceneComponent
{
    /// <summary>The share of the list at either end that counts as the end.</summary>
    private const float EndMargin = 0.05f;

    [Serialized, RequireInput] private SceneObject _leftArrow = null!;
    [Serialized, RequireInput] private SceneObject _rightArrow = null!;
    [Serialized, RequireInput] private UiScroll _scrollRect = null!;

    protected override void OnCreated() => _scrollRect.Moved.Subscribe(ShowArrows).Until(Lifetime);

    protected override void OnEnabled() => ShowArrows(_scrollRect.NormalizedPosition);

    private void ShowArrows(float position)
    {
        _leftArrow.SetActive(position > EndMargin);
        _rightArrow.SetActive(position < 1 - EndMargin);
    }
}
