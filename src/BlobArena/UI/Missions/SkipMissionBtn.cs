/*
 * Switches a button between an active and an inactive look and remembers the last one, so that
 * SetButtonState acts on changes alone.
 */
namespace UI.Missions;

/// <summary>A row's skip button. The missions offer no skip, so it keeps its inactive look.</summary>
public sealed class SkipMissionBtn : SceneComponent
{
    [Serialized, Auto] private UiButton _skipBtn = null!;
    [Serialized] private List<SceneObject> _skipActiveElements = [];
    [Serialized] private List<SceneObject> _skipInactiveElements = [];

    private bool _prevState;

    public IStream<Unit> OnClick => _skipBtn.Clicked;

    public void SetButtonState(bool active)
    {
        if (active != _prevState)
            ForceButtonState(active);
    }

    public void ForceButtonState(bool active)
    {
        _prevState = active;
        _skipBtn.Interactable = active;
        _skipActiveElements.SetActive(active);
        _skipInactiveElements.SetActive(!active);
    }

    /// <summary>
    /// SetButtonState(false) would do nothing here, as the remembered state starts out false.
    /// </summary>
    protected override void OnCreated() => ForceButtonState(false);
}
