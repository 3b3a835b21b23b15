using SkiaSharp;

namespace Vesk.ArtGen.Catalogue;

/// <summary>
/// What a group's framing must show whole: every item of the group, the part of the character around them
/// (<paramref name="Around"/>, stage pixels), and for some groups the whole character in any outfit and the
/// backdrop decorations. Clothes are framed <paramref name="FromHead"/>: from the top of her hair down, so the
/// player judges the piece with her face. <see cref="FramingPlan"/> turns it into a world region with headroom.
/// </summary>
internal sealed record Framing(SKRect? Around, bool WholeCharacter = false, bool Decorations = false, bool FromHead = false)
{
    /// <summary>The start view: the whole character, whatever she wears, with every backdrop decoration.</summary>
    public static readonly Framing FullView = new(null, WholeCharacter: true, Decorations: true);
    public static readonly Framing Head = new(new SKRect(300, 140, 600, 500));
    public static readonly Framing Torso = new(new SKRect(296, 470, 604, 810), FromHead: true);
    public static readonly Framing Knees = new(new SKRect(296, 470, 604, 960), FromHead: true);
    public static readonly Framing Legs = new(new SKRect(330, 640, 570, 1125), FromHead: true);
    public static readonly Framing Socks = new(new SKRect(360, 880, 540, 1125), FromHead: true);

    /// <summary>The feet and the ground they stand on.</summary>
    public static readonly Framing Feet = new(new SKRect(340, 1000, 560, 1150), FromHead: true);
    public static readonly Framing Hands = new(new SKRect(500, 700, 660, 960), FromHead: true);

    /// <summary>Companions on the floor beside the whole character.</summary>
    public static readonly Framing Floor = new(null, WholeCharacter: true);
}
