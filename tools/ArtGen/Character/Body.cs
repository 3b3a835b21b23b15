using SkiaSharp;
using Vesk.ArtGen.Drawing;
using static Vesk.ArtGen.Drawing.Shapes;

namespace Vesk.ArtGen.Character;

/// <summary>
/// Where the character's body parts are on the stage, in stage pixels. The skin draws the body from these
/// outlines and every garment is fitted to the same marks, so any combination lines up.
/// </summary>
internal static class Body
{
    public const float X = 450;
    public const float HeadTop = 188;
    public const float Chin = 468;
    public const float HeadHalfWidth = 118;
    public const float EyeY = 348;
    public const float EyeDx = 47;
    public const float BrowY = 296;
    public const float NoseY = 390;
    public const float MouthY = 422;
    public const float CheekY = 400;
    public const float CheekDx = 68;
    public const float EarY = 352;
    public const float EarDx = 114;
    public const float NeckBottom = 512;
    public const float ShoulderY = 520;
    public const float ChestY = 585;
    public const float WaistY = 665;
    public const float HipY = 745;
    public const float CrotchY = 800;
    public const float KneeY = 935;
    public const float AnkleY = 1066;
    public const float SoleY = 1104;

    /// <summary>Centre of the left leg (as seen) at the knee; the right leg mirrors it.</summary>
    public const float LegDx = 33;

    public static readonly SKPoint LeftHand = new(320, 778);
    public static readonly SKPoint RightHand = new(580, 778);

    public static Knot[] Head =>
    [
        (X, HeadTop), (386, 198), (343, 240), (332, 318), (338, 384), (362, 430), (404, 460), (X, Chin),
    ];

    public static Knot[] Torso =>
    [
        (X, 506), (420, 507), (390, 513), C(366, 532), (370, 590), (382, 655), (380, 700), (368, 748), (372, 792), (410, 805), (X, 806),
    ];

    /// <summary>The left arm (as seen), shoulder to wrist, outer side down and inner side up.</summary>
    public static Knot[] LeftArm =>
    [
        (378, 518), (350, 534), (334, 600), (318, 670), (306, 748), (338, 756), (348, 676), (360, 614), (382, 582),
    ];

    /// <summary>The left leg (as seen), hip to ankle.</summary>
    public static Knot[] LeftLeg =>
    [
        (378, 740), (366, 800), (372, 880), (388, 950), (394, 1030), (398, 1072), (442, 1072), (442, 1030), (444, 950), (448, 860), (450, 790),
    ];

    public static Knot[] RightArm => Flip(X, LeftArm);

    public static Knot[] RightLeg => Flip(X, LeftLeg);

    public static SKPath Foot(bool left)
    {
        var dx = left ? -1 : 1;
        var cx = X + (dx * (LegDx + 4));
        return Closed((cx - (22 * dx), 1064), (cx + (16 * dx), 1062), C(cx + (26 * dx), 1082), (cx + (20 * dx), SoleY), (cx - (30 * dx), SoleY), C(cx - (34 * dx), 1090));
    }

    public static SKPath Hand(SKPoint at, bool left)
    {
        var dx = left ? -1 : 1;
        return Closed(
            (at.X - (14 * dx), at.Y - 24), (at.X + (14 * dx), at.Y - 22), (at.X + (19 * dx), at.Y + 2), (at.X + (10 * dx), at.Y + 22),
            (at.X - (8 * dx), at.Y + 24), (at.X - (19 * dx), at.Y + 6), C(at.X - (24 * dx), at.Y - 6), (at.X - (16 * dx), at.Y - 14));
    }
}
