/*
 * Builds each top from back to front on one canvas: sleeves if the style has them, then the body,
 * then that style's details. The index given to Draw is both the colour row and the style number
 * Paint switches on, so the colours must stay in step with the cases. Style 1 has its own body
 * outline and no sleeves, and style 5 shares the common outline with a higher hem.
 */
using SkiaSharp;
using Vesk.ArtGen.Catalogue;
using Vesk.ArtGen.Character;
using Vesk.ArtGen.Drawing;
using Vesk.SlotDecorator;
using static Vesk.ArtGen.Drawing.Shapes;

namespace Vesk.ArtGen.Groups;

/// <summary>Tops: a tee, a tank, a striped long-sleeve, a collared blouse, a hoodie and a cropped sweater with a heart.</summary>
internal sealed class TopArt : IGroupArt
{
    private const float X = Body.X;
    private static readonly string[] Colors = ["#6EC1E4", "#F7A1C4", "#FFD166", "#8BD3A0", "#B39DDB", "#FF8A65"];

    public int ItemCount => Colors.Length;

    public ItemArt Draw(int index) => new([Slot.TShirt], [new PieceArt("", Layers.Top, c => Paint(c, index, Shade.Hex(Colors[index])))]);

    private static void Paint(SKCanvas c, int style, SKColor color)
    {
        // Null means sleeveless. Styles 2, 4 and 5 fall to the last arm, where 4 passes 6 and the
        // others 0.
        var sleeves = style switch
        {
            1 => null,
            0 or 3 => Sleeves.Short(),
            _ => Sleeves.Long(style == 4 ? 6 : 0),
        };
        if (sleeves is not null)
        {
            // Sleeves go down before the body, so the body covers them where they overlap. The
            // second sleeve is derived from the same knots, so a change to the first carries over.
            Ink.Shape(c, Closed(sleeves), color.Darker(0.04f));
            Ink.Shape(c, Closed(Sleeves.Right(sleeves)), color.Darker(0.04f));
        }

        var hem = style == 5 ? 690f : 736f;
        using var body = style == 1
            ? Mirrored(X, (X, 560), (420, 548), C(406, 516), C(392, 518), (384, 600), (378, 700), C(366, hem - 6), (X, hem))
            : Mirrored(X, (X, 540), (424, 512), (394, 516), C(364, 534), (370, 600), (376, 680), C(364, hem - 6), (X, hem));
        Ink.Shape(c, body, color);
        switch (style)
        {
            case 0:
                Ink.Stroke(c, Open((424, 514), (X, 542), (476, 514)), color.Darker(0.2f), 5f);
                using (var star = Star(X, 640, 30, 13))
                {
                    Ink.Shape(c, star, Shade.Hex("#FFFFFF"), 0.3f);
                }

                break;
            case 2:
                Stripes(c, body, color.Lighter(0.7f));
                break;
            case 3:
                Collar(c, color.Lighter(0.75f));
                for (var y = 580; y <= 740; y += 40)
                {
                    Ink.Dot(c, X, y, 5, color.Darker(0.3f));
                }

                break;
            case 4:
                Hoodie(c, color);
                break;
            case 5:
                using (var heart = Heart(X, 610, 30))
                {
                    Ink.Shape(c, heart, Shade.Hex("#FF4F7B"), 0.4f);
                }

                Ink.Stroke(c, Open((372, 672), (X, 684), (528, 672)), color.Darker(0.2f), 8f);
                break;
        }
    }

    private static void Stripes(SKCanvas c, SKPath body, SKColor stripe)
    {
        c.Save();
        // The stripes are plain rectangles 300 wide, the last starting at y 776, below the 736
        // hem; this clip is what cuts them to the body's shape.
        c.ClipPath(body, antialias: true);
        using var paint = new SKPaint { IsAntialias = true, Color = stripe.WithAlpha(0.8f) };
        for (var y = 560; y < 780; y += 36)
        {
            c.DrawRect(300, y, 300, 14, paint);
        }

        c.Restore();
        // The stripes have painted over the inner half of the outline drawn with the body, so it
        // is stroked again. This has to come after Restore, or the clip would cut off the outer
        // half of the line.
        Ink.Stroke(c, body, stripe.Outline(), Ink.LineWidth);
    }

    private static void Collar(SKCanvas c, SKColor color)
    {
        foreach (var side in new[] { -1f, 1f })
        {
            // Multiplying the offsets by side mirrors the flap around X; both flaps start from the
            // same point at the neck.
            using var flap = Closed((X, 548), (X + (side * 34), 510), C(X + (side * 52), 518), C(X + (side * 30), 566));
            Ink.Shape(c, flap, color, 0.3f);
        }
    }

    private static void Hoodie(SKCanvas c, SKColor color)
    {
        using var hood = Mirrored(X, (X, 560), (420, 536), C(396, 512), (410, 506), (X, 516));
        Ink.Shape(c, hood, color.Darker(0.12f), 0.4f);
        using var pocket = Mirrored(X, (X, 680), C(414, 680), C(396, 740), (X, 744));
        Ink.Shape(c, pocket, color.Darker(0.06f), 0.4f);
        foreach (var dx in new[] { -14f, 14f })
        {
            // Each cord leans outwards by a fifth of its offset: the left one runs from X - 14 to
            // X - 16.8.
            Ink.Stroke(c, Open((X + dx, 546), (X + dx + (dx * 0.2f), 600)), SKColors.White, 4f);
        }
    }
}
