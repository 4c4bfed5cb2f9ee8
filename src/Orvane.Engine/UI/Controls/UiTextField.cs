namespace Orvane.Engine.UI;

/// <summary>
/// One line that the player can edit. The first click marks all of it, for typing to replace, and a further one places
/// the caret. Enter or a press elsewhere ends the edit, and Escape takes it back.
/// </summary>
public sealed class UiTextField : UiControl
{
    private const float BlinkSeconds = 1;
    private const float HighlightMargin = 10;

    [Serialized] private UiText _label = null!;

    /// <summary>Lies behind the text, centred on it, and is shown while the text is marked.</summary>
    [Serialized] private UiRect _highlight = null!;

    [Serialized] private int _maxLength = 16;

    /// <summary>Takes only ASCII letters, digits and spaces, as a name must be to outlast the save.</summary>
    [Serialized] private bool _plainOnly;

    private string _textBeforeEdit = "";
    private bool _awaitsFirstClick;
    private int _caret;
    private float _sinceCaretMoved;

    public Subject<string> EditEnded { get; } = new();

    public string Text
    {
        get => _label.Text;
        set
        {
            _label.Text = value;
            _caret = Math.Min(_caret, Text.Length);
        }
    }

    private bool IsMarked
    {
        get => _highlight.SceneObject.IsSwitchedOn;
        set => _highlight.SceneObject.SetActive(value);
    }

    protected internal override void OnClicked(Vector2 screenPoint)
    {
        if (!_awaitsFirstClick)
            MoveCaret(_label.GapAt(_label.Transform.ToLocal(screenPoint).X));

        _awaitsFirstClick = false;
    }

    protected internal override void OnSelectionChanged(bool selected)
    {
        MoveCaret(Text.Length);
        if (selected)
        {
            (_textBeforeEdit, _awaitsFirstClick, IsMarked) = (Text, true, Text.Length > 0);
            var width = MathF.Min(_label.PreferredSize.X, UiRect.BoundsOf(_label.Transform).Width);
            _highlight.Size = _highlight.Size with { X = width + 2 * HighlightMargin };
        }
        else
        {
            _label.Caret = null;
            EditEnded.OnNext(Text);
        }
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

            if (keystroke.Key is not null || Accepts(keystroke.Character))
                Apply(keystroke);
        }

        _sinceCaretMoved += frameTime;
        _label.Caret = !IsMarked && _sinceCaretMoved % BlinkSeconds < BlinkSeconds / 2 ? _caret : null;
        return true;
    }

    private bool Accepts(char character) => _plainOnly
        ? char.IsAsciiLetterOrDigit(character) || character == ' '
        : Runtime.Current.Ui.Font.Has(character);

    private void Apply(Keystroke keystroke)
    {
        if (IsMarked && keystroke.Key is null or Key.Backspace or Key.Delete)
            (Text, IsMarked) = ("", false);

        switch (keystroke.Key)
        {
            case null when Text.Length < _maxLength:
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
                MoveCaret(IsMarked ? 0 : _caret - 1);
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

    private void MoveCaret(int to) => (_caret, _sinceCaretMoved, IsMarked) = (Math.Clamp(to, 0, Text.Length), 0, false);
}
