/*
 * Translate takes one SDL event at a time and passes it to the input feed, with pointer positions
 * turned into screen pixels by the window. The two held flags carry state from event to event, so
 * events must arrive in order. OnButton and OnKey both go through SetSecondFinger, which merges
 * Space and the right button into one finger. Events of other types are ignored.
 */
using SDL;

namespace BlobArena.Desktop;

/// <summary>
/// Turns mouse and keyboard events into the game's fingers and keystrokes. The left button is the first finger;
/// Space and the right button share the second.
/// </summary>
internal sealed class InputTranslator(GameWindow window, InputFeed feed)
{
    private bool _spaceHeld;
    private bool _rightButtonHeld;

    public void Translate(in SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                feed.MovePointer(window.ToScreen(e.motion.x, e.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP:
                OnButton(e.button);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                feed.TurnWheel(new Vector2(e.wheel.x, e.wheel.y));
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN or SDL_EventType.SDL_EVENT_KEY_UP:
                OnKey(e.key);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                feed.Type(e.text.GetText());
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                // Cleared directly rather than through SetSecondFinger, so the feed gets a cancel
                // and no release. A release that arrives later finds nothing held and does
                // nothing.
                _spaceHeld = _rightButtonHeld = false;
                feed.Cancel();
                break;
        }
    }

    private void OnButton(SDL_MouseButtonEvent e)
    {
        // The state of Space is handed back unchanged, as only the button moved.
        if (e.Button == SDLButton.SDL_BUTTON_RIGHT)
            SetSecondFinger(_spaceHeld, e.down);
        else if (e.Button == SDLButton.SDL_BUTTON_LEFT && e.down)
            feed.PressPointer(window.ToScreen(e.x, e.y));
        else if (e.Button == SDLButton.SDL_BUTTON_LEFT)
            feed.ReleasePointer(window.ToScreen(e.x, e.y));
    }

    private void OnKey(SDL_KeyboardEvent e)
    {
        if (e.key == SDL_Keycode.SDLK_SPACE)
            SetSecondFinger(e.down, _rightButtonHeld);
        else if (e.down && ToKey(e.key) is { } key && !(e.repeat && key == Key.F1))
            feed.PressKey(key);
    }

    /// <summary>
    /// Tells the feed only when the finger as a whole goes down or up. Space down presses it; the
    /// right button down as well changes nothing; Space up leaves it held by the button; the button
    /// up releases it. Repeats of a held Space change nothing either.
    /// </summary>
    private void SetSecondFinger(bool spaceHeld, bool rightButtonHeld)
    {
        var wasDown = _spaceHeld || _rightButtonHeld;
        var isDown = spaceHeld || rightButtonHeld;
        (_spaceHeld, _rightButtonHeld) = (spaceHeld, rightButtonHeld);

        if (isDown && !wasDown)
            feed.PressSecondFinger();
        else if (wasDown && !isDown)
            feed.ReleaseSecondFinger();
    }

    /// <summary>
    /// Null for a key the game has no use for, which OnKey then drops. Typed characters come as
    /// text events instead.
    /// </summary>
    private static Key? ToKey(SDL_Keycode code) => code switch
    {
        SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
        SDL_Keycode.SDLK_DELETE => Key.Delete,
        SDL_Keycode.SDLK_LEFT => Key.Left,
        SDL_Keycode.SDLK_RIGHT => Key.Right,
        SDL_Keycode.SDLK_HOME => Key.Home,
        SDL_Keycode.SDLK_END => Key.End,
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Enter,
        SDL_Keycode.SDLK_ESCAPE => Key.Escape,
        SDL_Keycode.SDLK_F1 => Key.F1,
        _ => null,
    };
}
