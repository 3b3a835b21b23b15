/*
 * Paints six necklaces along one curve that hangs from both sides of the neck. Draw defers to
 * Paint, which first sets how deep the curve sags and then decorates it by style: beads spaced
 * along it, a thick choker band, or a thin gold chain with a pendant. The depth also places the
 * pendant, so the two move together.
 */
using SkiaSharp;
using Vesk.ArtGen.Catalogue;
using Vesk.ArtGen.Character;
using Vesk.ArtGen.Drawing;
using Vesk.SlotDecorator;
using static Vesk.ArtGen.Drawing.Shapes;

namespace Vesk.ArtGen.Groups;

/// <summary>Necklaces round the neck, over the top: pearls, a heart, a choker, a long star chain, rainbow beads, a locket.</summary>
internal sealed class NecklaceArt : IGroupArt
{
    private const float X = Body.X;
    private static readonly string[] Colors = ["#F5F0E6", "#FF4F7B", "#7E57C2", "#FFD54F", "#4FC3F7", "#D4A84F"];

    public int ItemCount => Colors.Length;

    public ItemArt Draw(int index) => new([Slot.Necklace], [new PieceArt("", Layers.Necklace, c => Paint(c, index, Shade.Hex(Colors[index])))]);

    private static void Paint(SKCanvas c, int style, SKColor color)
    {
        var drop = style switch { 2 => 8f, 3 => 80f, _ => 34f };
        var chain = new[] { new SKPoint(420, 508), new SKPoint(X - 20, 514 + drop), new SKPoint(X + 20, 514 + drop), new SKPoint(480, 508) };
        using var line = new SKPath();
        line.MoveTo(chain[0]);
        // Both control points share a y, so the lowest point is midway, at 524.5 + 0.75 * drop:
        // about 530 for the choker, 550 for the usual drop and 584 for the star chain.
        line.CubicTo(new SKPoint(410, 530 + drop), new SKPoint(490, 530 + drop), chain[3]);
        var gold = Shade.Hex("#C9A24A");
        switch (style)
        {
            case 0 or 4:
                using (var measure = new SKPathMeasure(line))
                {
                    var count = 13;
                    for (var i = 0; i < count; i++)
                    {
                        // Dividing by count - 1 puts the first and last bead exactly on the ends
                        // of the curve.
                        measure.GetPosition(measure.Length * i / (count - 1), out var p);
                        // Dividing by count here stops the hue at about 332, so the last bead does
                        // not repeat the first one's colour.
                        var bead = style == 0 ? color : new Hsl(i * 360f / count, 0.75f, 0.62f).ToColor();
                        Ink.Shape(c, Circle(p.X, p.Y, 7), bead, 0.2f);
                    }
                }

                break;
            case 2:
                // The wider stroke beneath leaves a 2 unit outline on either side of the band.
                Ink.Stroke(c, line, color.Outline(), 13f);
                Ink.Stroke(c, line, color, 9f);
                Ink.Shape(c, Circle(X, 528, 9), Shade.Hex("#E1F5FE"), 0.2f);
                break;
            default:
                Ink.Stroke(c, line, gold, 3f);
                // Follows the curve's lowest point at a constant 5.5 below it, so a changed drop
                // keeps the pendant attached.
                var pendantY = 530 + (drop * 0.75f);
                using (var pendant = style switch
                {
                    1 => Heart(X, pendantY + 14, 18),
                    3 => Star(X, pendantY + 16, 20, 9),
                    _ => Oval(X, pendantY + 16, 15, 19),
                })
                {
                    Ink.Shape(c, pendant, color, 0.3f);
                }

                break;
        }
    }
}
