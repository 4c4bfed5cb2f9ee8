namespace UI.Missions.Notifications;

/// <summary>One mission's flag, raised once it is finished.</summary>
public sealed class FlagItem : SceneComponent
{
    [Serialized] private List<SceneObject> _activeElements = [];
    [Serialized] private List<SceneObject> _inActiveElements = [];

    public void ToggleState(bool on)
    {
        _activeElements.SetActive(on);
        _inActiveElements.SetActive(!on);
    }
}
