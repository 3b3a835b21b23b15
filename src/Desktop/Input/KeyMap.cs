using SDL;
using Vesk.Engine;

namespace Vesk.Desktop;

/// <summary>The keys the game knows, by the window's key codes, and the modifiers held with them.</summary>
internal static class KeyMap
{
    private static readonly Dictionary<SDL_Keycode, Key> Keys = new()
    {
        [SDL_Keycode.SDLK_ESCAPE] = Key.Escape,
        [SDL_Keycode.SDLK_RETURN] = Key.Enter,
        [SDL_Keycode.SDLK_KP_ENTER] = Key.Enter,
        [SDL_Keycode.SDLK_SPACE] = Key.Space,
        [SDL_Keycode.SDLK_S] = Key.S,
        [SDL_Keycode.SDLK_P] = Key.P,
        [SDL_Keycode.SDLK_M] = Key.M,
        [SDL_Keycode.SDLK_F12] = Key.F12,
        [SDL_Keycode.SDLK_T] = Key.T,
        [SDL_Keycode.SDLK_Y] = Key.Y,
        [SDL_Keycode.SDLK_Z] = Key.Z,
        [SDL_Keycode.SDLK_C] = Key.C,
        [SDL_Keycode.SDLK_V] = Key.V,
    };

    public static Key? Find(SDL_Keycode code) => Keys.TryGetValue(code, out var key) ? key : null;

    /// <summary>The modifiers the window reported with a key, as the press happened.</summary>
    public static KeyModifiers Modifiers(SDL_Keymod held) =>
        ((held & SDL_Keymod.SDL_KMOD_SHIFT) != 0 ? KeyModifiers.Shift : KeyModifiers.None)
        | ((held & SDL_Keymod.SDL_KMOD_CTRL) != 0 ? KeyModifiers.Control : KeyModifiers.None)
        | ((held & SDL_Keymod.SDL_KMOD_ALT) != 0 ? KeyModifiers.Alt : KeyModifiers.None);
}
