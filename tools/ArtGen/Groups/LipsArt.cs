/*
 * Paints six mouths around the mouth line of the body. Draw wraps Paint in a delegate with the lip
 * colour, and the index selects both colour and shape. Closed mouths are a single shape filled
 * with the lip colour. Open ones are filled with a mouth or teeth colour first and get the lips as
 * a stroke around the same outline, so the lips must come after whatever lies inside.
 */
using SkiaSharp;
using Vesk.ArtGen.Catalogue;
using Vesk.ArtGen.Character;
using Vesk.ArtGen.Drawing;
using Vesk.SlotDecorator;
using static Vesk.ArtGen.Drawing.Shapes;

namespace Vesk.ArtGen.Groups;

/// <summary>Mouths: a soft smile, a laugh, a pout, a grin, a little "o" and a smirk.</summary>
internal sealed class LipsArt : IGroupArt
{
    private const float Y = Body.MouthY;
    private static readonly string[] Colors = ["#E0607A", "#D84A5A", "#F08A8A", "#C9485F", "#E87A6A", "#B85A78"];
    /// <summary>
    /// Fill for the laugh and the little "o", where the lip colour is used for the stroke instead.
    /// </summary>
    private static readonly SKColor Inside = Shade.Hex("#7A2434");

    public int ItemCount => Colors.Length;

    /// <summary>
    /// The mouth is not tappable.
    /// </summary>
    public ItemArt Draw(int index) =>
        new([Slot.Lips], [new PieceArt("", Layers.Lips, c => Paint(c, index, Shade.Hex(Colors[index])), Tappable: false)]);

    private static void Paint(SKCanvas canvas, int style, SKColor lip)
    {
        const float X = Body.X;
        switch (style)
        {
            case 0:
                Ink.Shape(canvas, Closed(C(X - 24, Y - 4), (X, Y + 2), C(X + 24, Y - 4), (X + 12, Y + 10), (X, Y + 13), (X - 12, Y + 10)), lip, 0.3f);
                break;
            case 1:
                Ink.Shape(canvas, Closed(C(X - 22, Y - 6), (X, Y - 3), C(X + 22, Y - 6), (X + 16, Y + 14), (X, Y + 22), (X - 16, Y + 14)), Inside, 0.3f);
                // Tongue and teeth are flat shapes within the mouth; the lip stroke that follows
                // covers the edges where they touch it.
                Ink.Flat(canvas, Closed((X - 10, Y + 15), (X, Y + 10), (X + 10, Y + 15), (X, Y + 21)), Shade.Hex("#F27D8E"));
                Ink.Flat(canvas, Closed(C(X - 17, Y - 4), C(X + 17, Y - 4), (X + 13, Y + 2), (X - 13, Y + 2)), SKColors.White);
                // Repeats the knots of the fill above; change both together or the lips come away
                // from the mouth.
                Ink.Stroke(canvas, Closed(C(X - 22, Y - 6), (X, Y - 3), C(X + 22, Y - 6), (X + 16, Y + 14), (X, Y + 22), (X - 16, Y + 14)), lip, 4f);
                break;
            case 2:
                Ink.Shape(canvas, Closed(C(X - 16, Y + 1), (X - 9, Y - 8), C(X, Y - 4), (X + 9, Y - 8), C(X + 16, Y + 1), (X + 8, Y + 10), (X - 8, Y + 10)), lip, 0.3f);
                Ink.Stroke(canvas, Open((X - 11, Y + 1), (X, Y + 2), (X + 11, Y + 1)), lip.Outline(), 2.5f);
                break;
            case 3:
                // White teeth fill the whole grin, and the lip stroke below uses the same knots.
                // The thin curve drawn last parts the upper and lower teeth.
                Ink.Shape(canvas, Closed(C(X - 28, Y - 8), (X, Y - 2), C(X + 28, Y - 8), (X + 14, Y + 12), (X, Y + 15), (X - 14, Y + 12)), SKColors.White, 0.3f);
                Ink.Stroke(canvas, Closed(C(X - 28, Y - 8), (X, Y - 2), C(X + 28, Y - 8), (X + 14, Y + 12), (X, Y + 15), (X - 14, Y + 12)), lip, 4.5f);
                Ink.Stroke(canvas, Open((X - 24, Y - 3), (X, Y + 4), (X + 24, Y - 3)), lip.Darker(0.2f).WithAlpha(0.6f), 2f);
                break;
            case 4:
                Ink.Shape(canvas, Oval(X, Y + 4, 9, 11), Inside, 0.3f);
                Ink.Stroke(canvas, Oval(X, Y + 4, 9, 11), lip, 5f);
                break;
            default:
                // The right corner is at Y - 8 and the left at Y + 2, and this 10 unit tilt makes
                // the smirk.
                Ink.Shape(canvas, Closed(C(X - 20, Y + 2), (X, Y + 6), C(X + 24, Y - 8), (X + 14, Y + 10), (X - 2, Y + 13), (X - 13, Y + 10)), lip, 0.3f);
                break;
        }
    }
}
