/*
 * Two stateless lookups that WindowInput consults for key events: one picks the editing key, the
 * other the modifiers that go with it.
 */
using SDL;
using static SDL.SDL_Keycode;

namespace Quelt.Desktop;

/// <summary>Turns the system's keys and shortcuts into the engine's editing keys.</summary>
static class KeyMap
{
    /// <summary>
    /// Each mask covers the left and the right key, so tests compare with zero, not with the mask.
    /// </summary>
    static readonly SDL_Keymod Command = OperatingSystem.IsMacOS() ? SDL_Keymod.SDL_KMOD_GUI : SDL_Keymod.SDL_KMOD_CTRL;
    static readonly SDL_Keymod ByWord = OperatingSystem.IsMacOS() ? SDL_Keymod.SDL_KMOD_ALT : SDL_Keymod.SDL_KMOD_CTRL;

    /// <summary>
    /// Arms are tried in order: arrows match whatever is held, and Shift+Insert pastes before the
    /// guard that demands Command. Off macOS, Ctrl+C gives Copy, but a bare C or Ctrl+Alt+C gives
    /// null.
    /// </summary>
    public static Key? KeyOf(SDL_Keycode code, SDL_Keymod held) => code switch
    {
        SDLK_LEFT => Key.Left,
        SDLK_RIGHT => Key.Right,
        SDLK_UP => Key.Up,
        SDLK_DOWN => Key.Down,
        SDLK_HOME => Key.Home,
        SDLK_END => Key.End,
        SDLK_BACKSPACE => Key.Backspace,
        SDLK_DELETE => Key.Delete,
        SDLK_RETURN or SDLK_KP_ENTER => Key.Enter,
        SDLK_INSERT when (held & SDL_Keymod.SDL_KMOD_SHIFT) != 0 => Key.Paste,

        // Control with Alt is how some keyboards type letters.
        _ when (held & Command) == 0 || (held & SDL_Keymod.SDL_KMOD_ALT) != 0 => null,
        SDLK_A => Key.SelectAll,
        SDLK_C or SDLK_INSERT => Key.Copy,
        SDLK_X => Key.Cut,
        SDLK_V => Key.Paste,
        _ => null,
    };

    public static KeyModifiers ModifiersOf(SDL_Keymod held) =>
        ((held & SDL_Keymod.SDL_KMOD_SHIFT) != 0 ? KeyModifiers.Shift : KeyModifiers.None)
        | ((held & ByWord) != 0 ? KeyModifiers.Word : KeyModifiers.None);
}
