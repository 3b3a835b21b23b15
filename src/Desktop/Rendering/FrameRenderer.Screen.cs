using System.Numerics;
using SDL;
using Vesk.Engine;
using DrawRect = System.Drawing.RectangleF;

namespace Vesk.Desktop;

internal sealed unsafe partial class FrameRenderer
{
    /// <summary>Screen items in order; a run of items with the same clip shares one clip rectangle.</summary>
    private void DrawScreen(DrawList list)
    {
        var clip = DrawRect.Empty;
        foreach (var item in list.Screen)
        {
            if (item.Clip != clip)
            {
                SetClip(item.Clip);
                clip = item.Clip;
            }

            if (item.Kind == ScreenDrawKind.Text)
            {
                text.Draw(batch, item.Text, new Vector2(item.Destination.X, item.Destination.Y), item.FontSize, item.Color);
            }
            else
            {
                DrawQuad(item);
            }
        }

        if (!clip.IsEmpty)
        {
            SetClip(DrawRect.Empty);
        }
    }

    /// <summary>Clips to <paramref name="to"/> (none for empty), within the part of the window this frame draws.</summary>
    private void SetClip(DrawRect to)
    {
        batch.Flush();
        var frame = OnClippedWindow ? part : null;
        if (to.IsEmpty)
        {
            ClipTo(frame);
            return;
        }

        var left = (int)MathF.Floor(to.Left);
        var top = (int)MathF.Floor(to.Top);
        var rect = new SDL_Rect { x = left, y = top, w = (int)MathF.Ceiling(to.Right) - left, h = (int)MathF.Ceiling(to.Bottom) - top };
        if (frame is { } drawn && !SDL3.SDL_GetRectIntersection(&rect, &drawn, &rect))
        {
            rect = new SDL_Rect { x = drawn.x, y = drawn.y };
        }

        ClipTo(rect);
    }

    /// <summary>Turns about its centre; a quad without texture is a plain rectangle of its colour.</summary>
    private void DrawQuad(in ScreenDraw item)
    {
        GpuTexture texture;
        SDL_FRect source;
        if (item.Texture is null)
        {
            if (white is not { } plain)
            {
                return;
            }

            (texture, source) = (plain, new SDL_FRect { w = 1, h = 1 });
        }
        else if (textures.TryGet(item.Texture, out texture))
        {
            source = item.Source.IsEmpty ? new SDL_FRect { w = texture.Width, h = texture.Height } : Rect(item.Source);
        }
        else
        {
            return;
        }

        batch.Add(texture, source, Rect(item.Destination), item.RotationDegrees, SdlColor.From(item.Color));
    }
}
