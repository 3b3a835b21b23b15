using SDL;

namespace Vesk.Desktop;

internal static class SdlColor
{
    /// <summary>The engine's colour with each channel kept within 0 to 1.</summary>
    public static SDL_FColor From(Engine.Color c) =>
        new() { r = Math.Clamp(c.R, 0f, 1f), g = Math.Clamp(c.G, 0f, 1f), b = Math.Clamp(c.B, 0f, 1f), a = Math.Clamp(c.A, 0f, 1f) };
}
