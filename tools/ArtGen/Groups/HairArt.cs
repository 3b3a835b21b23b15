using SkiaSharp;
using Vesk.ArtGen.Catalogue;
using Vesk.ArtGen.Character;
using Vesk.ArtGen.Drawing;
using Vesk.SlotDecorator;
using static Vesk.ArtGen.Drawing.Shapes;

namespace Vesk.ArtGen.Groups;

/// <summary>
/// Hair as one item in two pieces: the back, behind the body, and the front (crown, fringe, side locks)
/// over the face. Only the crown answers a tap, so touching the face does not ask about the hair.
/// </summary>
internal sealed partial class HairArt : IGroupArt
{
    private const float X = Body.X;

    private static readonly string[] Colors = ["#8B5A3C", "#E8B85C", "#4B2C84", "#B5502D", "#A77B52", "#E58FAE"];

    private static readonly SKPoint[] Crown = [new(318, 300), new(340, 200), new(X, 150), new(560, 200), new(582, 300), new(X, 262)];

    public int ItemCount => Colors.Length;

    /// <summary>Halving the saturation of the brown (1) and the light brown (5) leaves a mousy grey; the smallest turn barely moves the near-black (3).</summary>
    private static string[] Unsuited(int index) => index switch
    {
        0 or 4 => ["_Saturation-50"],
        2 => ["_Hue-020"],
        _ => [],
    };

    public ItemArt Draw(int index)
    {
        var color = Shade.Hex(Colors[index]);
        Action<SKCanvas> back = index switch
        {
            0 => c => LongBack(c, color),
            1 => c => BobBack(c, color),
            2 => c => PonytailBack(c, color),
            3 => c => CurlyBack(c, color),
            4 => c => PixieBack(c, color),
            _ => c => PigtailsBack(c, color),
        };
        Action<SKCanvas> front = index switch
        {
            0 => c => LongFront(c, color),
            1 => c => BobFront(c, color),
            2 => c => PonytailFront(c, color),
            3 => c => CurlyFront(c, color),
            4 => c => PixieFront(c, color),
            _ => c => PigtailsFront(c, color),
        };
        return new ItemArt([Slot.Hair],
        [
            new PieceArt("front", Layers.HairFront, front, Collider: Crown),
            new PieceArt("back", Layers.HairBack, back),
        ],
        Unsuited(index));
    }

    /// <summary>A few light strands that make a flat shape read as hair; they stay inside its outline, off the forehead.</summary>
    private static void Strands(SKCanvas canvas, SKColor color, SKPath hair, params Knot[][] strands)
    {
        canvas.Save();
        canvas.ClipPath(hair, antialias: true);
        foreach (var strand in strands)
        {
            using var path = Open(strand);
            Ink.Stroke(canvas, path, color.Darker(0.25f).WithAlpha(0.55f), 3f);
        }

        canvas.Restore();
    }

    /// <summary>
    /// The front of a style that would cover the ears, with the side locks tucked behind them: below the ears'
    /// tops the back hair shows around the ears, and earrings hang in front of it.
    /// </summary>
    private static SKPath TuckedBehindEars(SKPath front)
    {
        var tucked = new SKPath(front);
        foreach (var side in new[] { -1f, 1f })
        {
            var ear = X + (side * Body.EarDx);
            using var window = RoundRect(ear - 46, Body.EarY - 32, ear + 26, 700, 28);
            if (side > 0)
            {
                window.Transform(SKMatrix.CreateScale(-1, 1, ear, 0));
            }

            var cut = tucked.Op(window, SKPathOp.Difference) ?? new SKPath(tucked);
            tucked.Dispose();
            tucked = cut;
        }

        return tucked;
    }

    private static void Shine(SKCanvas canvas, SKColor color)
    {
        using var shine = Open((372, 232), (410, 205), (450, 198));
        Ink.Stroke(canvas, shine, color.Lighter(0.5f).WithAlpha(0.7f), 9f);
    }
}
