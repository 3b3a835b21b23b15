using SDL;
using StbImageSharp;
using Vesk.Engine;

namespace Vesk.Desktop;

/// <summary>The window's icon, read from the content folder; without it the desktop's default icon shows.</summary>
internal static unsafe class WindowIcon
{
    public const string RelativePath = "Resources/UI/window-icon.png";

    /// <summary>The icon's pixels, or none (with a warning); needs no window, so it is read while the window opens.</summary>
    public static ImageResult? Read(string contentRoot, Log log)
    {
        var path = Path.Combine(contentRoot, RelativePath);
        try
        {
            using var file = File.OpenRead(path);
            return ImageResult.FromStream(file, ColorComponents.RedGreenBlueAlpha);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or InvalidOperationException)
        {
            log.Warning($"The window icon {path} could not be read ({e.Message})");
            return null;
        }
    }

    public static void Set(SdlWindow window, ImageResult? image)
    {
        if (image is null)
        {
            return;
        }

        fixed (byte* pixels = image.Data)
        {
            var surface = SDL3.SDL_CreateSurfaceFrom(image.Width, image.Height, SDL3.SDL_PIXELFORMAT_RGBA32, (nint)pixels, image.Width * 4);
            if (surface is not null)
            {
                SDL3.SDL_SetWindowIcon(window.Handle, surface);
                SDL3.SDL_DestroySurface(surface);
            }
        }
    }
}
