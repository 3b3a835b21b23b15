using System.Numerics;
using System.Runtime.InteropServices;
using SDL;
using Vesk.Engine;
using DrawRect = System.Drawing.RectangleF;

namespace Vesk.Desktop;

/// <summary>
/// Draws one frame's draw list: the backdrop covering the window, the world through the camera, then the screen
/// layer. The still parts between the runs of moving sprites are each kept as a cached picture, so a twinkle or a
/// glide costs those pictures and what moves; over a kept last frame, a twinkle draws only the area it changed.
/// </summary>
internal sealed unsafe partial class FrameRenderer : IDisposable
{
    // The camera of a cached layer without world sprites, which no camera changes.
    private static readonly CameraProjection NoCamera = new(Vector2.Zero, 1, 1, 1);

    private readonly SDL_Renderer* renderer;
    private readonly GpuTextures textures;
    private readonly TextRenderer text;
    private readonly QuadBatch batch;
    private readonly MovingSprites moving = new();
    private readonly List<CachedLayer> layers = [];
    private readonly Action<Vector2> paint;

    /// <summary>One white pixel, stretched and tinted for the plain rectangles.</summary>
    private readonly GpuTexture? white;

    // The part being painted: its world sprites, whether it starts with the backdrop and ends with the screen layer, and
    // how far its window pixels move (into a cached picture of its area).
    private DrawList current = new();
    private (int From, int To) painting;
    private bool paintingBottom;
    private bool paintingTop;
    private Vector2 offset;

    // The window areas this frame draws, and the one being drawn when it draws only parts over the last frame.
    private readonly List<SDL_Rect> drawn = [];
    private SDL_Rect? part;
    private SDL_Rect lastWindow;

    public FrameRenderer(SDL_Renderer* renderer, GpuTextures textures, TextRenderer text)
    {
        this.renderer = renderer;
        this.textures = textures;
        this.text = text;
        batch = new QuadBatch(renderer);
        white = GpuTexture.Create(renderer, 1, 1);
        white?.Update([255, 255, 255, 255]);
        paint = Paint;
    }

    /// <summary>Whether the frame drawn last changed only sprites moving under a still camera (a twinkle, not a glide).</summary>
    public bool OnlySpritesMoved => moving.OnlySpritesMoved;

    /// <summary>
    /// Draws the frame and returns the window areas it drew. With <paramref name="overLast"/> (the window's back buffer
    /// still holds the frame drawn last), a frame in which only sprites moved under a still camera draws only where
    /// they are and were; any other frame draws the whole window.
    /// </summary>
    public IReadOnlyList<SDL_Rect> Draw(DrawList list, bool overLast)
    {
        textures.DecodeAhead(list);
        var newPixels = textures.HasNewPixels(list);
        moving.Next(list);
        current = list;
        int width, height;
        SDL3.SDL_GetCurrentRenderOutputSize(renderer, &width, &height);
        var window = new SDL_Rect { w = width, h = height };
        var sameWindow = window.w == lastWindow.w && window.h == lastWindow.h;
        lastWindow = window;
        drawn.Clear();

        if (overLast && sameWindow && !newPixels && moving.OnlySpritesMoved)
        {
            foreach (var changed in moving.Changed)
            {
                if (Covering(changed, window) is { w: > 0, h: > 0 } area)
                {
                    drawn.Add(area);
                }
            }
        }

        var partial = drawn.Count > 0;
        if (!partial)
        {
            drawn.Add(window);
            partialFrames = 0;
        }

        DrawParts(list, newPixels, window, partial);
        textures.FrameDrawn();
        return drawn;
    }

    public void Dispose()
    {
        windowPixels?.Dispose();
        foreach (var layer in layers)
        {
            layer.Dispose();
        }

        white?.Destroy();
    }

    private void DrawParts(DrawList list, bool newPixels, SDL_Rect window, bool partial)
    {
        // Still, moving, still, ..., still: the first still part holds the backdrop, the last the screen layer. With
        // nothing moving, or moving only since this frame, a cache would only cost a copy: the frame is drawn as one.
        var runs = moving.Runs;
        var count = list.World.Count;

        // What went straight into the window is missing from the back buffer: GL draws the frame after it whole.
        var behind = ShownDirectly;
        ShownDirectly = false;
        if (runs.Count == 0 || !moving.RanBefore)
        {
            foreach (var layer in layers)
            {
                layer.Forget();
            }

            partial = StillPartial(partial, behind, window);

            foreach (var area in drawn)
            {
                DrawIn(area, partial);
                (painting, paintingBottom, paintingTop) = ((0, count), true, true);
                Paint(Vector2.Zero);
            }

            DrawIn(null, partial);
            return;
        }

        // Each still part's picture is brought up to date once, before any clip, then laid with the runs into each area.
        for (var i = 0; i <= runs.Count; i++)
        {
            var sprites = Still(i, count);
            var (bottom, top) = (i == 0, i == runs.Count);
            Want(Layer(i), sprites, bottom, top);
            Layer(i).Update(newPixels, bottom || top ? window : Bounds(list, sprites.From, sprites.To, window), paint);
        }

        if (partial && ComposedOnCpu(list))
        {
            ShownDirectly = true;
            return;
        }

        partial = StillPartial(partial, behind, window);

        foreach (var area in drawn)
        {
            DrawIn(area, partial);
            for (var i = 0; i <= runs.Count; i++)
            {
                (painting, paintingBottom, paintingTop) = (Still(i, count), i == 0, i == runs.Count);
                Layer(i).Lay(paint);
                if (i < runs.Count)
                {
                    (painting, paintingBottom, paintingTop) = (runs[i], false, false);
                    Paint(Vector2.Zero);
                }
            }
        }

        DrawIn(null, partial);
    }

    /// <summary>Whether the frame still draws only its areas: over a back buffer that lacks a frame put straight into the window, it draws the whole window.</summary>
    private bool StillPartial(bool partial, bool behind, SDL_Rect window)
    {
        if (!partial || !behind)
        {
            return partial;
        }

        drawn.Clear();
        drawn.Add(window);
        return false;
    }

    /// <summary>The still sprites before run <paramref name="index"/>, or after the last run.</summary>
    private (int From, int To) Still(int index, int count)
    {
        var runs = moving.Runs;
        return (index == 0 ? 0 : runs[index - 1].To, index < runs.Count ? runs[index].From : count);
    }

    /// <summary>Clips the window to the area drawn next when the frame draws parts of it; null: no clip.</summary>
    private void DrawIn(SDL_Rect? area, bool partial)
    {
        if (!partial)
        {
            return;
        }

        part = area;
        ClipTo(area);
    }

    /// <summary>Clips drawing to the rectangle; null: no clip.</summary>
    private void ClipTo(SDL_Rect? rect)
    {
        if (rect is { } clip)
        {
            SDL3.SDL_SetRenderClipRect(renderer, &clip);
        }
        else
        {
            SDL3.SDL_SetRenderClipRect(renderer, null);
        }
    }

    private CachedLayer Layer(int index)
    {
        while (layers.Count <= index)
        {
            layers.Add(new CachedLayer(renderer, opaque: layers.Count == 0));
        }

        return layers[index];
    }

    private void Want(CachedLayer layer, (int From, int To) sprites, bool bottom, bool top)
    {
        var wanted = layer.Wanted;
        wanted.Clear();
        (wanted.Backdrop, wanted.ClearColor) = bottom ? (current.Backdrop, current.ClearColor) : (null, Engine.Color.Black);
        wanted.Projection = sprites.To > sprites.From ? current.Projection : NoCamera;
        wanted.World.AddRange(CollectionsMarshal.AsSpan(current.World)[sprites.From..sprites.To]);
        if (top)
        {
            wanted.Screen.AddRange(CollectionsMarshal.AsSpan(current.Screen));
        }

        (painting, paintingBottom, paintingTop) = (sprites, bottom, top);
    }

    /// <summary>The window pixels the sprites cover.</summary>
    private static SDL_Rect Bounds(DrawList list, int from, int to, SDL_Rect window)
    {
        var covered = DrawRect.Empty;
        foreach (var draw in CollectionsMarshal.AsSpan(list.World)[from..to])
        {
            var r = list.Projection.SpriteRect(draw.Sprite, draw.Position, draw.Scale);
            covered = covered.IsEmpty ? r : DrawRect.Union(covered, r);
        }

        return Covering(covered, window);
    }

    /// <summary>The window pixels of an area, whole pixels with a pixel's margin for smoothing.</summary>
    private static SDL_Rect Covering(DrawRect covered, SDL_Rect window)
    {
        var left = Math.Max(0, (int)MathF.Floor(covered.Left) - 1);
        var top = Math.Max(0, (int)MathF.Floor(covered.Top) - 1);
        var right = Math.Min(window.w, (int)MathF.Ceiling(covered.Right) + 1);
        var bottom = Math.Min(window.h, (int)MathF.Ceiling(covered.Bottom) + 1);
        return new SDL_Rect { x = left, y = top, w = Math.Max(0, right - left), h = Math.Max(0, bottom - top) };
    }

    /// <summary>The part set in <see cref="painting"/>, onto the current target.</summary>
    private void Paint(Vector2 by)
    {
        offset = by;
        if (paintingBottom)
        {
            var clear = SdlColor.From(current.ClearColor);
            SDL3.SDL_SetRenderDrawColorFloat(renderer, clear.r, clear.g, clear.b, 1f);
            if (OnClippedWindow)
            {
                // A clear would wipe the whole window, clip or not.
                SDL3.SDL_RenderFillRect(renderer, null);
            }
            else
            {
                SDL3.SDL_RenderClear(renderer);
            }

            int width, height;
            SDL3.SDL_GetCurrentRenderOutputSize(renderer, &width, &height);
            if (current.Backdrop is { } backdrop && textures.TryGet(backdrop, out var sky))
            {
                DrawCover(sky, width, height);
            }
        }

        DrawWorld(current, painting.From, painting.To);
        if (paintingTop)
        {
            DrawScreen(current);
        }

        batch.Flush();
    }

    /// <summary>Fills the window keeping the picture's aspect: the longer side is cut, centred.</summary>
    private void DrawCover(GpuTexture texture, float width, float height)
    {
        var scale = MathF.Max(width / texture.Width, height / texture.Height);
        var (w, h) = (texture.Width * scale, texture.Height * scale);
        var placed = new SDL_FRect { x = (width - w) / 2, y = (height - h) / 2, w = w, h = h };
        batch.Add(texture, new SDL_FRect { w = texture.Width, h = texture.Height }, placed, SdlColor.From(new Engine.Color(1, 1, 1)));
    }

    /// <summary>Each sprite where the camera's projection puts it; a negative scale mirrors the picture.</summary>
    private void DrawWorld(DrawList list, int from, int to)
    {
        foreach (var draw in CollectionsMarshal.AsSpan(list.World)[from..to])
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
            batch.Add(texture, source, Placed(list.Projection.SpriteRect(sprite, draw.Position, draw.Scale)), SdlColor.From(draw.Color));
        }
    }

    /// <summary>Whether painting goes straight onto a window of which this frame draws only a part.</summary>
    private bool OnClippedWindow => part is not null && SDL3.SDL_GetRenderTarget(renderer) is null;

    private static SDL_FRect Rect(DrawRect r) => new() { x = r.X, y = r.Y, w = r.Width, h = r.Height };

    /// <summary>A world sprite's window rectangle moved into the picture being painted; screen items only go to whole-window ones.</summary>
    private SDL_FRect Placed(DrawRect r) => new() { x = r.X + offset.X, y = r.Y + offset.Y, w = r.Width, h = r.Height };
}
