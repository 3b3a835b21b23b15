using SkiaSharp;
using Vesk.ArtGen.Catalogue;
using Vesk.ArtGen.Character;
using Vesk.ArtGen.Drawing;
using Vesk.SlotDecorator;
using static Vesk.ArtGen.Drawing.Shapes;

namespace Vesk.ArtGen.Groups;

/// <summary>
/// The body in six skin tones, light to deep, in pieces that other pieces go between: her soft shadow on the
/// ground, the body, plain underwear that every top, dress and skirt covers, the forearms (over skirts and
/// dresses) and the hands (over the bag's handle, so she holds it). The six items carry the range of real skin:
/// no hue turn keeps skin natural, so an item's colourings turn only its underwear.
/// </summary>
internal sealed class SkinArt : IGroupArt
{
    private static readonly string[] Tones = ["#F9E1D2", "#F1C8A8", "#DDA77F", "#C18A5E", "#8F5E3F", "#5E3B2A"];
    private static readonly SKColor Underwear = Shade.Hex("#E8D3F2");

    private const float ForearmFade = 24;

    /// <summary>The forearms and hands of both arms, below the elbows and clear of the body.</summary>
    private static readonly SKRect[] Forearms = [new(280, 630, 362, 812), new(538, 630, 620, 812)];

    public int ItemCount => Tones.Length;

    public ItemArt Draw(int index)
    {
        var skin = Shade.Hex(Tones[index]);
        return new([Slot.Skin],
        [
            new PieceArt("", Layers.Body, c => PaintBody(c, skin), Recolored: false),
            new PieceArt("shadow", Layers.Shadow, Shadow, Tappable: false, Recolored: false),
            new PieceArt("underwear", Layers.Underwear, Underclothes, Tappable: false),
            new PieceArt("forearms", Layers.Forearms, c => ForearmsAndHands(c, skin), Tappable: false, Recolored: false),
            new PieceArt("hands", Layers.Hands, c => Hands(c, skin), Tappable: false, Recolored: false),
        ]);
    }

    private static void PaintBody(SKCanvas canvas, SKColor skin)
    {
        foreach (var leg in new[] { Body.LeftLeg, Body.RightLeg })
        {
            Ink.Shape(canvas, Closed(leg), skin);
        }

        Ink.Shape(canvas, Body.Foot(left: true), skin, 0.6f);
        Ink.Shape(canvas, Body.Foot(left: false), skin, 0.6f);
        Arms(canvas, skin);
        Hands(canvas, skin);
        Ink.Shape(canvas, Mirrored(Body.X, Body.Torso), skin);
        Ink.Shape(canvas, Mirrored(Body.X, (Body.X, 430), (428, 432), (430, 500), C(422, 516), (Body.X, 522)), skin, 0.6f);
        Ears(canvas, skin);
        Ink.Shape(canvas, Mirrored(Body.X, Body.Head), skin);
        Ink.Stroke(canvas, Open((Body.X - 8, Body.NoseY - 4), (Body.X - 2, Body.NoseY + 5), (Body.X + 8, Body.NoseY + 2)), skin.Outline().WithAlpha(0.7f), 3.5f);
    }

    private static void Arms(SKCanvas canvas, SKColor skin)
    {
        Ink.Shape(canvas, Closed(Body.LeftArm), skin, 0.8f);
        Ink.Shape(canvas, Closed(Body.RightArm), skin, 0.8f);
    }

    private static void Hands(SKCanvas canvas, SKColor skin)
    {
        Ink.Shape(canvas, Body.Hand(Body.LeftHand, left: true), skin, 0.6f);
        Ink.Shape(canvas, Body.Hand(Body.RightHand, left: false), skin, 0.6f);
    }

    /// <summary>
    /// The same arms and hands as the body's below the elbows, fading in over a few pixels at the top: drawn over
    /// the body they match it pixel for pixel, and the soft top leaves no edge for filtering to show.
    /// </summary>
    private static void ForearmsAndHands(SKCanvas canvas, SKColor skin)
    {
        foreach (var area in Forearms)
        {
            canvas.Save();
            canvas.ClipRect(area, antialias: false);
            canvas.SaveLayer();
            Arms(canvas, skin);
            Hands(canvas, skin);
            using var fade = new SKPaint { BlendMode = SKBlendMode.DstIn };
            fade.Shader = SKShader.CreateLinearGradient(
                new SKPoint(0, area.Top), new SKPoint(0, area.Top + ForearmFade), [SKColors.Transparent, SKColors.White], SKShaderTileMode.Clamp);
            canvas.DrawRect(area, fade);
            canvas.Restore();
            canvas.Restore();
        }
    }

    /// <summary>A bandeau well inside every neckline and strap, and briefs that end above every hem.</summary>
    private static void Underclothes(SKCanvas canvas)
    {
        using var top = Mirrored(Body.X, (Body.X, 584), (420, 578), C(398, 580), C(396, 640), (420, 646), (Body.X, 648));
        Ink.Shape(canvas, top, Underwear, 0.6f);
        using var briefs = Mirrored(Body.X, (Body.X, 706), C(386, 704), C(382, 766), (416, 786), C(Body.X - 14, 804), (Body.X, 806));
        Ink.Shape(canvas, briefs, Underwear, 0.6f);
    }

    private static void Shadow(SKCanvas canvas)
    {
        using var paint = new SKPaint { IsAntialias = true, Color = Shade.Hex("#2A1E3C").WithAlpha(0.28f), MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 9) };
        canvas.DrawOval(new SKRect(Body.X - 96, Body.SoleY - 12, Body.X + 96, Body.SoleY + 16), paint);
    }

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
