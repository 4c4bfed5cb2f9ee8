/*
 * A reveal takes the label's text as its goal, blanks the label and then advances on a timer. Each
 * step writes the part revealed so far plus one random character in highlight tags, and after
 * enough of these the revealed part grows. When it covers the whole text, the label gets its plain
 * text back and Complete fires; calling CompleteEffect from outside does the same without the
 * signal.
 */
using System.Text;
using SignalsFramework;
using UpdateSys;

namespace FX;

/// <summary>Types a label's text out, with a few highlighted random characters flickering ahead of each real one.</summary>
public sealed class TextRevealFX : SceneComponent, IUpdatable
{
    private const string RndCharacters = "qwertyuiopasdfghjklzxcvnm123456789*+-{}|;\"$#?%/&@`()!";
    private const int AllCharacters = 99999;

    /// <summary>
    /// Shared by all instances, so each step clears it first and copies the result out before
    /// returning.
    /// </summary>
    private static readonly StringBuilder SB = new();

    [Serialized] private float _rndCharactersPerChar = 3;

    /// <summary>Seconds between two random characters.</summary>
    [Serialized] private float _durationPerCharacter;
    [Serialized] private string _highlightColorTagStart = "<color=>";
    [Serialized] private string _highlightColorTagEnd = "</color>";
    [Serialized] private float _delayBeforeAnim = 0.5f;
    [Serialized, Auto] private UiText _text = null!;

    private string _endString = "";
    private int _lastStrIndex;
    private int _characterIndex;
    private float _charTimer;

    /// <summary>A reveal has run to its end, without being cut short.</summary>
    public Subject<Unit> Complete { get; } = new();

    /// <summary>Reveals what the label says now, so a running reveal must be completed or given new text first.</summary>
    public void PerformEffect()
    {
        _endString = _text.Text;
        _text.Text = "";
        _lastStrIndex = _characterIndex = 0;
        _charTimer = _delayBeforeAnim;
        ShowCharacters();
        this.StartUpdate();
    }

    public void CompleteEffect()
    {
        _text.Text = _endString;
        ShowCharacters();
        this.StopUpdate();
    }

    public void HideCharacters() => _text.VisibleCharacters = 0;

    public void ShowCharacters() => _text.VisibleCharacters = AllCharacters;

    public void DoRevealLogic(float deltaTime)
    {
        _charTimer -= deltaTime;
        if (_charTimer > 0)
            return;

        Step();
        // Adding instead of assigning carries any overshoot into the next wait. A long frame still
        // makes only one step, and later frames catch up.
        _charTimer += _durationPerCharacter;
    }

    public void OnSystemUpdate(float deltaTime) => DoRevealLogic(deltaTime);

    protected override void OnDestroyed() => this.StopUpdate();

    private void Step()
    {
        SB.Clear()
            .Append(_endString, 0, _lastStrIndex)
            .Append(_highlightColorTagStart)
            .Append(RndCharacters[Rng.Range(0, RndCharacters.Length)])
            .Append(_highlightColorTagEnd);

        // With 3 random characters per real one, "Hi" takes six steps: three with nothing
        // revealed, then three after the "H". The sixth moves the index to 2, the text's length,
        // and ends the reveal.
        if (++_characterIndex >= _rndCharactersPerChar)
        {
            _characterIndex = 0;
            _lastStrIndex = SkipSpacesAndTags(_lastStrIndex + 1);
        }

        if (_lastStrIndex < _endString.Length)
        {
            Span<char> characters = stackalloc char[SB.Length];
            SB.CopyTo(0, characters, SB.Length);
            _text.SetText(characters);
            return;
        }

        CompleteEffect();
        // Fired last, so a listener finds the final text in place and can start another reveal
        // without the stop above cancelling it.
        Complete.Fire();
    }

    private int SkipSpacesAndTags(int index)
    {
        // In "a <b>c", index 1 moves past the space and the tag to 5, the "c". A "<" with no ">"
        // after it counts as an ordinary character.
        while (index < _endString.Length)
        {
            if (_endString[index] == ' ')
                index++;
            else if (_endString[index] == '<' && _endString.IndexOf('>', index) is >= 0 and var tagEnd)
                index = tagEnd + 1;
            else
                break;
        }

        return index;
    }
}
