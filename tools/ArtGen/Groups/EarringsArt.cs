/*
 * Draws a pair of earrings as two pieces that share a colour and a style and differ in the ear's x
 * position. Paint measures downwards from the lobe and picks the shape by the index, which also
 * selects the colour. Wires and stems are drawn before what hangs on them, so the ornament hides
 * the joint.
 */
using SkiaSharp;
using Vesk.ArtGen.Catalogue;
using Vesk.ArtGen.Character;
using Vesk.ArtGen.Drawing;
using Vesk.SlotDecorator;
using static Vesk.ArtGen.Drawing.Shapes;

namespace Vesk.ArtGen.Groups;

/// <summary>Earrings, one piece per ear so each answers a tap on its own: studs, hoops, drops, stars, hearts, cherries.</summary>
internal sealed class EarringsArt : IGroupArt
{
    private const float Lobe = Body.EarY + 24;
    private static readonly string[] Colors = ["#80DEEA", "#FFD54F", "#BA68C8", "#FFEE58", "#FF5C8A", "#E53935"];

    public int ItemCount => Colors.Length;

    public ItemArt Draw(int index)
    {
        var color = Shade.Hex(Colors[index]);
        return new ItemArt([Slot.EarRings],
        [
            new PieceArt("left", Layers.Earrings, c => Paint(c, index, color, Body.X - Body.EarDx)),
            new PieceArt("right", Layers.Earrings, c => Paint(c, index, color, Body.X + Body.EarDx)),
        ]);
    }

    private static void Paint(SKCanvas c, int style, SKColor color, float x)
    {
        switch (style)
        {
            case 0:
                Ink.Shape(c, Circle(x, Lobe, 8), color, 0.2f);
                Ink.Dot(c, x - 2, Lobe - 3, 2.5f, SKColors.White);
                break;
            case 1:
                // Centre offset and radius are both 20, so the hoop's top passes exactly through
                // the lobe; change them together.
                using (var hoop = Circle(x, Lobe + 20, 20))
                {
                    Ink.Stroke(c, hoop, color.Outline(), 9f);
                    Ink.Stroke(c, hoop, color, 5f);
                }

                break;
            case 2:
                Ink.Stroke(c, Open((x, Lobe), (x, Lobe + 14)), Shade.Hex("#C0A060"), 3f);
                // The drop begins 2 above the end of its wire, so the two overlap.
                Ink.Shape(c, Closed(C(x, Lobe + 12), (x + 12, Lobe + 34), (x, Lobe + 46), (x - 12, Lobe + 34)), color, 0.3f);
                break;
            case 3:
                Ink.Stroke(c, Open((x, Lobe), (x, Lobe + 12)), Shade.Hex("#C0A060"), 3f);
                Ink.Shape(c, Star(x, Lobe + 26, 17, 8), color, 0.3f);
                break;
            case 4:
                Ink.Stroke(c, Open((x, Lobe), (x, Lobe + 12)), Shade.Hex("#C0A060"), 3f);
                Ink.Shape(c, Heart(x, Lobe + 26, 15), color, 0.3f);
                break;
            default:
                // The stems end at the tops of their cherries: the left one at Lobe + 22, where a
                // circle of radius 10 centred at Lobe + 32 begins.
                Ink.Stroke(c, Open((x, Lobe), (x - 8, Lobe + 22)), Shade.Hex("#5D8A3A"), 3f);
                Ink.Stroke(c, Open((x, Lobe), (x + 10, Lobe + 24)), Shade.Hex("#5D8A3A"), 3f);
                Ink.Shape(c, Circle(x - 9, Lobe + 32, 10), color, 0.3f);
                Ink.Shape(c, Circle(x + 11, Lobe + 34, 10), color, 0.3f);
                // The leaf comes last to cover the point where the two stems meet.
                Ink.Shape(c, Oval(x + 4, Lobe + 2, 9, 4), Shade.Hex("#7CB342"), 0.2f);
                break;
        }
    }
}
