/*
 * Maps one SDL event at a time to an engine event, which GameWindow posts to the game unless it is
 * null. Keys are looked up by scancode, and positions become pixels measured from the bottom left.
 * Touches also need memory between calls: the list of fingers gives each one a small pointer id
 * from its first event until it is lifted or cancelled. One instance must therefore see the whole
 * stream of events, in order.
 */
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL_Scancode;

namespace Emberhop.Desktop;

/// <summary>Turns SDL's events into the engine's.</summary>
sealed class InputTranslator
{
    /// <summary>The fingers that are down; a finger's place here is its pointer id.</summary>
    readonly List<SDL_FingerID?> fingers = [];

    /// <param name="density">Pixels to a unit of the window's coordinates.</param>
    /// <returns>Null for an event that means nothing to the game.</returns>
    public InputEvent? Translate(in SDL_Event input, float density) => input.Type switch
    {
        SDL_EVENT_KEY_DOWN when KeyAt(input.key.scancode) is { } key => InputEvent.KeyDown(key),
        SDL_EVENT_KEY_UP when KeyAt(input.key.scancode) is { } key => InputEvent.KeyUp(key),
        SDL_EVENT_TEXT_INPUT when input.text.GetText() is { } text => InputEvent.Typed(text),
        SDL_EVENT_MOUSE_MOTION => InputEvent.PointerMove(OnScreen(input.motion.x, input.motion.y, density)),
        SDL_EVENT_MOUSE_BUTTON_DOWN when IsLeft(input.button) => InputEvent.PointerDown(OnScreen(input.button.x, input.button.y, density)),
        SDL_EVENT_MOUSE_BUTTON_UP when IsLeft(input.button) => InputEvent.PointerUp(OnScreen(input.button.x, input.button.y, density)),
        SDL_EVENT_MOUSE_WHEEL => InputEvent.Wheel(OnScreen(input.wheel.mouse_x, input.wheel.mouse_y, density), input.wheel.y),
        SDL_EVENT_FINGER_DOWN => InputEvent.PointerDown(OnScreen(input.tfinger), PointerOf(input.tfinger)),
        SDL_EVENT_FINGER_MOTION => InputEvent.PointerMove(OnScreen(input.tfinger), PointerOf(input.tfinger)),
        SDL_EVENT_FINGER_UP or SDL_EVENT_FINGER_CANCELED => Lift(input.tfinger),
        _ => null,
    };

    /// <summary>
    /// Finds the finger's id or assigns the lowest free one. If fingers 0 and 1 are down and 0
    /// lifts, the next new finger gets 0 while the other remains 1.
    /// </summary>
    int PointerOf(in SDL_TouchFingerEvent touch)
    {
        if (fingers.IndexOf(touch.fingerID) is >= 0 and int known) return known;
        // Grows the list when no place is free, so the search below can't return -1.
        if (!fingers.Contains(null)) fingers.Add(null);
        int free = fingers.IndexOf(null);
        fingers[free] = touch.fingerID;
        return free;
    }

    /// <summary>
    /// The id is looked up before its place is cleared, so the event carries the id the finger had
    /// while down.
    /// </summary>
    InputEvent Lift(in SDL_TouchFingerEvent touch)
    {
        int pointer = PointerOf(touch);
        // Emptied rather than removed, since removal would shift the ids of later fingers still
        // down.
        fingers[pointer] = null;
        return InputEvent.PointerUp(OnScreen(touch), pointer);
    }

    static bool IsLeft(in SDL_MouseButtonEvent click) => click.Button == SDLButton.SDL_BUTTON_LEFT;

    /// <summary>
    /// SDL counts y downwards from the top, so it is flipped: at density 2 and a screen height of
    /// 1200, y = 100 becomes 1000.
    /// </summary>
    static Vector2 OnScreen(float x, float y, float density) => new(x * density, Screen.Height - y * density);

    /// <summary>
    /// SDL gives touches as fractions of the window, so they scale by the screen's size and need no
    /// density.
    /// </summary>
    static Vector2 OnScreen(in SDL_TouchFingerEvent touch) => new Vector2(touch.x, 1 - touch.y) * Screen.Size;

    /// <summary>Keys go by their place, so that W, A, S and D lie together on any layout.</summary>
    static Key? KeyAt(SDL_Scancode place) => place switch
    {
        SDL_SCANCODE_W => Key.W,
        SDL_SCANCODE_A => Key.A,
        SDL_SCANCODE_S => Key.S,
        SDL_SCANCODE_D => Key.D,
        SDL_SCANCODE_UP => Key.Up,
        SDL_SCANCODE_LEFT => Key.Left,
        SDL_SCANCODE_DOWN => Key.Down,
        SDL_SCANCODE_RIGHT => Key.Right,
        SDL_SCANCODE_SPACE => Key.Space,
        SDL_SCANCODE_F => Key.F,
        SDL_SCANCODE_1 or SDL_SCANCODE_KP_1 => Key.Digit1,
        SDL_SCANCODE_2 or SDL_SCANCODE_KP_2 => Key.Digit2,
        SDL_SCANCODE_3 or SDL_SCANCODE_KP_3 => Key.Digit3,
        SDL_SCANCODE_4 or SDL_SCANCODE_KP_4 => Key.Digit4,
        SDL_SCANCODE_RETURN or SDL_SCANCODE_KP_ENTER => Key.Enter,
        SDL_SCANCODE_ESCAPE => Key.Escape,
        SDL_SCANCODE_BACKSPACE => Key.Backspace,
        SDL_SCANCODE_Z => Key.Z,
        SDL_SCANCODE_X => Key.X,
        SDL_SCANCODE_MINUS or SDL_SCANCODE_KP_MINUS => Key.Minus,
        SDL_SCANCODE_EQUALS or SDL_SCANCODE_KP_PLUS => Key.Plus,
        _ => null,
    };
}
