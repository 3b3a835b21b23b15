/*
 * Draws a seated pet from shared body, head and face shapes, varied by fur colour, an ear keyword
 * and the pet's index. Draw reads the table row and passes these to Paint, which works from back
 * to front: tail, body, feet and ears, head, then the face. Some details test the index directly,
 * so reordering the table would give them to the wrong pets. Everything is placed from the
 * constants for the centre and the ground.
 */
using SkiaSharp;
using Vesk.ArtGen.Catalogue;
using Vesk.ArtGen.Character;
using Vesk.ArtGen.Drawing;
using Vesk.SlotDecorator;
using static Vesk.ArtGen.Drawing.Shapes;

namespace Vesk.ArtGen.Groups;

/// <summary>A pet sitting on the floor at the character's left: cat, puppy, bunny, chick, fox and hamster.</summary>
internal sealed class FloorPetArt : IGroupArt
{
    private const float X = 190;
    private const float Ground = 1112;

    // A brown puppy or a yellow chick turned towards green looks ill.
    private static readonly (string Color, string Ears, string[] Unsuited)[] Pets =
    [
        ("#9575CD", "pointed", []), ("#C68B59", "floppy", ["_Hue+020"]), ("#F6DCE6", "long", []), ("#FFE066", "none", ["_Hue+020"]),
        ("#F08A3C", "pointed", []), ("#E8C39E", "round", []),
    ];

    public int ItemCount => Pets.Length;

    public ItemArt Draw(int index)
    {
        var (color, ears, unsuited) = Pets[index];
        return new ItemArt([Slot.FloorLeft], [new PieceArt("", Layers.FloorCompanion, c => Paint(c, Shade.Hex(color), ears, index))], unsuited);
    }

    private static void Paint(SKCanvas c, SKColor fur, string ears, int index)
    {
        const float headY = Ground - 150;
        // Tails belong to the first and fifth pets and come before the body, which hides their
        // root.
        if (index is 0 or 4)
        {
            Ink.Shape(c, Closed((X + 50, Ground - 30), C(X + 110, Ground - 80), (X + 100, Ground - 120), C(X + 80, Ground - 60)), index == 4 ? fur : fur.Darker(0.1f), 0.5f);
        }

        // The body reaches up to Ground - 102 and the head down to Ground - 98, so they overlap by
        // 4 and need no neck.
        Ink.Shape(c, Oval(X, Ground - 50, 62, 52), fur);
        foreach (var side in new[] { -1f, 1f })
        {
            Ink.Shape(c, Oval(X + (side * 26), Ground - 8, 20, 12), fur.Lighter(0.2f), 0.4f);
            // Ears are painted before the head, which covers their lower ends. A word without a
            // case, such as the chick's "none", draws no ears and raises no error.
            switch (ears)
            {
                case "pointed":
                    Ink.Shape(c, Closed(C(X + (side * 20), headY - 40), C(X + (side * 50), headY - 82), C(X + (side * 58), headY - 20)), fur, 0.5f);
                    break;
                case "floppy":
                    Ink.Shape(c, Oval(X + (side * 54), headY + 6, 20, 38), fur.Darker(0.25f), 0.5f);
                    break;
                case "long":
                    // The long ears end at headY - 30, well below the head's top at headY - 52, so
                    // they look attached.
                    Ink.Shape(c, Oval(X + (side * 24), headY - 80, 16, 50), fur, 0.5f);
                    Ink.Flat(c, Oval(X + (side * 24), headY - 78, 7, 36), Shade.Hex("#F8BBD0"));
                    break;
                case "round":
                    Ink.Shape(c, Circle(X + (side * 44), headY - 40, 20), fur, 0.4f);
                    break;
            }
        }

        Ink.Shape(c, Oval(X, headY, 60, 52), fur);
        if (index == 4)
        {
            // The white muzzle has to follow the head and precede the nose and mouth, which lie on
            // it.
            Ink.Flat(c, Oval(X, headY + 24, 34, 22), SKColors.White);
        }

        foreach (var side in new[] { -1f, 1f })
        {
            Ink.Dot(c, X + (side * 22), headY - 4, 8, Shade.Hex("#2B2230"));
            // The glint is shifted left in both eyes, not mirrored, so they look lit from one
            // side.
            Ink.Dot(c, X + (side * 22) - 3, headY - 7, 3, SKColors.White);
            Ink.Glow(c, new SKRect(X + (side * 36) - 10, headY + 10, X + (side * 36) + 10, headY + 20), Shade.Hex("#FF8FA3").WithAlpha(0.7f), 3f);
        }

        if (index == 3)
        {
            Ink.Shape(c, Closed(C(X - 12, headY + 10), C(X + 12, headY + 10), C(X, headY + 26)), Shade.Hex("#FF9800"), 0.2f);
            Ink.Shape(c, Closed(C(X - 6, headY - 52), (X + 4, headY - 72), C(X + 14, headY - 50)), fur, 0.3f);
            // The chick has a beak and a tuft instead, so it leaves before the shared nose and
            // mouth.
            return;
        }

        Ink.Shape(c, Oval(X, headY + 12, 8, 6), Shade.Hex("#5D4037"), 0.2f);
        Ink.Stroke(c, Open((X - 13, headY + 19), (X - 6, headY + 26), (X, headY + 20), (X + 6, headY + 26), (X + 13, headY + 19)), Shade.Hex("#5D4037"), 3f);
    }
}
