using System.Globalization;
using Vesk.Engine;
using DrawRect = System.Drawing.RectangleF;

namespace Vesk.HostBench;

/// <summary>
/// A frame's draw list as the quads a host hands to SDL, one line each, for the bare window to replay (its --quads
/// mode): "texture W H" (numbered from 0 as they come), "quad T sx sy sw sh dx dy dw dh degrees r g b a",
/// "fill dx dy dw dh r g b a", "clip x y w h" (all 0: none). The backdrop covers the window; a text is a quad per
/// letter from one glyph picture.
/// </summary>
internal static class QuadLoad
{
    private const int Width = 540;
    private const int Height = 960;
    private const int GlyphPicture = 1024;

    /// <summary>How many quads the lines draw, plain fills included.</summary>
    public static int Quads(IEnumerable<string> lines) =>
        lines.Count(l => l.StartsWith("quad ", StringComparison.Ordinal) || l.StartsWith("fill ", StringComparison.Ordinal));

    public static List<string> Lines(DrawList list)
    {
        var textures = new Dictionary<Texture, int>();
        var lines = new List<string> { Line("texture", GlyphPicture, GlyphPicture) };
        int Numbered(Texture texture)
        {
            if (!textures.TryGetValue(texture, out var number))
            {
                number = textures[texture] = textures.Count + 1;
                lines.Add(Line("texture", texture.Width, texture.Height));
            }

            return number;
        }

        if (list.Backdrop is { } backdrop)
        {
            var scale = MathF.Max((float)Width / backdrop.Width, (float)Height / backdrop.Height);
            var (w, h) = (backdrop.Width * scale, backdrop.Height * scale);
            lines.Add(Quad(Numbered(backdrop), new DrawRect(0, 0, backdrop.Width, backdrop.Height), new DrawRect((Width - w) / 2, (Height - h) / 2, w, h), 0, new Color(1, 1, 1)));
        }

        foreach (var draw in list.World)
        {
            lines.Add(Quad(Numbered(draw.Sprite.Texture), draw.Sprite.Rect, list.Projection.SpriteRect(draw.Sprite, draw.Position, draw.Scale), 0, draw.Color));
        }

        var clip = DrawRect.Empty;
        foreach (var item in list.Screen)
        {
            if (item.Clip != clip)
            {
                clip = item.Clip;
                lines.Add(Line("clip", clip.X, clip.Y, clip.Width, clip.Height));
            }

            lines.AddRange(item switch
            {
                { Kind: ScreenDrawKind.Text } => Letters(item),
                { Texture: null } => [Line("fill", item.Destination.X, item.Destination.Y, item.Destination.Width, item.Destination.Height, item.Color.R, item.Color.G, item.Color.B, item.Color.A)],
                { Texture: { } t } => [Quad(Numbered(t), item.Source.IsEmpty ? new DrawRect(0, 0, t.Width, t.Height) : item.Source, item.Destination, item.RotationDegrees, item.Color)],
            });
        }

        lines.Add(Line("clip", 0, 0, 0, 0));
        return lines;
    }

    private static IEnumerable<string> Letters(ScreenDraw text)
    {
        var size = text.FontSize;
        var x = text.Destination.X;
        foreach (var letter in text.Text ?? "")
        {
            if (!char.IsWhiteSpace(letter))
            {
                yield return Quad(0, new DrawRect(0, 0, size * 0.6f, size), new DrawRect(x, text.Destination.Y, size * 0.6f, size), 0, text.Color);
            }

            x += size * 0.55f;
        }
    }

    private static string Quad(int texture, DrawRect source, DrawRect placed, float degrees, Color c) =>
        Line("quad", texture, source.X, source.Y, source.Width, source.Height, placed.X, placed.Y, placed.Width, placed.Height, degrees, c.R, c.G, c.B, c.A);

    private static string Line(string kind, params float[] values) =>
        kind + " " + string.Join(' ', values.Select(v => v.ToString("0.###", CultureInfo.InvariantCulture)));
}
