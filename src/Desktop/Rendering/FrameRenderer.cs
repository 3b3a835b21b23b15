using System.Numerics;
using Raylib_cs;
using Vesk.Engine;
using DrawRect = System.Drawing.RectangleF;

namespace Vesk.Desktop;

/// <summary>Draws one frame's draw list: the backdrop covering the window, the world through the camera, then the screen layer.</summary>
internal sealed partial class FrameRenderer(GpuTextures textures, HostFont font)
{
    public void Draw(DrawList list)
    {
        textures.DecodeAhead(list);
        Raylib.ClearBackground(ToRaylib(list.ClearColor));
        float width = Raylib.GetScreenWidth();
        float height = Raylib.GetScreenHeight();
        if (list.Backdrop is { } backdrop && textures.TryGet(backdrop, out var sky))
        {
            DrawCover(sky, width, height);
        }

        DrawWorld(list);
        DrawScreen(list);
        textures.FrameDrawn();
    }

    /// <summary>Fills the window keeping the picture's aspect: the longer side is cut, centred.</summary>
    private static void DrawCover(Texture2D texture, float width, float height)
    {
        var scale = MathF.Max(width / texture.Width, height / texture.Height);
        var w = texture.Width * scale;
        var h = texture.Height * scale;
        var source = new Rectangle(0, 0, texture.Width, texture.Height);
        Raylib.DrawTexturePro(texture, source, new Rectangle((width - w) / 2, (height - h) / 2, w, h), Vector2.Zero, 0, Raylib_cs.Color.White);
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

            var rect = sprite.Rect;
            var source = new Rectangle(rect.X, rect.Y, Math.Sign(draw.Scale.X) * rect.Width, Math.Sign(draw.Scale.Y) * rect.Height);
            var placed = ToRaylib(list.Projection.SpriteRect(sprite, draw.Position, draw.Scale));
            Raylib.DrawTexturePro(texture, source, placed, Vector2.Zero, 0, ToRaylib(draw.Color));
        }
    }

    private static Rectangle ToRaylib(DrawRect r) => new(r.X, r.Y, r.Width, r.Height);

    internal static Raylib_cs.Color ToRaylib(Engine.Color c) =>
        new(ToByte(c.R), ToByte(c.G), ToByte(c.B), ToByte(c.A));

    private static byte ToByte(float channel) => (byte)MathF.Round(Math.Clamp(channel, 0f, 1f) * 255f);
}
