/*
 * Translates SDL key codes and modifier bits into the game's own enums, and picks which held keys
 * may repeat, for SdlWindow.Pump to use as it passes key events on.
 */
using SDL;

namespace Marzipop.Window;

/// <summary>SDL's keys to the game's.</summary>
static class KeyMap
{
    /// <summary>
    /// Function keys and digits are mapped by their distance from the first of the run, so F5 gives
    /// Key.F1 + 4; this holds only while Key keeps F1 to F12 and its digits in unbroken order. A
    /// key not listed becomes Key.None, and Pump still sends its event.
    /// </summary>
    public static Key From(SDL_Keycode code) => code switch
    {
        SDL_Keycode.SDLK_ESCAPE => Key.Escape,
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Enter,
        SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
        SDL_Keycode.SDLK_DELETE => Key.Delete,
        SDL_Keycode.SDLK_TAB => Key.Tab,
        SDL_Keycode.SDLK_SPACE => Key.Space,
        SDL_Keycode.SDLK_LEFT => Key.Left,
        SDL_Keycode.SDLK_RIGHT => Key.Right,
        SDL_Keycode.SDLK_UP => Key.Up,
        SDL_Keycode.SDLK_DOWN => Key.Down,
        SDL_Keycode.SDLK_HOME => Key.Home,
        SDL_Keycode.SDLK_END => Key.End,
        SDL_Keycode.SDLK_A => Key.A,
        SDL_Keycode.SDLK_C => Key.C,
        SDL_Keycode.SDLK_V => Key.V,
        SDL_Keycode.SDLK_X => Key.X,
        SDL_Keycode.SDLK_Z => Key.Z,
        SDL_Keycode.SDLK_T => Key.T,
        SDL_Keycode.SDLK_D => Key.D,
        SDL_Keycode.SDLK_R => Key.R,
        SDL_Keycode.SDLK_S => Key.S,
        SDL_Keycode.SDLK_W => Key.W,
        SDL_Keycode.SDLK_Q => Key.Q,
        >= SDL_Keycode.SDLK_F1 and <= SDL_Keycode.SDLK_F12 => Key.F1 + (int)(code - SDL_Keycode.SDLK_F1),
        >= SDL_Keycode.SDLK_0 and <= SDL_Keycode.SDLK_9 => Key.Digit0 + (int)(code - SDL_Keycode.SDLK_0),
        _ => Key.None,
    };

    /// <summary>
    /// Each SDL mask covers the left and the right key, hence the tests against zero rather than
    /// for equality. The GUI key (Command on a Mac) counts as Control.
    /// </summary>
    public static KeyModifiers From(SDL_Keymod mod) =>
        ((mod & SDL_Keymod.SDL_KMOD_SHIFT) != 0 ? KeyModifiers.Shift : 0)
        | ((mod & (SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI)) != 0 ? KeyModifiers.Control : 0)
        | ((mod & SDL_Keymod.SDL_KMOD_ALT) != 0 ? KeyModifiers.Alt : 0);

    /// <summary>Keys that repeat while held, for editing text.</summary>
    public static bool Repeats(SDL_Keycode code) => code is SDL_Keycode.SDLK_BACKSPACE or SDL_Keycode.SDLK_DELETE or SDL_Keycode.SDLK_LEFT or SDL_Keycode.SDLK_RIGHT;
}
