/*
 * Draws a potted plant, with the index choosing both the pot's colour and the plant's shape. Paint
 * draws the plant first and the pot over it, so stems can simply start at the rim or a little
 * below and have their ends hidden. Plant heights are measured upwards from Rim and the pot's base
 * rests on Ground, so the constants move the whole picture together.
 */
using SkiaSharp;
using Vesk.ArtGen.Catalogue;
using Vesk.ArtGen.Character;
using Vesk.ArtGen.Drawing;
using Vesk.SlotDecorator;
using static Vesk.ArtGen.Drawing.Shapes;

namespace Vesk.ArtGen.Groups;

/// <summary>A potted plant on the floor at the character's right: cactus, monstera, sunflower, tulips, round tree and daisies.</summary>
internal sealed class FloorPlantArt : IGroupArt
{
    private const float X = 730;
    private const float Ground = 1112;
    private const float Rim = Ground - 100;

    private static readonly string[] Pots = ["#E57373", "#7986CB", "#FFB74D", "#BA68C8", "#8D6E63", "#4FC3F7"];

    public int ItemCount => Pots.Length;

    /// <summary>The sunflower turned towards green loses its petals' yellow.</summary>
    public ItemArt Draw(int index) =>
        new([Slot.FloorRight], [new PieceArt("", Layers.FloorCompanion, c => Paint(c, index, Shade.Hex(Pots[index])))], index == 2 ? ["_Hue+040"] : null);

    private static void Paint(SKCanvas c, int index, SKColor pot)
    {
        // One green serves the whole set; stems use darker shades of it.
        var leaf = Shade.Hex("#5DAA57");
        switch (index)
        {
            case 0:
                Ink.Shape(c, RoundRect(X - 34, Rim - 200, X + 34, Rim + 10, 34), leaf);
                Ink.Shape(c, RoundRect(X - 86, Rim - 140, X - 46, Rim - 50, 20), leaf, 0.5f);
                Ink.Shape(c, RoundRect(X + 46, Rim - 170, X + 84, Rim - 90, 19), leaf, 0.5f);
                // The arms stand 12 away from the trunk. These plain strokes bridge the gap and,
                // at 16 wide, run over the outlines on either side, so arm and trunk read as one
                // plant.
                Ink.Stroke(c, Open((X - 46, Rim - 70), (X - 34, Rim - 70)), leaf, 16f);
                Ink.Stroke(c, Open((X + 34, Rim - 110), (X + 46, Rim - 110)), leaf, 16f);
                Ink.Shape(c, Star(X, Rim - 200, 18, 8, 6), Shade.Hex("#FF80AB"), 0.2f);
                break;
            case 1:
                foreach (var (angle, length) in new[] { (-40f, 170f), (-12f, 210f), (18f, 190f), (50f, 150f), (-70f, 120f) })
                {
                    // The table gives degrees from upright, negative to the left. Subtracting 90
                    // makes 0 point up, since y grows downwards. For -12 and length 210, the tip
                    // lies about 44 left of X and 205 above the rim.
                    var a = (angle - 90) * MathF.PI / 180;
                    var tipX = X + (length * MathF.Cos(a));
                    var tipY = Rim + (length * MathF.Sin(a));
                    Ink.Stroke(c, Open((X, Rim), (tipX, tipY)), leaf.Darker(0.2f), 5f);
                    Ink.Shape(c, Oval(tipX, tipY, 44, 34), leaf, 0.6f);
                }

                break;
            case 2:
                Ink.Stroke(c, Open((X, Rim), (X - 6, Rim - 150), (X, Rim - 260)), leaf.Darker(0.1f), 10f);
                Ink.Shape(c, Oval(X - 40, Rim - 110, 34, 16), leaf, 0.4f);
                // The petals are centred 10 above the stem's end and hide it; the dark centre then
                // goes over the petals.
                Ink.Shape(c, Star(X, Rim - 270, 70, 44, 12), Shade.Hex("#FFD54F"));
                Ink.Shape(c, Circle(X, Rim - 270, 32), Shade.Hex("#8D6E63"), 0.5f);
                break;
            case 3:
                foreach (var (dx, h, color) in new[] { (-40f, 170f, "#FF5C8A"), (0f, 210f, "#FFD54F"), (40f, 180f, "#FF8A65") })
                {
                    // Stems leave the pot at half their final offset, so they fan out: the outer
                    // ones start 20 from the middle and end 40 from it.
                    Ink.Stroke(c, Open((X + (dx / 2), Rim), (X + dx, Rim - h)), leaf.Darker(0.1f), 6f);
                    // The upper edge has three peaks, the middle one 6 higher than the others,
                    // with dips between them. The base reaches 6 below the stem's tip to cover it.
                    Ink.Shape(c, Closed(C(X + dx - 24, Rim - h - 34), (X + dx - 10, Rim - h - 20), C(X + dx, Rim - h - 40), (X + dx + 10, Rim - h - 20), C(X + dx + 24, Rim - h - 34), (X + dx + 20, Rim - h + 6), (X + dx - 20, Rim - h + 6)), Shade.Hex(color), 0.5f);
                }

                break;
            case 4:
                Ink.Shape(c, RoundRect(X - 12, Rim - 140, X + 12, Rim + 10, 8), Shade.Hex("#8D6E63"), 0.5f);
                foreach (var (dx, dy, r) in new[] { (-50f, -170f, 56f), (40f, -190f, 60f), (0f, -240f, 62f) })
                {
                    Ink.Shape(c, Circle(X + dx, Rim + dy, r), leaf);
                }

                // The fruit waits until the whole crown is drawn; inside the loop above, a later
                // circle could hide it.
                foreach (var (dx, dy) in new[] { (-40f, -190f), (30f, -220f), (50f, -170f) })
                {
                    Ink.Dot(c, X + dx, Rim + dy, 8, Shade.Hex("#EF5350"));
                }

                break;
            default:
                foreach (var (dx, h) in new[] { (-44f, 150f), (0f, 190f), (44f, 160f) })
                {
                    // Starting at a third of the offset bunches these stems more tightly than the
                    // tulips', within about 15 of the middle.
                    Ink.Stroke(c, Open((X + (dx / 3), Rim), (X + dx, Rim - h)), leaf.Darker(0.1f), 5f);
                    Ink.Shape(c, Star(X + dx, Rim - h, 30, 14, 8), SKColors.White, 0.4f);
                    Ink.Dot(c, X + dx, Rim - h, 10, Shade.Hex("#FFC107"));
                }

                break;
        }

        // The pot must stay after the switch. Its body begins at Rim - 6 and covers the trunks
        // that reach down to Rim + 10.
        Ink.Shape(c, Closed(C(X - 62, Rim - 6), C(X + 62, Rim - 6), C(X + 46, Ground), C(X - 46, Ground)), pot);
        // The rim band spans Rim - 20 to Rim + 8, hiding the pot's top edge and the stems that
        // start at Rim.
        Ink.Shape(c, RoundRect(X - 70, Rim - 20, X + 70, Rim + 8, 8), pot.Lighter(0.15f), 0.4f);
    }
}
