using System.Numerics;

namespace Vesk.ArtGen.Catalogue;

/// <summary>Where the camera looks for a group: world position and orthographic size.</summary>
internal readonly record struct Framing(Vector2 Position, float Size)
{
    public static readonly Framing WholeScene = new(new Vector2(0, 0.1f), 6.0f);
    public static readonly Framing Head = new(new Vector2(0, 3.05f), 2.7f);
    public static readonly Framing HeadWithHat = new(new Vector2(0, 3.3f), 3.0f);
    public static readonly Framing Torso = new(new Vector2(0, 1.0f), 3.2f);
    public static readonly Framing Knees = new(new Vector2(0, 0.3f), 4.2f);
    public static readonly Framing Legs = new(new Vector2(0, -2.1f), 3.4f);
    public static readonly Framing Socks = new(new Vector2(0, -3.4f), 2.5f);
    public static readonly Framing Feet = new(new Vector2(0, -3.85f), 2.1f);
    public static readonly Framing Hands = new(new Vector2(0.4f, -0.9f), 3.3f);
    public static readonly Framing Floor = new(new Vector2(0, -2.4f), 3.9f);
}
