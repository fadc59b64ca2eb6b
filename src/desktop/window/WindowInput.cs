/*
 * Translates SDL events into calls on the engine's static Input and Runtime. Handle takes one
 * event at a time and dispatches on its type, sending key presses through PressKey and positions
 * through MouseAt or FingerAt, which both give pixels measured up from the bottom. FollowTextFocus
 * works apart from the events: it compares the focused text field with the remembered state and
 * switches SDL's text input, without which no text events arrive.
 */
using SDL;
using static SDL.SDL3;

namespace Baize.Desktop;

/// <summary>Turns the window's events into the engine's input.</summary>
internal sealed unsafe class WindowInput(SDL_Window* window)
{
    /// <summary>
    /// Keys missing here are dropped by PressKey, apart from its two shortcuts; characters arrive
    /// as text events instead.
    /// </summary>
    private static readonly Dictionary<SDL_Keycode, Key> Keys = new()
    {
        [SDL_Keycode.SDLK_BACKSPACE] = Key.Backspace,
        [SDL_Keycode.SDLK_DELETE] = Key.Delete,
        [SDL_Keycode.SDLK_LEFT] = Key.Left,
        [SDL_Keycode.SDLK_RIGHT] = Key.Right,
        [SDL_Keycode.SDLK_HOME] = Key.Home,
        [SDL_Keycode.SDLK_END] = Key.End,
        [SDL_Keycode.SDLK_RETURN] = Key.Enter,
        [SDL_Keycode.SDLK_KP_ENTER] = Key.Enter,
        [SDL_Keycode.SDLK_ESCAPE] = Key.Escape,
    };

    /// <summary>
    /// The state last asked of SDL, flipped only in FollowTextFocus.
    /// </summary>
    private bool typing;

    public void Handle(SDL_Event happened)
    {
        // The event is a union, so this value means something only in the finger cases below.
        var finger = (long)happened.tfinger.fingerID;
        switch (happened.Type)
        {
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                Input.Move(MouseAt(happened.motion.x, happened.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when happened.button.Button == SDLButton.SDL_BUTTON_LEFT:
                Input.Press(MouseAt(happened.button.x, happened.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when happened.button.Button == SDLButton.SDL_BUTTON_LEFT:
                // Losing focus makes up a release of its own, which must not strike.
                if (SDL_HasEvent(SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST))
                    Input.Cancel(Input.Mouse);
                else
                    Input.Release(MouseAt(happened.button.x, happened.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                // Both axes become one amount: a step right (x = 1, y = 0) gives -1, the same as a
                // step down.
                Input.Scroll(happened.wheel.y - happened.wheel.x);
                break;
            case SDL_EventType.SDL_EVENT_FINGER_DOWN:
                Input.Press(FingerAt(happened.tfinger), finger);
                break;
            case SDL_EventType.SDL_EVENT_FINGER_MOTION:
                Input.Move(FingerAt(happened.tfinger), finger);
                break;
            case SDL_EventType.SDL_EVENT_FINGER_UP:
                Input.Release(FingerAt(happened.tfinger), finger);
                break;
            case SDL_EventType.SDL_EVENT_FINGER_CANCELED:
                Input.Cancel(finger);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                Input.Type(happened.text.GetText() ?? "");
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN:
                PressKey(happened.key);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                Runtime.SetFocus(happened.Type == SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED);
                break;
        }
    }

    public void FollowTextFocus()
    {
        // The null test binds first, so this compares two booleans and calls SDL only on a change;
        // moving from one field to another does nothing.
        if (typing != TextField.Focused is not null)
            _ = (typing = !typing) ? SDL_StartTextInput(window) : SDL_StopTextInput(window);
    }

    private static void PressKey(SDL_KeyboardEvent key)
    {
        // Either modifier will do. Other keys held with it still reach the table, so Ctrl+Left
        // acts as Left.
        var command = (key.mod & (SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI)) != 0;
        if (command && key.key == SDL_Keycode.SDLK_V)
            Input.Type(SDL_GetClipboardText() ?? "");
        else if (command && key.key == SDL_Keycode.SDLK_A)
            Input.PressKey(Key.SelectAll);
        else if (Keys.TryGetValue(key.key, out var known))
            Input.PressKey(known);
    }

    /// <summary>
    /// SDL gives fingers as shares of the window from the top: (0.25, 0.25) on 800 by 600 becomes
    /// (200, 450).
    /// </summary>
    private static Vector2 FingerAt(SDL_TouchFingerEvent finger) => new Vector2(finger.x, 1 - finger.y) * Screen.Size;

    private Vector2 MouseAt(float x, float y)
    {
        // Mouse positions come in window units, not pixels: at density 2 and height 1200, y = 100
        // becomes 1000.
        var density = SDL_GetWindowPixelDensity(window);
        return new Vector2(x * density, Screen.Height - y * density);
    }
}
