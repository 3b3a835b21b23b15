using SDL;
using Vesk.Packages;

namespace Vesk.Desktop;

/// <summary>
/// The drawn frame read back from the renderer before it is shown, written as PNG files, each at its own size
/// multiple (a gallery picture is larger than the window).
/// </summary>
internal sealed unsafe class ScreenCapture : IDisposable
{
    private readonly SDL_Surface* frame;

    private ScreenCapture(SDL_Surface* frame) => this.frame = frame;

    /// <summary>The frame drawn so far; none when the renderer can't give it back.</summary>
    public static ScreenCapture? Read(SDL_Renderer* renderer)
    {
        var read = SDL3.SDL_RenderReadPixels(renderer, null);
        if (read is null)
        {
            return null;
        }

        var rgba = SDL3.SDL_ConvertSurface(read, SDL3.SDL_PIXELFORMAT_RGBA32);
        SDL3.SDL_DestroySurface(read);
        return rgba is null ? null : new ScreenCapture(rgba);
    }

    /// <summary>Writes the frame, scaled by the multiple; false when the file can't be written whole.</summary>
    public bool Write(string path, int sizeMultiplier)
    {
        var image = sizeMultiplier > 1 ? SDL3.SDL_ScaleSurface(frame, frame->w * sizeMultiplier, frame->h * sizeMultiplier, SDL_ScaleMode.SDL_SCALEMODE_LINEAR) : frame;
        if (image is null)
        {
            return false;
        }

        try
        {
            var (width, height) = (image->w, image->h);
            var pixels = new byte[width * height * 4];
            for (var y = 0; y < height; y++)
            {
                new ReadOnlySpan<byte>((byte*)image->pixels + (y * image->pitch), width * 4).CopyTo(pixels.AsSpan(y * width * 4));
            }

            // What the window shows is opaque, whatever the back buffer kept in its alpha.
            for (var i = 3; i < pixels.Length; i += 4)
            {
                pixels[i] = 255;
            }

            // Under its name only once whole: a full disk leaves no cut file, and no reader sees one half written.
            return CheckedPictureFile.Write(path, PngEncoder.Encode(width, height, pixels, notes: []), notes: []) is null;
        }
        finally
        {
            if (image != frame)
            {
                SDL3.SDL_DestroySurface(image);
            }
        }
    }

    public void Dispose() => SDL3.SDL_DestroySurface(frame);
}
