using SkiaSharp;
using Vesk.ArtGen.Catalogue;
using Vesk.ArtGen.Character;
using Vesk.ArtGen.Drawing;
using Vesk.SlotDecorator;
using static Vesk.ArtGen.Drawing.Shapes;

namespace Vesk.ArtGen.Groups;

/// <summary>Bottoms with legs: jeans, shorts, joggers, wide trousers, capris and cargo pants.</summary>
internal sealed class PantsArt : IGroupArt
{
    private const float X = Body.X;

    // Full-length hems reach down onto the foot, so no ankle shows between them and the lowest shoe.
    private static readonly (string Color, float Hem, float Flare, bool Cuffs)[] Styles =
    [
        ("#4F7CC4", 1068, 0, false),
        ("#F2A65A", 850, 8, false),
        ("#9B8FD8", 1068, 0, true),
        ("#E5C07B", 1072, 22, false),
        ("#F48FB1", 990, 0, false),
        ("#7FA36B", 1068, 4, true),
    ];

    public int ItemCount => Styles.Length;

    public ItemArt Draw(int index)
    {
        var s = Styles[index];
        return new ItemArt([Slot.Pants], [new PieceArt("", Layers.Pants, c => Paint(c, index, Shade.Hex(s.Color), s.Hem, s.Flare, s.Cuffs))]);
    }

    private static void Paint(SKCanvas c, int style, SKColor color, float hem, float flare, bool cuffs)
    {
        // How far down the leg the hem is (0 hip .. 1 ankle) sets how wide the leg is there.
        var t = (hem - 800) / 262f;
        var outer = 362 + (t * 28) - flare;
        var inner = 452 - (t * 6) + (flare * 0.3f);
        // Above the hips the pants stay inside the body's outline, so the narrowest top still covers their waist.
        using var pants = Mirrored(X, (X, 658), (388, 658), C(386, 662), (382, 702), (368, 752), (362, 820), C(outer, hem), C(inner, hem), (450, 850), (X, 822));
        Ink.Shape(c, pants, color);
        Ink.Stroke(c, Open((387, 678), (X - 6, 678), (X + 6, 678), (513, 678)), color.Darker(0.25f), 3f);
        Ink.Stroke(c, Open((X, 680), (X, 760)), color.Darker(0.3f), 3f);
        if (cuffs)
        {
            foreach (var side in new[] { -1f, 1f })
            {
                using var cuff = RoundRect(side < 0 ? outer + 2 : (2 * X) - inner + 2, hem - 26, side < 0 ? inner - 2 : (2 * X) - outer - 2, hem + 2, 8);
                Ink.Shape(c, cuff, color.Darker(0.15f), 0.3f);
            }
        }

        switch (style)
        {
            case 0:
                foreach (var side in new[] { -1f, 1f })
                {
                    Ink.Stroke(c, Open((X + (side * 70), 690), (X + (side * 56), 716), (X + (side * 36), 700)), color.Lighter(0.4f), 3f);
                }

                break;
            case 4:
                Ink.Stroke(c, Open((372, 700), (X - 3, 720)), color.Lighter(0.5f), 4f);
                break;
            case 5:
                foreach (var side in new[] { -1f, 1f })
                {
                    using var pocket = RoundRect(X + (side * 66) - 18, 860, X + (side * 66) + 18, 910, 6);
                    Ink.Shape(c, pocket, color.Darker(0.08f), 0.3f);
                }

                break;
        }
    }
}
