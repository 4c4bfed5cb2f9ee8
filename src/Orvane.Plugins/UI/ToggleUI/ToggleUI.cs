namespace UI;

/// <summary>An on/off control, alone or in a group of which at most one is on.</summary>
public sealed class ToggleUI : UiControl
{
    private const float FadeSeconds = 0.1f;

    [Serialized] public ToggleTransition ToggleTransition = ToggleTransition.Fade;

    /// <summary>Called after each publication; the new value is <see cref="IsOn"/>.</summary>
    [Serialized] public Callback[] OnValueChanged = [];

    /// <summary>The check mark.</summary>
    [Serialized] public UiGraphic? Graphic;

    /// <summary>Whether the check mark's object is switched on and off as well.</summary>
    [Serialized] public bool ToggleCheckmarkObject;

    [Serialized] private ToggleGroupUI? _group;
    [Serialized] private bool _isOn;

    /// <summary>Whether a click may switch it off.</summary>
    [Serialized] private bool _allowToDisable = true;

    /// <summary>Published by every <see cref="Set"/> that asks for it, whether or not the value changed.</summary>
    public Subject<bool> ValueChanged { get; } = new();

    public bool IsOn { get => _isOn; set => Set(value, sendCallback: true); }

    public ToggleGroupUI? Group
    {
        get => _group;
        set
        {
            SetToggleGroup(value, setMemberValue: true);
            PlayEffect(instant: true);
        }
    }

    public void Set(bool value, bool sendCallback)
    {
        _isOn = value;
        if (_group is not null && IsLive && (_isOn || !(_group.AnyTogglesOn() || _group.AllowSwitchOff)))
        {
            _isOn = true;
            _group.NotifyToggleOn(this);
        }

        PlayEffect(instant: ToggleTransition == ToggleTransition.None);
        if (ToggleCheckmarkObject)
            Graphic?.SceneObject.SetActive(_isOn);

        if (!sendCallback)
            return;

        ValueChanged.OnNext(_isOn);
        foreach (var callback in OnValueChanged)
            callback.Invoke();
    }

    /// <summary>Flips it as a click does, but also where a click may not switch it off.</summary>
    public void OnSubmit() => InternalToggle();

    /// <summary>Flips it, if it can be used.</summary>
    public void InternalToggle()
    {
        if (CanInteract)
            IsOn = !_isOn;
    }

    /// <summary>
    /// Leaves the old group for the new one, which switches its other members off if this is on. Without
    /// <paramref name="setMemberValue"/>, <see cref="Group"/> still names the old group.
    /// </summary>
    public void SetToggleGroup(ToggleGroupUI? newGroup, bool setMemberValue)
    {
        var old = _group;
        old?.UnregisterToggle(this);
        if (setMemberValue)
            _group = newGroup;

        newGroup?.RegisterToggle(this);
        if (newGroup != old && _isOn)
            newGroup?.NotifyToggleOn(this);
    }

    /// <summary>Shows the state on the check mark, at once or with a short fade.</summary>
    public void PlayEffect(bool instant) => Graphic?.FadeTo(_isOn ? 1 : 0, instant ? 0 : FadeSeconds);

    protected override void OnCreated() => SetToggleGroup(_group, setMemberValue: false);

    protected override void OnEnabled()
    {
        base.OnEnabled();
        PlayEffect(instant: true);
    }

    protected override void OnDestroyed() => _group?.UnregisterToggle(this);

    protected override void OnClicked(Vector2 screenPoint)
    {
        if (_allowToDisable || !_isOn)
            InternalToggle();
    }
}
