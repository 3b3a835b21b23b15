using System.Numerics;
using SDL;
using Vesk.Engine;

namespace Vesk.Desktop;

/// <summary>
/// A still part of the frame kept as a picture of the area it covers: painted again only when what it shows
/// changes, else laid onto the window as one quad. A part that changes frame after frame is painted straight onto
/// the window instead, as a cache would only cost it a copy.
/// </summary>
internal sealed unsafe class CachedLayer(SDL_Renderer* renderer, bool opaque) : IDisposable
{
    private readonly DrawList shows = new();
    private SDL_Texture* picture;
    private SDL_Rect area;

    // The area asked for last frame: a layer painted straight onto the window keeps no picture, but its place counts.
    private SDL_Rect asked;
    private bool painted;
    private bool changedLastFrame;

    // This frame paints the layer straight onto the window rather than laying its picture.
    private bool direct;

    // The picture's pixels read back for composing on the CPU; null once it is painted again.
    private TexelPicture? onCpu;

    /// <summary>What the layer is to show this frame, filled in by the renderer before <see cref="Draw"/>.</summary>
    public DrawList Wanted { get; } = new();

    /// <summary>Whether this frame lays the picture (brought up to date by <see cref="Update"/>) rather than painting straight onto the window.</summary>
    public bool LaysPicture => !direct && painted;

    /// <summary>The window pixels the picture covers.</summary>
    public SDL_Rect Area => area;

    /// <summary>Whether the picture covers its area whole, hiding what is below it.</summary>
    public bool Opaque => opaque;

    /// <summary>
    /// Brings the picture up to what <see cref="Wanted"/> lists, to be laid at <paramref name="at"/> (window pixels);
    /// <paramref name="paint"/> draws that list, its window pixels moved by the offset it is given.
    /// </summary>
    public void Update(bool newPixels, SDL_Rect at, Action<Vector2> paint)
    {
        var same = !newPixels && Same(at, asked) && Wanted.SameAs(shows);
        asked = at;
        if (!same)
        {
            shows.CopyFrom(Wanted);
        }

        direct = (!same && changedLastFrame) || at.w <= 0 || at.h <= 0 || !Fits(at);
        changedLastFrame = !same;
        if (direct)
        {
            (painted, onCpu) = (false, null);
            return;
        }

        if (!same || !painted)
        {
            SDL3.SDL_SetRenderTarget(renderer, picture);
            SDL3.SDL_SetRenderDrawColorFloat(renderer, 0, 0, 0, 0);
            SDL3.SDL_RenderClear(renderer);
            paint(new Vector2(-at.x, -at.y));
            SDL3.SDL_SetRenderTarget(renderer, null);
            painted = true;
            onCpu = null;
        }
    }

    /// <summary>The picture's pixels on the CPU, read back once after each painting; null when they can't be read.</summary>
    public TexelPicture? OnCpu()
    {
        if (onCpu is not null || !LaysPicture)
        {
            return onCpu;
        }

        SDL3.SDL_SetRenderTarget(renderer, picture);
        var read = SDL3.SDL_RenderReadPixels(renderer, null);
        SDL3.SDL_SetRenderTarget(renderer, null);
        if (read is null)
        {
            return null;
        }

        // Read as 0xAARRGGBB words: the window's own byte order, premultiplied as painted.
        var words = SDL3.SDL_ConvertSurface(read, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888);
        SDL3.SDL_DestroySurface(read);
        if (words is null)
        {
            return null;
        }

        var pixels = new uint[area.w * area.h];
        for (var y = 0; y < area.h; y++)
        {
            new ReadOnlySpan<uint>((byte*)words->pixels + (y * words->pitch), area.w).CopyTo(pixels.AsSpan(y * area.w, area.w));
        }

        SDL3.SDL_DestroySurface(words);
        onCpu = new TexelPicture(area.w, area.h, pixels);
        return onCpu;
    }

    /// <summary>Puts the layer onto the window as brought up to date this frame; <paramref name="paint"/> as for <see cref="Update"/>.</summary>
    public void Lay(Action<Vector2> paint)
    {
        if (direct)
        {
            paint(Vector2.Zero);
            return;
        }

        var placed = new SDL_FRect { x = area.x, y = area.y, w = area.w, h = area.h };
        SDL3.SDL_RenderTexture(renderer, picture, null, &placed);
    }

    /// <summary>The frame was drawn without the layer: its picture is out of date.</summary>
    public void Forget() => (painted, changedLastFrame, onCpu) = (false, false, null);

    public void Dispose()
    {
        if (picture is not null)
        {
            SDL3.SDL_DestroyTexture(picture);
            picture = null;
        }
    }

    private static bool Same(SDL_Rect a, SDL_Rect b) => a.x == b.x && a.y == b.y && a.w == b.w && a.h == b.h;

    /// <summary>Whether a picture of the area's size is at hand, made anew when the size changed; false when the renderer refuses one.</summary>
    private bool Fits(SDL_Rect at)
    {
        var sized = picture is not null && at.w == area.w && at.h == area.h;
        area = at;
        if (sized)
        {
            return true;
        }

        Dispose();
        (painted, onCpu) = (false, null);
        picture = SDL3.SDL_CreateTexture(renderer, SDL3.SDL_PIXELFORMAT_RGBA32, SDL_TextureAccess.SDL_TEXTUREACCESS_TARGET, at.w, at.h);
        if (picture is null)
        {
            return false;
        }

        // Painted over transparent pixels, the picture holds its colours times their coverage: laid on as such.
        SDL3.SDL_SetTextureBlendMode(picture, opaque ? SDL_BlendMode.SDL_BLENDMODE_NONE : SDL_BlendMode.SDL_BLENDMODE_BLEND_PREMULTIPLIED);
        SDL3.SDL_SetTextureScaleMode(picture, SDL_ScaleMode.SDL_SCALEMODE_NEAREST);
        return true;
    }
}
