/*
 * Paints each skirt from one row of a style table: Draw picks the row and returns a piece whose
 * callback runs Paint on the canvas it is given. Paint fills one flared outline and adds details
 * chosen by the row's index, except for index 2, which goes to Tutu and its stacked layers. Y
 * grows downwards, so a larger hem makes a longer skirt.
 */
using SkiaSharp;
using Vesk.ArtGen.Catalogue;
using Vesk.ArtGen.Character;
using Vesk.ArtGen.Drawing;
using Vesk.SlotDecorator;
using static Vesk.ArtGen.Drawing.Shapes;

namespace Vesk.ArtGen.Groups;

/// <summary>Skirts (they also take the pants slot): pleated, A-line, tutu, pencil, tiered and denim.</summary>
internal sealed class SkirtArt : IGroupArt
{
    private const float X = Body.X;

    /// <summary>
    /// Row order matters, because Paint selects details by row index: moving a row gives its colour
    /// and hem another skirt's pleats, tiers or buttons. HalfWidth is measured from the centre line
    /// X.
    /// </summary>
    private static readonly (string Color, float Hem, float HalfWidth)[] Styles =
    [
        ("#E57373", 830, 110), ("#64B5F6", 930, 120), ("#F8BBD0", 850, 150), ("#5C6BC0", 900, 86), ("#FFB74D", 960, 135), ("#6D9BD8", 850, 104),
    ];

    public int ItemCount => Styles.Length;

    public ItemArt Draw(int index)
    {
        var s = Styles[index];
        return new ItemArt([Slot.Skirt, Slot.Pants], [new PieceArt("", Layers.Skirt, c => Paint(c, index, Shade.Hex(s.Color), s.Hem, s.HalfWidth))]);
    }

    private static void Paint(SKCanvas c, int style, SKColor color, float hem, float halfWidth)
    {
        if (style == 2)
        {
            Tutu(c, color, hem, halfWidth);
            return;
        }

        // Down to the hips the skirt stays inside the body's outline, under the narrowest top.
        using var skirt = Mirrored(X, (X, 652), C(386, 654), (380, 716), C(X - halfWidth, hem), (X - (halfWidth * 0.5f), hem + 6), (X, hem + 8));
        Ink.Shape(c, skirt, color);
        Ink.Stroke(c, Open((386, 676), (X, 680), (514, 676)), color.Darker(0.25f), 3f);
        switch (style)
        {
            case 0:
                for (var i = -3; i <= 3; i++)
                {
                    Ink.Stroke(c, Open((X + (i * 14), 690), (X + (i * halfWidth / 3.4f), hem)), color.Darker(0.2f).WithAlpha(0.7f), 3f);
                }

                break;
            case 4:
                foreach (var y in new[] { hem - 180, hem - 95 })
                {
                    // The half width grows from 62% at y 652 to 100% at the hem. With hem 960 and
                    // half width 135, the lines at 780 and 865 get about 105 and 119.
                    var w = halfWidth * (0.62f + ((y - 652) / (hem - 652) * 0.38f));
                    Ink.Stroke(c, Open((X - w, y), (X - (w / 2), y + 8), (X, y + 10), (X + (w / 2), y + 8), (X + w, y)), color.Darker(0.25f), 4f);
                }

                break;
            case 5:
                Ink.Stroke(c, Open((X, 680), (X, hem + 6)), color.Lighter(0.45f), 3f);
                for (var y = 700; y < hem - 20; y += 40)
                {
                    Ink.Dot(c, X + 10, y, 5, Shade.Hex("#D9B36C"));
                }

                break;
        }
    }

    private static void Tutu(SKCanvas c, SKColor color, float hem, float halfWidth)
    {
        // The longer, darker layer goes first, so the second one, 40 shorter and 90% as wide,
        // leaves its rim showing.
        foreach (var (layerHem, w, tone) in new[] { (hem, halfWidth, 0.1f), (hem - 40, halfWidth * 0.9f, 0f) })
        {
            var knots = new List<Knot> { (X, 652), C(386, 654), (380, 690) };
            for (var i = 0; i <= 8; i++)
            {
                // Nine points run from X - w to X + w in steps of w / 4; even ones lie on layerHem
                // and odd ones 22 higher, which makes the edge wavy.
                var x = X - w + (i * w / 4f);
                knots.Add(i % 2 == 0 ? C(x, layerHem) : new Knot(x, layerHem - 22));
            }

            knots.Add((520, 690));
            knots.Add(C(514, 654));
            using var layer = Closed([.. knots]);
            Ink.Shape(c, layer, color.Darker(tone), 0.6f);
        }

        using var band = RoundRect(380, 650, 520, 680, 10);
        Ink.Shape(c, band, color.Darker(0.2f), 0.3f);
    }
}
