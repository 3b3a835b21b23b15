using System.Numerics;
using Vesk.ArtGen.Scenes.Main;

namespace Vesk.ArtGen.Catalogue;

/// <summary>
/// Where the camera looks for a group: world position and orthographic size. Each is made from the part of the
/// character to show (its centre and half its height) so that part fills the band between the title bar and
/// the bottom panels, which cover the rest of the window.
/// </summary>
internal readonly record struct Framing(Vector2 Position, float Size)
{
    public static readonly Framing WholeScene = Showing(0, 0.15f, 5.1f);
    public static readonly Framing Head = Showing(0, 3.45f, 2.1f);
    public static readonly Framing HeadWithHat = Showing(0, 3.85f, 2.4f);
    public static readonly Framing Torso = Showing(0, 1.6f, 3.3f);
    public static readonly Framing Knees = Showing(0, 1.1f, 4.1f);
    public static readonly Framing Legs = Showing(0, -1.9f, 2.8f);
    public static readonly Framing Socks = Showing(0, -3.4f, 2.1f);
    public static readonly Framing Feet = Showing(0, -3.95f, 1.7f);
    public static readonly Framing Hands = Showing(0.4f, -0.9f, 2.6f);
    public static readonly Framing Floor = Showing(0, -0.4f, 4.7f);

    /// <summary>The framing that shows the world from y - halfHeight to y + halfHeight across the visible band, centred on x.</summary>
    private static Framing Showing(float x, float y, float halfHeight)
    {
        float top = MainLayout.VisibleTop, bottom = MainLayout.VisibleBottom;
        var size = halfHeight / (bottom - top);

        // The band's centre lies above the window's centre, so the camera sits that much lower.
        return new Framing(new Vector2(x, y - ((1 - (top + bottom)) * size)), size);
    }
}
