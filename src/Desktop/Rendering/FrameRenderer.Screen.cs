using System.Numerics;
using Raylib_cs;
using Vesk.Engine;
using DrawRect = System.Drawing.RectangleF;

namespace Vesk.Desktop;

internal sealed partial class FrameRenderer
{
    /// <summary>Screen items in order; a run of items with the same clip shares one scissor rectangle.</summary>
    private void DrawScreen(DrawList list)
    {
        var clip = DrawRect.Empty;
        foreach (var item in list.Screen)
        {
            if (item.Clip != clip)
            {
                SetClip(clip, item.Clip);
                clip = item.Clip;
            }

            if (item.Kind == ScreenDrawKind.Text)
            {
                font.Draw(item.Text, new Vector2(item.Destination.X, item.Destination.Y), item.FontSize, ToRaylib(item.Color));
            }
            else
            {
                DrawQuad(item);
            }
        }

        SetClip(clip, DrawRect.Empty);
    }

    private static void SetClip(DrawRect from, DrawRect to)
    {
        if (!from.IsEmpty)
        {
            Raylib.EndScissorMode();
        }

        if (!to.IsEmpty)
        {
            var left = (int)MathF.Floor(to.Left);
            var top = (int)MathF.Floor(to.Top);
            Raylib.BeginScissorMode(left, top, (int)MathF.Ceiling(to.Right) - left, (int)MathF.Ceiling(to.Bottom) - top);
        }
    }

    /// <summary>Turns about its centre; a quad without texture is a plain rectangle of its colour.</summary>
    private void DrawQuad(in ScreenDraw item)
    {
        var d = item.Destination;
        var half = new Vector2(d.Width / 2f, d.Height / 2f);
        var placed = new Rectangle(d.X + half.X, d.Y + half.Y, d.Width, d.Height);
        if (item.Texture is null)
        {
            Raylib.DrawRectanglePro(placed, half, item.RotationDegrees, ToRaylib(item.Color));
            return;
        }

        if (!textures.TryGet(item.Texture, out var texture))
        {
            return;
        }

        var source = item.Source.IsEmpty ? new Rectangle(0, 0, texture.Width, texture.Height) : ToRaylib(item.Source);
        Raylib.DrawTexturePro(texture, source, placed, half, item.RotationDegrees, ToRaylib(item.Color));
    }
}
