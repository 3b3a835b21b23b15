using SkiaSharp;
using Vesk.ArtGen.Catalogue;
using Vesk.ArtGen.Character;
using Vesk.ArtGen.Drawing;
using Vesk.SlotDecorator;
using static Vesk.ArtGen.Drawing.Shapes;

namespace Vesk.ArtGen.Groups;

/// <summary>Eyes in two pieces: the whites with lids and lashes, and the irises (the part recolouring shows best).</summary>
internal sealed class EyesArt : IGroupArt
{
    private static readonly SKColor Lash = Shade.Hex("#3B2530");

    private static readonly (string Iris, float Rx, float Ry, float Lid, bool Wing, int Sparkles)[] Styles =
    [
        ("#7A4A2A", 25, 29, 0, false, 2),
        ("#3C7DD9", 29, 23, 0, false, 2),
        ("#3FA35A", 26, 27, 9, false, 1),
        ("#A0783C", 28, 33, 0, false, 3),
        ("#8A5BD6", 28, 25, 0, true, 2),
        ("#5F8A9A", 24, 30, 4, false, 2),
    ];

    public int ItemCount => Styles.Length;

    public ItemArt Draw(int index)
    {
        var style = Styles[index];
        return new ItemArt([Slot.Eyes, Slot.Irises],
        [
            new PieceArt("whites", Layers.Eyes, c => Whites(c, style.Rx, style.Ry, style.Lid, style.Wing), Tappable: false),
            new PieceArt("iris", Layers.Irises, c => Iris(c, Shade.Hex(style.Iris), style.Rx, style.Ry, style.Lid, style.Sparkles), Tappable: false),
        ]);
    }

    private static IEnumerable<float> EyeCentres => [Body.X - Body.EyeDx, Body.X + Body.EyeDx];

    private static SKPath EyeShape(float cx, float rx, float ry) => Closed(
        (cx - rx, Body.EyeY), (cx - (rx * 0.7f), Body.EyeY - (ry * 0.85f)), (cx, Body.EyeY - ry), (cx + (rx * 0.7f), Body.EyeY - (ry * 0.85f)),
        (cx + rx, Body.EyeY), (cx + (rx * 0.6f), Body.EyeY + (ry * 0.85f)), (cx, Body.EyeY + ry), (cx - (rx * 0.6f), Body.EyeY + (ry * 0.85f)));

    private static void Whites(SKCanvas canvas, float rx, float ry, float lid, bool wing)
    {
        foreach (var cx in EyeCentres)
        {
            var side = cx < Body.X ? -1 : 1;
            using var eye = EyeShape(cx, rx, ry);
            Ink.Fill(canvas, eye, SKColors.White, 0.4f);
            Ink.Stroke(canvas, eye, Lash.WithAlpha(0.5f), 2.5f);
            var top = Body.EyeY - ry + lid;
            using var upper = Open((cx - rx - 3, Body.EyeY + 2), (cx - (rx * 0.6f), top + 4), (cx + (rx * 0.3f), top - 1), (cx + rx + 3, Body.EyeY - (ry * 0.2f)));
            var lidLine = side < 0 ? upper : Mirror(upper, cx);
            Ink.Stroke(canvas, lidLine, Lash, 6.5f);
            var outer = cx + (side * (rx + 2));
            using var lash = Open((outer, Body.EyeY - (ry * 0.35f)), (outer + (side * (wing ? 18 : 9)), Body.EyeY - (ry * (wing ? 0.75f : 0.6f))));
            Ink.Stroke(canvas, lash, Lash, wing ? 5.5f : 4.5f);
        }
    }

    private static void Iris(SKCanvas canvas, SKColor iris, float rx, float ry, float lid, int sparkles)
    {
        foreach (var cx in EyeCentres)
        {
            using var eye = EyeShape(cx, rx, ry);
            canvas.Save();
            canvas.ClipPath(eye, antialias: true);
            var r = MathF.Min(rx, ry) * 0.82f;
            var cy = Body.EyeY + (lid * 0.4f) + 2;
            using (var paint = new SKPaint { IsAntialias = true })
            {
                paint.Shader = SKShader.CreateRadialGradient(new SKPoint(cx, cy + (r * 0.4f)), r * 1.2f, [iris.Lighter(0.35f), iris, iris.Darker(0.35f)], [0f, 0.55f, 1f], SKShaderTileMode.Clamp);
                canvas.DrawCircle(cx, cy, r, paint);
            }

            using (var ring = Circle(cx, cy, r))
            {
                Ink.Stroke(canvas, ring, iris.Darker(0.55f), 2.5f);
            }

            Ink.Dot(canvas, cx, cy, r * 0.45f, iris.Darker(0.75f));
            Ink.Dot(canvas, cx - (r * 0.35f), cy - (r * 0.4f), r * 0.28f, SKColors.White);
            if (sparkles > 1)
            {
                Ink.Dot(canvas, cx + (r * 0.38f), cy + (r * 0.35f), r * 0.13f, SKColors.White);
            }

            if (sparkles > 2)
            {
                Ink.Dot(canvas, cx + (r * 0.1f), cy - (r * 0.62f), r * 0.09f, SKColors.White);
            }

            canvas.Restore();
        }
    }

    private static SKPath Mirror(SKPath path, float axisX)
    {
        var mirrored = new SKPath(path);
        mirrored.Transform(SKMatrix.CreateScale(-1, 1, axisX, 0));
        return mirrored;
    }
}
