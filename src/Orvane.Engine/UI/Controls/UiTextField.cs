namespace Orvane.Engine.UI;

/// <summary>One line that the player can edit. A click starts the edit; Enter or a press elsewhere ends it.</summary>
public sealed class UiTextField : UiControl
{
    private const float BlinkSeconds = 1;

    [Serialized] private UiText _label = null!;

    /// <summary>Shown while the field is empty and not being edited.</summary>
    [Serialized] private SceneObject? _placeholder;

    [Serialized] private int _maxLength = 16;

    private string _textBeforeEdit = "";
    private int _caret;
    private float _sinceCaretMoved;

    public Subject<string> EditEnded { get; } = new();

    public bool IsEditing { get; private set; }

    public string Text
    {
        get => _label.Text;
        set
        {
            _label.Text = value;
            _caret = Math.Min(_caret, Text.Length);
            _placeholder?.SetActive(Text.Length == 0 && !IsEditing);
        }
    }

    protected internal override void OnClicked(Vector2 screenPoint) =>
        MoveCaret(_label.GapAt(_label.Transform.ToLocal(screenPoint).X));

    protected internal override void OnSelectionChanged(bool selected)
    {
        IsEditing = selected;
        _placeholder?.SetActive(Text.Length == 0 && !selected);
        if (selected)
        {
            _textBeforeEdit = Text;
            MoveCaret(Text.Length);
            return;
        }

        _label.Caret = null;
        EditEnded.OnNext(Text);
    }

    /// <returns>Whether the edit goes on.</returns>
    internal bool Edit(ReadOnlySpan<Keystroke> keystrokes, float frameTime)
    {
        foreach (var keystroke in keystrokes)
        {
            if (keystroke.Key == Key.Escape)
                Text = _textBeforeEdit;
            if (keystroke.Key is Key.Enter or Key.Escape)
                return false;

            Apply(keystroke);
        }

        _sinceCaretMoved += frameTime;
        _label.Caret = _sinceCaretMoved % BlinkSeconds < BlinkSeconds / 2 ? _caret : null;
        return true;
    }

    private void Apply(Keystroke keystroke)
    {
        switch (keystroke.Key)
        {
            case null when Text.Length < _maxLength && Runtime.Current.Ui.Font.Has(keystroke.Character):
                Text = Text.Insert(_caret, keystroke.Character.ToString());
                MoveCaret(_caret + 1);
                break;
            case Key.Backspace when _caret > 0:
                MoveCaret(_caret - 1);
                Text = Text.Remove(_caret, 1);
                break;
            case Key.Delete when _caret < Text.Length:
                Text = Text.Remove(_caret, 1);
                break;
            case Key.Left:
                MoveCaret(_caret - 1);
                break;
            case Key.Right:
                MoveCaret(_caret + 1);
                break;
            case Key.Home:
                MoveCaret(0);
                break;
            case Key.End:
                MoveCaret(Text.Length);
                break;
        }
    }

    private void MoveCaret(int to) => (_caret, _sinceCaretMoved) = (Math.Clamp(to, 0, Text.Length), 0);
}
