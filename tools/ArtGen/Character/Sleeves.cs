using static Vesk.ArtGen.Drawing.Shapes;

namespace Vesk.ArtGen.Character;

/// <summary>
/// Sleeve outlines for the left arm (as seen), fitted over the body's arm; <c>ease</c> widens them for
/// thicker garments. <see cref="Right"/> flips any of them onto the other arm.
/// </summary>
internal static class Sleeves
{
    public static Drawing.Knot[] Short(float ease = 0) =>
    [
        (382, 514), (350 - ease, 528), (334 - ease, 580), C(326 - ease, 630), C(366 + ease, 636), (368, 600), (384, 574),
    ];

    public static Drawing.Knot[] Long(float ease = 0) =>
    [
        (382, 514), (348 - ease, 528), (330 - ease, 600), (314 - ease, 670), C(300 - ease, 746), C(344 + ease, 752), (352 + ease, 674), (364, 614), (386, 580),
    ];

    public static Drawing.Knot[] Right(Drawing.Knot[] left) => Flip(Body.X, left);
}
