/*
 * Draws eyes from a table of shape measurements, split into a piece for the whites and a piece for
 * the irises. Both pieces rebuild the opening with Outline from the same style, so the iris is
 * clipped to the very edge that the whites fill. Each painter loops over the two eye centres and
 * uses the side sign to mirror the shape about the nose. The lid line has its own point list,
 * which must follow Outline when the shape changes.
 */
using SkiaSharp;
using Vesk.ArtGen.Catalogue;
using Vesk.ArtGen.Character;
using Vesk.ArtGen.Drawing;
using Vesk.SlotDecorator;
using static Vesk.ArtGen.Drawing.Shapes;

namespace Vesk.ArtGen.Groups;

/// <summary>
/// Eyes in two pieces: the whites with lids and lashes, and the irises (the part recolouring shows best). Six
/// shapes: round, almond, sleepy under a heavy lid, big and sparkly, a winged cat eye, and gentle downturned eyes.
/// </summary>
internal sealed class EyesArt : IGroupArt
{
    private static readonly SKColor Lash = Shade.Hex("#3B2530");

    /// <summary>
    /// Rx is half the eye's width; Top and Bottom are the heights above and below the eye line. A
    /// positive Tilt raises the outer corner.
    /// </summary>
    private static readonly EyeStyle[] Styles =
    [
        new("#7A4A2A", Rx: 25, Top: 29, Bottom: 29, Tilt: 0, Wing: false, LowerLashes: 0, Sparkles: 2, LashTicks: 1),
        new("#3C7DD9", Rx: 32, Top: 20, Bottom: 15, Tilt: 7, Wing: false, LowerLashes: 0, Sparkles: 2, LashTicks: 1),
        new("#3FA35A", Rx: 28, Top: 12, Bottom: 22, Tilt: -2, Wing: false, LowerLashes: 0, Sparkles: 1, LashTicks: 0),
        new("#A0783C", Rx: 30, Top: 37, Bottom: 33, Tilt: 2, Wing: false, LowerLashes: 2, Sparkles: 3, LashTicks: 3),
        new("#8A5BD6", Rx: 31, Top: 22, Bottom: 14, Tilt: 13, Wing: true, LowerLashes: 0, Sparkles: 2, LashTicks: 0),
        new("#5F8A9A", Rx: 26, Top: 25, Bottom: 23, Tilt: -10, Wing: false, LowerLashes: 3, Sparkles: 1, LashTicks: 2),
    ];

    public int ItemCount => Styles.Length;

    public ItemArt Draw(int index)
    {
        var style = Styles[index];
        return new ItemArt([Slot.Eyes, Slot.Irises],
        [
            new PieceArt("whites", Layers.Eyes, c => Whites(c, style), Tappable: false),
            new PieceArt("iris", Layers.Irises, c => Iris(c, style), Tappable: false),
        ]);
    }

    /// <summary>The eyes' centres, left (as seen) then right; the outer corner of each lies away from the nose.</summary>
    private static IEnumerable<(float Cx, float Side)> Eyes => [(Body.X - Body.EyeDx, -1f), (Body.X + Body.EyeDx, 1f)];

    private static void Whites(SKCanvas canvas, EyeStyle style)
    {
        foreach (var (cx, side) in Eyes)
        {
            using var eye = Outline(style, cx, side);
            Ink.Fill(canvas, eye, SKColors.White, 0.4f);
            Ink.Stroke(canvas, eye, Lash.WithAlpha(0.5f), 2.5f);
            using var lid = UpperLid(style, cx, side);
            // The line is thicker for openings less than 15 high above the eye line, which here
            // means just the sleepy style with Top 12.
            Ink.Stroke(canvas, lid, Lash, style.Top < 15 ? 8f : 6.5f);
            var outer = new SKPoint(cx + (side * (style.Rx + 2)), Body.EyeY - style.Tilt);
            if (style.Wing)
            {
                Ink.Stroke(canvas, Open((outer.X, outer.Y), (outer.X + (side * 22), outer.Y - 12)), Lash, 5.5f);
            }

            for (var i = 0; i < style.LashTicks; i++)
            {
                // Upper lashes start near the outer corner and step inwards, at 0.95, 0.67 and
                // 0.39 of the half-width.
                var along = 0.95f - (i * 0.28f);
                // The height falls off with the square of the distance from the centre, to stay
                // close to the lid's curve: about 0.92 of Top at 0.39, but 0.55 at 0.95. The tilt
                // is added in proportion.
                var at = new SKPoint(cx + (side * style.Rx * along), Body.EyeY - (style.Top * (1 - (along * along * 0.5f))) - (style.Tilt * along));
                Ink.Stroke(canvas, Open((at.X, at.Y), (at.X + (side * 9), at.Y - 9)), Lash, 4f);
            }

            for (var i = 0; i < style.LowerLashes; i++)
            {
                // Lower lashes step outwards from 0.35 by 0.22 and share one height, so a fourth
                // would land at 1.01, beyond the corner.
                var x = cx + (side * style.Rx * (0.35f + (i * 0.22f)));
                var y = Body.EyeY + (style.Bottom * 0.92f) - (style.Tilt * 0.4f);
                Ink.Stroke(canvas, Open((x, y), (x + (side * 5), y + 7)), Lash.WithAlpha(0.8f), 2.5f);
            }
        }
    }

    private static void Iris(SKCanvas canvas, EyeStyle style)
    {
        var iris = Shade.Hex(style.Iris);
        foreach (var (cx, side) in Eyes)
        {
            using var eye = Outline(style, cx, side);
            // Save and Restore must pair up within each pass. Clips intersect, so a clip left over
            // from the first eye would leave nothing visible of the second.
            canvas.Save();
            canvas.ClipPath(eye, antialias: true);
            // The smaller of half-width and mean half-height limits the iris. The round eye gets
            // 25 * 0.86 = 21.5, the almond one 17.5 * 0.86, about 15.
            var r = MathF.Min(style.Rx, (style.Top + style.Bottom) / 2f) * 0.86f;
            // The iris moves towards the taller half of the opening, so a low lid doesn't hide it:
            // the sleepy eye, 12 over 22, puts it 5 below the eye line.
            var cy = Body.EyeY + ((style.Bottom - style.Top) * 0.3f) + 2;
            using (var paint = new SKPaint { IsAntialias = true })
            {
                // The bright centre sits 0.4 r below the middle. The iris's top edge is then 1.4 r
                // away, past the gradient's end at 1.2 r, where clamping keeps it dark.
                paint.Shader = SKShader.CreateRadialGradient(new SKPoint(cx, cy + (r * 0.4f)), r * 1.2f, [iris.Lighter(0.35f), iris, iris.Darker(0.35f)], [0f, 0.55f, 1f], SKShaderTileMode.Clamp);
                canvas.DrawCircle(cx, cy, r, paint);
            }

            using (var ring = Circle(cx, cy, r))
            {
                Ink.Stroke(canvas, ring, iris.Darker(0.55f), 2.5f);
            }

            Ink.Dot(canvas, cx, cy, r * 0.45f, iris.Darker(0.75f));
            // This main highlight is drawn whatever Sparkles says; higher counts add smaller ones.
            // Its offset ignores side, so both eyes catch the light from the same direction.
            Ink.Dot(canvas, cx - (r * 0.35f), cy - (r * 0.4f), r * 0.28f, SKColors.White);
            if (style.Sparkles > 1)
            {
                Ink.Dot(canvas, cx + (r * 0.38f), cy + (r * 0.35f), r * 0.13f, SKColors.White);
            }

            if (style.Sparkles > 2)
            {
                Ink.Dot(canvas, cx + (r * 0.1f), cy - (r * 0.62f), r * 0.09f, SKColors.White);
            }

            canvas.Restore();
        }
    }

    /// <summary>The eye's opening: the inner corner by the nose, the outer one raised by the tilt (lowered when negative).</summary>
    private static SKPath Outline(EyeStyle s, float cx, float side)
    {
        var y = Body.EyeY;
        // Maps -1 to the inner corner and 1 to the outer one for either eye, because side flips
        // the direction.
        float X(float fraction) => cx + (side * s.Rx * fraction);
        // The tilt's share falls from full at the outer corner to none at the inner one, so the
        // eye pivots at the nose instead of shifting as a whole.
        return Closed(
            (X(-1), y + 2), (X(-0.55f), y - (s.Top * 0.88f)), (X(0.1f), y - s.Top - (s.Tilt * 0.2f)), (X(0.7f), y - (s.Top * 0.78f) - (s.Tilt * 0.7f)),
            (X(1), y - s.Tilt), (X(0.6f), y + (s.Bottom * 0.82f) - (s.Tilt * 0.5f)), (X(0), y + s.Bottom), (X(-0.6f), y + (s.Bottom * 0.8f)));
    }

    /// <summary>The lid line along the top of the opening, a little past both corners.</summary>
    private static SKPath UpperLid(EyeStyle s, float cx, float side)
    {
        var y = Body.EyeY;
        float X(float fraction) => cx + (side * s.Rx * fraction);
        // These points repeat the upper half of Outline slightly higher, with 0.9 for 0.88 and 0.8
        // for 0.78. Edit both lists together, or the lid will part from the white.
        return Open((X(-1.08f), y + 3), (X(-0.55f), y - (s.Top * 0.9f)), (X(0.1f), y - s.Top - (s.Tilt * 0.2f) - 1), (X(0.7f), y - (s.Top * 0.8f) - (s.Tilt * 0.7f)), (X(1.06f), y - s.Tilt - 1));
    }

    private sealed record EyeStyle(string Iris, float Rx, float Top, float Bottom, float Tilt, bool Wing, int LowerLashes, int Sparkles, int LashTicks);
}
