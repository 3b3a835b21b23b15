/*
 * Draws a bag hanging from the right hand, one for each entry of the colour table. The index given
 * to Draw selects both the colour and the case in Paint, so table order and switch order must stay
 * in step. Paint anchors its shapes to the hand's position, strokes the handle first and then
 * covers the handle's lower ends with the bag's body.
 */
using SkiaSharp;
using Vesk.ArtGen.Catalogue;
using Vesk.ArtGen.Character;
using Vesk.ArtGen.Drawing;
using Vesk.SlotDecorator;
using static Vesk.ArtGen.Drawing.Shapes;

namespace Vesk.ArtGen.Groups;

/// <summary>Bags held in the right hand, the handle through the fist: tote, round purse, star clutch, heart bag, backpack, flower basket.</summary>
internal sealed class BagArt : IGroupArt
{
    private static readonly string[] Colors = ["#FF8A80", "#80CBC4", "#FFD740", "#F06292", "#7986CB", "#C8A165"];

    private static float HandX => Body.RightHand.X;

    private static float HandY => Body.RightHand.Y;

    public int ItemCount => Colors.Length;

    public ItemArt Draw(int index) => new([Slot.HandRight], [new PieceArt("", Layers.Bag, c => Paint(c, index, Shade.Hex(Colors[index])))]);

    private static void Paint(SKCanvas c, int style, SKColor color)
    {
        var x = HandX;
        // The bag's top edge sits 52 below the hand. The bodies are laid out from this line, so
        // changing the offset moves the bag and stretches or shortens the handle.
        var top = HandY + 52;
        // The handle runs up through the fist and loops over it; the hand, drawn over the bag, closes on it.
        using var handle = Open((x - 34, top + 4), (x - 13, HandY + 6), (x - 9, HandY - 30), (x, HandY - 37), (x + 9, HandY - 30), (x + 13, HandY + 6), (x + 34, top + 4));
        // The same path is stroked twice: 7 wide over 11 wide leaves 2 of outline showing on
        // either side.
        Ink.Stroke(c, handle, color.Outline(), 11f);
        Ink.Stroke(c, handle, style == 5 ? color.Darker(0.1f) : color.Darker(0.15f), 7f);
        switch (style)
        {
            case 0:
                Ink.Shape(c, Closed(C(x - 54, top), C(x + 54, top), C(x + 62, top + 100), C(x - 62, top + 100)), color);
                Ink.Shape(c, Heart(x, top + 50, 18), SKColors.White, 0.3f);
                break;
            case 1:
                Ink.Shape(c, Circle(x, top + 48, 52), color);
                // The flap's side points lie about 50.6 from the purse's centre, just inside its
                // radius of 52.
                Ink.Shape(c, Closed((x - 50, top + 36), (x, top + 62), (x + 50, top + 36), (x, top + 6)), color.Darker(0.1f), 0.4f);
                Ink.Dot(c, x, top + 58, 7, Shade.Hex("#FFF59D"));
                break;
            case 2:
                Ink.Shape(c, Star(x, top + 48, 62, 30), color);
                Ink.Dot(c, x - 10, top + 40, 5, SKColors.White);
                break;
            case 3:
                Ink.Shape(c, Heart(x, top + 46, 60), color);
                break;
            case 4:
                Ink.Shape(c, RoundRect(x - 50, top - 6, x + 50, top + 112, 26), color);
                Ink.Shape(c, RoundRect(x - 34, top + 48, x + 34, top + 96, 12), color.Darker(0.12f), 0.4f);
                Ink.Stroke(c, Open((x - 46, top + 30), (x, top + 40), (x + 46, top + 30)), color.Darker(0.3f), 4f);
                break;
            default:
                Ink.Shape(c, Closed(C(x - 62, top), C(x + 62, top), C(x + 46, top + 90), C(x - 46, top + 90)), color);
                for (var i = 0; i < 4; i++)
                {
                    // Each band is 20 lower and 8 shorter per side than the last: half-width 56 at
                    // top + 24, down to 32 at top + 84. That keeps them inside the basket, whose
                    // sides narrow from 62 to 46.
                    Ink.Stroke(c, Open((x - 56 + (i * 8), top + 24 + (i * 20)), (x + 56 - (i * 8), top + 24 + (i * 20))), color.Darker(0.25f), 3f);
                }

                foreach (var (fx, fc) in new[] { (-30f, "#FF80AB"), (0f, "#FFF176"), (30f, "#81D4FA") })
                {
                    // Flowers come after the basket so that they overlap its rim.
                    Ink.Shape(c, Star(x + fx, top - 8, 16, 9, 6), Shade.Hex(fc), 0.2f);
                    Ink.Dot(c, x + fx, top - 8, 5, Shade.Hex("#FFB300"));
                }

                break;
        }
    }
}
