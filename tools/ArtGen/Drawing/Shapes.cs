using SkiaSharp;

namespace Vesk.ArtGen.Drawing;

/// <summary>
/// Outlines through a few knots (smooth Catmull-Rom curves with optional corners), mirrored halves for
/// symmetric garments, and the small shapes every drawer needs.
/// </summary>
internal static class Shapes
{
    public static Knot C(float x, float y) => new(x, y, Corner: true);

    public static SKPath Closed(params Knot[] knots) => Curve(knots, closed: true);

    public static SKPath Open(params Knot[] knots) => Curve(knots, closed: false);

    /// <summary>
    /// A closed shape symmetric around <paramref name="axisX"/>: the knots run down its left side from top to
    /// bottom; knots on the axis are used once.
    /// </summary>
    public static SKPath Mirrored(float axisX, params Knot[] leftSide) => Closed(MirroredKnots(axisX, leftSide));

    public static Knot[] MirroredKnots(float axisX, Knot[] leftSide)
    {
        var right = leftSide.Reverse().Where(k => MathF.Abs(k.X - axisX) > 0.01f).Select(k => k.MirroredAround(axisX));
        return [.. leftSide, .. right];
    }

    /// <summary>The same knots flipped to the other side of <paramref name="axisX"/> (right arm from left arm).</summary>
    public static Knot[] Flip(float axisX, Knot[] knots) => [.. knots.Reverse().Select(k => k.MirroredAround(axisX))];

    public static SKPath Oval(float cx, float cy, float rx, float ry)
    {
        var path = new SKPath();
        path.AddOval(new SKRect(cx - rx, cy - ry, cx + rx, cy + ry));
        return path;
    }

    public static SKPath Circle(float cx, float cy, float r) => Oval(cx, cy, r, r);

    public static SKPath RoundRect(float left, float top, float right, float bottom, float radius)
    {
        var path = new SKPath();
        path.AddRoundRect(new SKRect(left, top, right, bottom), radius, radius);
        return path;
    }

    /// <summary>A five-pointed star (sparkles, prints, a star-shaped bag).</summary>
    public static SKPath Star(float cx, float cy, float outer, float inner, int points = 5)
    {
        var path = new SKPath();
        for (var i = 0; i < points * 2; i++)
        {
            var r = i % 2 == 0 ? outer : inner;
            var a = (MathF.PI * i / points) - (MathF.PI / 2);
            var p = new SKPoint(cx + (r * MathF.Cos(a)), cy + (r * MathF.Sin(a)));
            if (i == 0)
            {
                path.MoveTo(p);
            }
            else
            {
                path.LineTo(p);
            }
        }

        path.Close();
        return path;
    }

    public static SKPath Heart(float cx, float cy, float size) => Closed(
        C(cx, cy + (size * 0.9f)), (cx - (size * 0.95f), cy - (size * 0.05f)), (cx - (size * 0.55f), cy - (size * 0.7f)),
        C(cx, cy - (size * 0.35f)), (cx + (size * 0.55f), cy - (size * 0.7f)), (cx + (size * 0.95f), cy - (size * 0.05f)));

    private static SKPath Curve(Knot[] k, bool closed)
    {
        var path = new SKPath();
        var n = k.Length;
        path.MoveTo(k[0].X, k[0].Y);
        var segments = closed ? n : n - 1;
        for (var i = 0; i < segments; i++)
        {
            var p0 = At(k, i - 1, closed);
            var p1 = k[i];
            var p2 = At(k, i + 1, closed);
            var p3 = At(k, i + 2, closed);
            var out1 = p1.Corner ? new SKPoint(p1.X, p1.Y) : new SKPoint(p1.X + ((p2.X - p0.X) / 6f), p1.Y + ((p2.Y - p0.Y) / 6f));
            var in2 = p2.Corner ? new SKPoint(p2.X, p2.Y) : new SKPoint(p2.X - ((p3.X - p1.X) / 6f), p2.Y - ((p3.Y - p1.Y) / 6f));
            path.CubicTo(out1, in2, new SKPoint(p2.X, p2.Y));
        }

        if (closed)
        {
            path.Close();
        }

        return path;
    }

    private static Knot At(Knot[] k, int i, bool closed) =>
        closed ? k[((i % k.Length) + k.Length) % k.Length] : k[Math.Clamp(i, 0, k.Length - 1)];
}
