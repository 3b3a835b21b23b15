using SDL;

namespace Vesk.Desktop;

/// <summary>A texture of SDL's renderer and its size in pixels.</summary>
internal readonly unsafe struct GpuTexture(SDL_Texture* handle, int width, int height)
{
    public SDL_Texture* Handle { get; } = handle;

    public int Width { get; } = width;

    public int Height { get; } = height;

    /// <summary>An RGBA texture drawn smoothly when scaled, blended by its alpha; none when the renderer refuses it.</summary>
    public static GpuTexture? Create(SDL_Renderer* renderer, int width, int height)
    {
        var texture = SDL3.SDL_CreateTexture(renderer, SDL3.SDL_PIXELFORMAT_RGBA32, SDL_TextureAccess.SDL_TEXTUREACCESS_STATIC, width, height);
        if (texture is null)
        {
            return null;
        }

        SDL3.SDL_SetTextureBlendMode(texture, SDL_BlendMode.SDL_BLENDMODE_BLEND);
        SDL3.SDL_SetTextureScaleMode(texture, SDL_ScaleMode.SDL_SCALEMODE_LINEAR);
        return new GpuTexture(texture, width, height);
    }

    public void Update(ReadOnlySpan<byte> rgba)
    {
        fixed (byte* pixels = rgba)
        {
            SDL3.SDL_UpdateTexture(Handle, null, (nint)pixels, Width * 4);
        }
    }

    public void Destroy() => SDL3.SDL_DestroyTexture(Handle);
}
