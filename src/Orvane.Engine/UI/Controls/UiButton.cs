namespace Orvane.Engine.UI;

/// <summary>Reports clicks to its listeners and to the method bound to it in content.</summary>
public sealed class UiButton : UiControl
{
    [Serialized] private Callback? _onClick;

    /// <summary>Makes this the button that the second finger presses, wherever the pointer is.</summary>
    [Serialized] private bool _secondFinger;

    public Subject<Unit> Clicked { get; } = new();

    protected override void OnEnabled()
    {
        base.OnEnabled();
        if (_secondFinger)
            Runtime.Current.Ui.SecondFingerButton = this;
    }

    protected internal override void OnClicked(Vector2 screenPoint)
    {
        _onClick?.Invoke();
        Clicked.OnNext(Unit.Value);
    }
}
