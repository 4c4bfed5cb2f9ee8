namespace UI;

/// <summary>Keeps at most one of its toggles on. They stay members while they are disabled.</summary>
public sealed class ToggleGroupUI : SceneComponent
{
    private readonly List<ToggleUI> _toggles = [];

    [Serialized] private bool _allowSwitchOff;

    /// <summary>Whether all members may be off at once.</summary>
    public bool AllowSwitchOff { get => _allowSwitchOff; set => _allowSwitchOff = value; }

    public void RegisterToggle(ToggleUI toggle)
    {
        if (!_toggles.Contains(toggle))
            _toggles.Add(toggle);
    }

    public void UnregisterToggle(ToggleUI toggle) => _toggles.Remove(toggle);

    /// <summary>Switches every other member off.</summary>
    public void NotifyToggleOn(ToggleUI toggle)
    {
        ValidateToggleIsInGroup(toggle);
        SwitchOff(except: toggle);
    }

    public bool AnyTogglesOn() => _toggles.Exists(static toggle => toggle.IsOn);

    public void SetAllTogglesOff()
    {
        var allowed = _allowSwitchOff;
        _allowSwitchOff = true;
        SwitchOff(except: null);
        _allowSwitchOff = allowed;
    }

    private void ValidateToggleIsInGroup(ToggleUI toggle)
    {
        if (!_toggles.Contains(toggle))
            throw new ArgumentException($"Toggle {toggle} is not part of ToggleGroup {this}");
    }

    private void SwitchOff(ToggleUI? except)
    {
        for (var i = 0; i < _toggles.Count; i++)
        {
            if (_toggles[i] != except)
                _toggles[i].Set(false, sendCallback: true);
        }
    }
}
