/*
 * Translates SDL events into calls on the game's Input, and carries the game's wishes back to the
 * window. The game loop calls Relay for each event before the steps run, and FollowGame after
 * them, so the cursor and text input reflect what the steps decided. Positions pass through the
 * window's ToPixel, because SDL counts from the top in points and the game from the bottom in
 * pixels.
 */
using SDL;
using static SDL.SDL3;

namespace Tidewell.Desktop;

/// <summary>
/// Hands the window's pointer and key events to the game, and shows the cursor and keyboard that the game wants.
/// </summary>
internal sealed unsafe class InputRelay
{
    private readonly GlWindow _window;
    private readonly SDL_Cursor* _hand = SDL_CreateSystemCursor(SDL_SystemCursor.SDL_SYSTEM_CURSOR_POINTER);
    /// <summary>
    /// This and the next field hold what SDL was last told, so that it is called only on a change.
    /// </summary>
    private bool _isTyping;
    private bool _showsHand;

    public InputRelay(GlWindow window)
    {
        _window = window;
        // The filter needs the window's X11 handles, so it goes in once the window is open.
        DoubledButtons.Drop(window);
    }

    /// <summary>Says whether it was the player's doing, which a window's own news such as a resize is not.</summary>
    public bool Relay(in SDL_Event happened)
    {
        switch (happened.Type)
        {
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                Input.MovePointer(_window.ToPixel(happened.motion.x, happened.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when happened.button.Button == SDLButton.SDL_BUTTON_LEFT:
                Input.PressPointer(_window.ToPixel(happened.button.x, happened.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when happened.button.Button == SDLButton.SDL_BUTTON_LEFT:
                Input.ReleasePointer(_window.ToPixel(happened.button.x, happened.button.y));
                break;
            // A minimised window has no pointer over it either, so both events end the hover.
            case SDL_EventType.SDL_EVENT_WINDOW_MOUSE_LEAVE or SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                Input.LeavePointer();
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                Input.TurnWheel(happened.wheel.y);
                break;
            case SDL_EventType.SDL_EVENT_PINCH_UPDATE:
                Input.Pinch(happened.pinch.scale);
                break;
            // A key that the game does not use gives null and is not relayed, yet it still counts
            // as the player's doing below.
            case SDL_EventType.SDL_EVENT_KEY_DOWN when KeyOf(happened.key) is { } key:
                Input.PressKey(key);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                Input.TypeText(happened.text.GetText() ?? "");
                break;
        }

        return IsPlayersDoing(happened.Type);
    }

    public void FollowGame()
    {
        // Differing values mean exactly one flip is due, so negating the field brings it level
        // with the game.
        if (_showsHand != Input.IsOverControl)
        {
            _showsHand = !_showsHand;
            SDL_SetCursor(_showsHand ? _hand : SDL_GetDefaultCursor());
        }

        if (_isTyping == Input.IsTyping)
            return;
        _isTyping = !_isTyping;
        if (_isTyping)
            SDL_StartTextInput(_window.Handle);
        else
            SDL_StopTextInput(_window.Handle);
    }

    /// <summary>
    /// Gaining the focus counts although Relay passes nothing on for it: a player who comes back
    /// gets full-speed pictures at once.
    /// </summary>
    private static bool IsPlayersDoing(SDL_EventType type) => type is SDL_EventType.SDL_EVENT_MOUSE_MOTION
        or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP
        or SDL_EventType.SDL_EVENT_MOUSE_WHEEL or SDL_EventType.SDL_EVENT_PINCH_UPDATE or SDL_EventType.SDL_EVENT_KEY_DOWN
        or SDL_EventType.SDL_EVENT_TEXT_INPUT or SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED;

    /// <summary>
    /// The order of the arms matters: backspace comes before the repeat check, so holding it keeps
    /// deleting, while a held Q gives one press and then null.
    /// </summary>
    private static Key? KeyOf(in SDL_KeyboardEvent press) => press.key switch
    {
        SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
        _ when press.repeat => null,
        SDL_Keycode.SDLK_ESCAPE => Key.Escape,
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Enter,
        SDL_Keycode.SDLK_Q => Key.Q,
        SDL_Keycode.SDLK_W => Key.W,
        SDL_Keycode.SDLK_E => Key.E,
        _ => null,
    };
}
