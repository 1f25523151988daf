/*
 * Turns SDL's events into calls on InputFeed. Hear takes what the game loop does not handle
 * itself, and sorts it by type. Mouse positions pass through AtMouse and finger positions go
 * straight to At, which maps both from the window to the fitted picture. OfferKeyboard switches
 * SDL's text input on and off apart from the events.
 */
using SDL;
using static SDL.SDL3;

namespace Zarelle.Desktop;

/// <summary>Passes the mouse, the fingers and the keyboard on to the game, in its own screen coordinates.</summary>
sealed unsafe class WindowInput(GlWindow window)
{
    /// <summary>
    /// What SDL was last told, so that the call made on each advance of the loop reaches it only on
    /// a change.
    /// </summary>
    bool typing;

    public void Hear(in SDL_Event heard)
    {
        switch (heard.Type)
        {
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when heard.button.Button == SDLButton.SDL_BUTTON_LEFT:
                Press(AtMouse(heard.button.x, heard.button.y), InputFeed.Mouse);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when heard.button.Button == SDLButton.SDL_BUTTON_LEFT:
                Release(AtMouse(heard.button.x, heard.button.y), InputFeed.Mouse);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                Move(AtMouse(heard.motion.x, heard.motion.y), InputFeed.Mouse);
                break;
            case SDL_EventType.SDL_EVENT_FINGER_DOWN:
                // SDL gives fingers as fractions of the window already, so they skip AtMouse. The
                // finger's id ties its moves and its release to this press.
                Press(At(heard.tfinger.x, heard.tfinger.y), (long)heard.tfinger.fingerID);
                break;
            case SDL_EventType.SDL_EVENT_FINGER_MOTION:
                Move(At(heard.tfinger.x, heard.tfinger.y), (long)heard.tfinger.fingerID);
                break;
            case SDL_EventType.SDL_EVENT_FINGER_UP or SDL_EventType.SDL_EVENT_FINGER_CANCELED:
                Release(At(heard.tfinger.x, heard.tfinger.y), (long)heard.tfinger.fingerID);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                InputFeed.Wheel(new Vector2(heard.wheel.x, heard.wheel.y));
                break;
            // Q is passed on both down and up, as a key that is held, while the keys of KeyOf
            // count only when they go down.
            case SDL_EventType.SDL_EVENT_KEY_DOWN or SDL_EventType.SDL_EVENT_KEY_UP when heard.key.key == SDL_Keycode.SDLK_Q:
                InputFeed.HoldKey(Key.Q, heard.key.down);
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN when KeyOf(heard.key) is { } key:
                InputFeed.PressKey(key);
                break;
            // Characters come this way and not as keys. SDL sends them only while text input is
            // on.
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                InputFeed.Type(heard.text.GetText() ?? "");
                break;
        }
    }

    /// <summary>Only while a field is edited, as it may bring up an on-screen keyboard.</summary>
    public void OfferKeyboard(bool wanted)
    {
        if (typing == wanted) return;
        typing = wanted;
        if (wanted) SDL_StartTextInput(window.Handle);
        else SDL_StopTextInput(window.Handle);
    }

    /// <summary>
    /// Null means that Hear ignores the key. V counts only with Ctrl or the GUI key; alone it is a
    /// letter and arrives as text.
    /// </summary>
    static Key? KeyOf(in SDL_KeyboardEvent pressed) => pressed.key switch
    {
        SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
        SDL_Keycode.SDLK_DELETE => Key.Delete,
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Enter,
        SDL_Keycode.SDLK_ESCAPE => Key.Escape,
        SDL_Keycode.SDLK_LEFT => Key.Left,
        SDL_Keycode.SDLK_RIGHT => Key.Right,
        SDL_Keycode.SDLK_HOME => Key.Home,
        SDL_Keycode.SDLK_END => Key.End,
        SDL_Keycode.SDLK_V when (pressed.mod & (SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI)) != 0 => Key.Paste,
        _ => null,
    };

    /// <summary>A drag that leaves the picture goes on along its edge.</summary>
    static Vector2 Inside(Vector2 point) => Vector2.Clamp(point, Vector2.Zero, Screen.Size);

    /// <summary>
    /// A press beside the picture is dropped, not pulled to its edge as moves and releases are.
    /// Clamping leaves a point unchanged only when it is inside or right on the edge.
    /// </summary>
    static void Press(Vector2 point, long id)
    {
        if (Inside(point) == point) InputFeed.Press(point, id);
    }

    static void Move(Vector2 point, long id) => InputFeed.Move(Inside(point), id);
    static void Release(Vector2 point, long id) => InputFeed.Release(Inside(point), id);

    /// <summary>
    /// Divides by the size in the mouse's own units, not in pixels: at double density, x 400 in a
    /// window 800 wide is 0.5, which At turns into pixel 800 of 1600.
    /// </summary>
    Vector2 AtMouse(float x, float y) => At(x / window.Size.Width, y / window.Size.Height);

    /// <summary>Takes fractions of the window, from its top left.</summary>
    Vector2 At(float across, float down)
    {
        var (width, height) = window.PixelSize;
        // SDL counts down from the top and the game up from the bottom, hence 1 - down: 0.25 down
        // a window 800 pixels high is 600 up. Points beside the fitted picture fall outside
        // Screen.Size, which Press relies on.
        return PixelRect.Fit(Screen.Aspect, width, height).FractionAt(new Vector2(across * width, (1 - down) * height)) * Screen.Size;
    }
}
