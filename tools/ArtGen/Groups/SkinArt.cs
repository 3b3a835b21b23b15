using SkiaSharp;
using Vesk.ArtGen.Catalogue;
using Vesk.ArtGen.Character;
using Vesk.ArtGen.Drawing;
using Vesk.SlotDecorator;
using static Vesk.ArtGen.Drawing.Shapes;

namespace Vesk.ArtGen.Groups;

/// <summary>The body itself in six skin tones, wearing a plain light bodysuit so no outfit ever looks bare.</summary>
internal sealed class SkinArt : IGroupArt
{
    private static readonly string[] Tones = ["#FCE5D6", "#F6CDAE", "#E9B690", "#CC9166", "#9C6845", "#6E4632"];
    private static readonly SKColor Suit = Shade.Hex("#EEF0F6");

    public int ItemCount => Tones.Length;

    public ItemArt Draw(int index) => new([Slot.Skin], [new PieceArt("", Layers.Skin, c => Paint(c, Shade.Hex(Tones[index])))]);

    private static void Paint(SKCanvas canvas, SKColor skin)
    {
        foreach (var leg in new[] { Body.LeftLeg, Body.RightLeg })
        {
            Ink.Shape(canvas, Closed(leg), skin);
        }

        Ink.Shape(canvas, Body.Foot(left: true), skin, 0.6f);
        Ink.Shape(canvas, Body.Foot(left: false), skin, 0.6f);
        Ink.Shape(canvas, Closed(Body.LeftArm), skin, 0.8f);
        Ink.Shape(canvas, Closed(Body.RightArm), skin, 0.8f);
        Ink.Shape(canvas, Body.Hand(Body.LeftHand, left: true), skin, 0.6f);
        Ink.Shape(canvas, Body.Hand(Body.RightHand, left: false), skin, 0.6f);
        Ink.Shape(canvas, Mirrored(Body.X, Body.Torso), skin);
        Ink.Shape(canvas, Bodysuit(), Suit);
        Ink.Shape(canvas, Mirrored(Body.X, (Body.X, 430), (428, 432), (430, 500), C(422, 516), (Body.X, 522)), skin, 0.6f);
        Ears(canvas, skin);
        Ink.Shape(canvas, Mirrored(Body.X, Body.Head), skin);
        Ink.Stroke(canvas, Open((Body.X - 8, Body.NoseY - 4), (Body.X - 2, Body.NoseY + 5), (Body.X + 8, Body.NoseY + 2)), skin.Outline().WithAlpha(0.7f), 3.5f);
    }

    private static SKPath Bodysuit() => Mirrored(
        Body.X,
        (Body.X, 566), (426, 556), C(410, 524), C(396, 526), (386, 600), (386, 660), (380, 710), (372, 760), C(376, 842), (412, 846), (Body.X, 812));

    private static void Ears(SKCanvas canvas, SKColor skin)
    {
        foreach (var side in new[] { -1, 1 })
        {
            var x = Body.X + (side * Body.EarDx);
            Ink.Shape(canvas, Oval(x, Body.EarY, 20, 28), skin, 0.5f);
            Ink.Stroke(canvas, Open((x + (side * 6), Body.EarY - 14), (x + (side * 1), Body.EarY), (x + (side * 6), Body.EarY + 12)), skin.Outline().WithAlpha(0.6f), 3f);
        }
    }
}
