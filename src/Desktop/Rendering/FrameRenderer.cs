using SDL;
using Vesk.Engine;
using DrawRect = System.Drawing.RectangleF;

namespace Vesk.Desktop;

/// <summary>Draws one frame's draw list: the backdrop covering the window, the world through the camera, then the screen layer.</summary>
internal sealed unsafe partial class FrameRenderer : IDisposable
{
    private readonly SDL_Renderer* renderer;
    private readonly GpuTextures textures;
    private readonly TextRenderer text;

    /// <summary>One white pixel, stretched and tinted for the plain rectangles.</summary>
    private readonly GpuTexture? white;

    public FrameRenderer(SDL_Renderer* renderer, GpuTextures textures, TextRenderer text)
    {
        this.renderer = renderer;
        this.textures = textures;
        this.text = text;
        white = GpuTexture.Create(renderer, 1, 1);
        white?.Update([255, 255, 255, 255]);
    }

    public void Draw(DrawList list)
    {
        textures.DecodeAhead(list);
        var clear = SdlColor.From(list.ClearColor);
        SDL3.SDL_SetRenderDrawColorFloat(renderer, clear.r, clear.g, clear.b, 1f);
        SDL3.SDL_RenderClear(renderer);
        int width, height;
        SDL3.SDL_GetCurrentRenderOutputSize(renderer, &width, &height);
        if (list.Backdrop is { } backdrop && textures.TryGet(backdrop, out var sky))
        {
            DrawCover(sky, width, height);
        }

        DrawWorld(list);
        DrawScreen(list);
        textures.FrameDrawn();
    }

    public void Dispose() => white?.Destroy();

    /// <summary>Fills the window keeping the picture's aspect: the longer side is cut, centred.</summary>
    private void DrawCover(GpuTexture texture, float width, float height)
    {
        var scale = MathF.Max(width / texture.Width, height / texture.Height);
        var (w, h) = (texture.Width * scale, texture.Height * scale);
        Tint(texture, new Engine.Color(1, 1, 1));
        var placed = new SDL_FRect { x = (width - w) / 2, y = (height - h) / 2, w = w, h = h };
        SDL3.SDL_RenderTexture(renderer, texture.Handle, null, &placed);
    }

    /// <summary>Each sprite where the camera's projection puts it; a negative scale mirrors the picture.</summary>
    private void DrawWorld(DrawList list)
    {
        foreach (var draw in list.World)
        {
            var sprite = draw.Sprite;
            if (!textures.TryGet(sprite.Texture, out var texture))
            {
                continue;
            }

            var flip = (draw.Scale.X < 0 ? SDL_FlipMode.SDL_FLIP_HORIZONTAL : SDL_FlipMode.SDL_FLIP_NONE)
                | (draw.Scale.Y < 0 ? SDL_FlipMode.SDL_FLIP_VERTICAL : SDL_FlipMode.SDL_FLIP_NONE);
            var source = Rect(sprite.Rect);
            var placed = Rect(list.Projection.SpriteRect(sprite, draw.Position, draw.Scale));
            Tint(texture, draw.Color);
            SDL3.SDL_RenderTextureRotated(renderer, texture.Handle, &source, &placed, 0, null, flip);
        }
    }

    private static void Tint(GpuTexture texture, Engine.Color color)
    {
        var c = SdlColor.From(color);
        SDL3.SDL_SetTextureColorModFloat(texture.Handle, c.r, c.g, c.b);
        SDL3.SDL_SetTextureAlphaModFloat(texture.Handle, c.a);
    }

    private static SDL_FRect Rect(DrawRect r) => new() { x = r.X, y = r.Y, w = r.Width, h = r.Height };
}
