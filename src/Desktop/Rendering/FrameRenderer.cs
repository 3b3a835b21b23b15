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
    private readonly QuadBatch batch;

    /// <summary>One white pixel, stretched and tinted for the plain rectangles.</summary>
    private readonly GpuTexture? white;

    public FrameRenderer(SDL_Renderer* renderer, GpuTextures textures, TextRenderer text)
    {
        this.renderer = renderer;
        this.textures = textures;
        this.text = text;
        batch = new QuadBatch(renderer);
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
        batch.Flush();
        textures.FrameDrawn();
    }

    public void Dispose() => white?.Destroy();

    /// <summary>Fills the window keeping the picture's aspect: the longer side is cut, centred.</summary>
    private void DrawCover(GpuTexture texture, float width, float height)
    {
        var scale = MathF.Max(width / texture.Width, height / texture.Height);
        var (w, h) = (texture.Width * scale, texture.Height * scale);
        var placed = new SDL_FRect { x = (width - w) / 2, y = (height - h) / 2, w = w, h = h };
        batch.Add(texture, new SDL_FRect { w = texture.Width, h = texture.Height }, placed, SdlColor.From(new Engine.Color(1, 1, 1)));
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

            var r = sprite.Rect;
            var source = new SDL_FRect
            {
                x = draw.Scale.X < 0 ? r.Right : r.X,
                y = draw.Scale.Y < 0 ? r.Bottom : r.Y,
                w = draw.Scale.X < 0 ? -r.Width : r.Width,
                h = draw.Scale.Y < 0 ? -r.Height : r.Height,
            };
            batch.Add(texture, source, Rect(list.Projection.SpriteRect(sprite, draw.Position, draw.Scale)), SdlColor.From(draw.Color));
        }
    }

    private static SDL_FRect Rect(DrawRect r) => new() { x = r.X, y = r.Y, w = r.Width, h = r.Height };
}
