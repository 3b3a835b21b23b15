/*
 * Cuts a sprite's source rectangle and its target rectangle into matching three-by-three grids and
 * queues a textured quad for each cell pair on the draw list. Append has Cuts work out four edges
 * per axis for both rectangles, then pairs cells by row and column.
 */
using System.Drawing;
using System.Numerics;

namespace Vesk.Engine;

/// <summary>Draws a sprite as nine quads: fixed corners, edges stretched along one axis, the middle along both.</summary>
internal static class NineSlice
{
    public static void Append(DrawList drawList, Sprite sprite, SliceBorders borders, RectangleF rect, Vector2 scale, Color color, RectangleF clip)
    {
        var src = sprite.Rect;
        Span<float> srcX = stackalloc float[4];
        Span<float> srcY = stackalloc float[4];
        Span<float> dstX = stackalloc float[4];
        Span<float> dstY = stackalloc float[4];
        Cuts(srcX, src.X, src.Width, borders.Left, borders.Right);
        Cuts(srcY, src.Y, src.Height, borders.Top, borders.Bottom);
        // Only the target borders are scaled; the source ones stay in sprite pixels, so corner
        // size follows the scale and not the size of the rectangle.
        Cuts(dstX, rect.X, rect.Width, borders.Left * scale.X, borders.Right * scale.X);
        Cuts(dstY, rect.Y, rect.Height, borders.Top * scale.Y, borders.Bottom * scale.Y);
        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
            {
                var destination = RectangleF.FromLTRB(dstX[column], dstY[row], dstX[column + 1], dstY[row + 1]);
                var source = RectangleF.FromLTRB(srcX[column], srcY[row], srcX[column + 1], srcY[row + 1]);
                // A zero border leaves empty cells, which are skipped; with no borders only the
                // middle quad is drawn.
                if (destination.Width > 0 && destination.Height > 0 && source.Width > 0 && source.Height > 0)
                {
                    drawList.Screen.Add(new ScreenDraw(ScreenDrawKind.Quad, destination, color, clip, sprite.Texture, source));
                }
            }
        }
    }

    /// <summary>The four edges of the three bands along one axis; borders wider than the span shrink to fit.</summary>
    private static void Cuts(Span<float> into, float start, float size, float first, float last)
    {
        var borders = first + last;
        // Keeps the edges in order: borders 30 and 10 in a span of 20 become 15 and 5, leaving an
        // empty middle band. The second test prevents division by zero.
        if (borders > size && borders > 0)
        {
            first *= size / borders;
            last *= size / borders;
        }

        into[0] = start;
        into[1] = start + first;
        into[2] = start + size - last;
        into[3] = start + size;
    }
}
