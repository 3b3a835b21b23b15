using System.Drawing;
using System.Numerics;
using SDL;
using Vesk.Engine;
using Color = Vesk.Engine.Color;

namespace Vesk.Desktop.Tests;

/// <summary>
/// A window area composed on the CPU shows a sprite as the engine's picture painter does (bilinear, premultiplied,
/// within the sprite's own rectangle), scaled, mirrored and tinted, and cut at the area's edges.
/// </summary>
public sealed class AreaCanvasTests
{
    private const int Width = 64;
    private const int Height = 48;

    // Opaque: the window under the sprite, as the bottom layer's picture is.
    private static readonly byte[] Ground = [40, 90, 160, 255];

    public static TheoryData<string, float, float, Color, bool> Sprites => new()
    {
        { "as drawn", 1f, 1f, new Color(1, 1, 1), false },
        { "enlarged", 2.5f, 2.5f, new Color(1, 1, 1), false },
        { "shrunk", 0.45f, 0.6f, new Color(1, 1, 1), false },
        { "mirrored", -1.7f, 1.3f, new Color(1, 1, 1), false },
        { "upside down", 1.4f, -2f, new Color(1, 1, 1), false },
        { "fading", 1.6f, 1.6f, new Color(1, 1, 1, 0.45f), false },
        { "tinted", 1.6f, 1.6f, new Color(0.2f, 0.8f, 1f, 0.7f), false },
        { "from a sheet", 2f, 2f, new Color(1, 1, 1), true },
    };

    [Theory]
    [MemberData(nameof(Sprites))]
    public void A_painted_sprite_matches_the_picture_painter(string kind, float scaleX, float scaleY, Color tint, bool fromSheet)
    {
        var texture = new Texture(12, 10, Checker(12, 10));
        var rect = fromSheet ? new RectangleF(3, 2, 6, 5) : new RectangleF(0, 0, 12, 10);
        var sprite = new Sprite(texture, rect, new Vector2(0.5f, 0.5f), pixelsPerUnit: 1);
        var projection = new CameraProjection(Vector2.Zero, Height / 2f, Width, Height);
        var draw = new SpriteDraw(sprite, new Vector2(1.37f, -0.71f), new Vector2(scaleX, scaleY), tint, 0);

        var backdrop = new Texture(1, 1, Ground);
        var expected = PictureCompositor.Compose(new PictureScene(Width, Height, projection, [draw], backdrop));

        // An area that cuts the sprite on its left and bottom.
        var area = new SDL_Rect { x = 20, y = 8, w = 30, h = 24 };
        var canvas = new AreaCanvas();
        canvas.Begin(area);
        canvas.Lay(Enumerable.Repeat(Pixel(Ground), Width * Height).ToArray(), new SDL_Rect { w = Width, h = Height }, opaque: true);
        var placed = projection.SpriteRect(sprite, draw.Position, draw.Scale);
        canvas.Paint(TexelPicture.FromRgba(12, 10, texture.PixelData), rect, placed, scaleX < 0, scaleY < 0, tint);

        var worst = 0;
        for (var y = 0; y < area.h; y++)
        {
            for (var x = 0; x < area.w; x++)
            {
                var at = (((area.y + y) * Width) + area.x + x) * 4;
                var want = Pixel(expected.AsSpan(at, 4));
                worst = Math.Max(worst, Difference(canvas.Pixels[(y * area.w) + x], want));
            }
        }

        Assert.True(worst <= 3, $"{kind}: a channel differs by {worst} from the picture painter's");
    }

    [Fact]
    public void A_translucent_picture_laid_shows_what_is_below_through_it_and_one_beside_the_area_changes_nothing()
    {
        var canvas = new AreaCanvas();
        var area = new SDL_Rect { x = 10, y = 5, w = 2, h = 1 };
        canvas.Begin(area);
        canvas.Lay([0xFF0000FFu, 0xFF0000FFu], area, opaque: true);

        // Half-covering red, and nothing, in premultiplied BGRA; then a picture level with the area but left of it.
        canvas.Lay([0x80800000u, 0u], area, opaque: false);
        canvas.Lay([0xFFFFFFFFu, 0xFFFFFFFFu], new SDL_Rect { x = 0, y = 5, w = 2, h = 1 }, opaque: true);

        Assert.Equal([0xFF80007Fu, 0xFF0000FFu], canvas.Pixels.ToArray());
    }

    /// <summary>Colours and coverage that change from texel to texel, with see-through and opaque ones.</summary>
    private static byte[] Checker(int width, int height)
    {
        var rgba = new byte[width * height * 4];
        for (var i = 0; i < width * height; i++)
        {
            var (x, y) = (i % width, i / width);
            rgba[(i * 4) + 0] = (byte)(x * 21);
            rgba[(i * 4) + 1] = (byte)(y * 25);
            rgba[(i * 4) + 2] = (byte)((x + y) % 2 == 0 ? 230 : 20);
            rgba[(i * 4) + 3] = (byte)((x + y) % 3 == 0 ? 255 : (x + y) % 3 == 1 ? 120 : 0);
        }

        return rgba;
    }

    /// <summary>An opaque straight RGBA pixel as the canvas holds it.</summary>
    private static uint Pixel(ReadOnlySpan<byte> rgba) => 0xFF000000u | ((uint)rgba[0] << 16) | ((uint)rgba[1] << 8) | rgba[2];

    private static int Difference(uint a, uint b) =>
        Enumerable.Range(0, 4).Max(c => Math.Abs((int)((a >> (c * 8)) & 0xFF) - (int)((b >> (c * 8)) & 0xFF)));
}
