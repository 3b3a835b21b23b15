using System.Drawing;
using System.Numerics;

namespace Vesk.ArtGen.Scenes.Main;

/// <summary>
/// The main scene's portrait layout in reference units (1080 x 1920, y down): a title bar on top, the panels at
/// the bottom (group row, two rows of items, list tabs). The world shows between them, so the camera framings
/// are fitted to that band.
/// </summary>
internal static class MainLayout
{
    public static readonly Vector2 Reference = new(1080, 1920);

    public const float TopBarHeight = 120;
    public const float TopButton = 96;

    public const float GroupCell = 128;
    public const float GroupPadding = 12;
    public const float GroupsHeight = GroupCell + (2 * GroupPadding);

    public const float ItemCell = 160;
    public const float ItemSpacing = 14;
    public const int ItemColumns = 6;
    public const int ItemRowsShown = 2;
    public const float ItemsHeight = (ItemRowsShown * ItemCell) + ((ItemRowsShown + 1) * ItemSpacing);

    public const float TabsHeight = 124;
    public const float PanelPadding = 12;
    public const float BottomPanelHeight = PanelPadding + GroupsHeight + ItemsHeight + TabsHeight;

    /// <summary>
    /// The landscape layout (windows at least <see cref="LandscapeAspect"/> as wide as tall) matches the window's
    /// height: the title bar stays on top, the panels make a column on the right of the world.
    /// </summary>
    public static readonly Vector2 LandscapeReference = new(2000, 1500);

    public const float LandscapeAspect = 0.9f;

    /// <summary>Top and bottom of the band where the world is seen, as fractions of the window's height from the top.</summary>
    public static float VisibleTop => TopBarHeight / Reference.Y;

    public static float VisibleBottom => (Reference.Y - BottomPanelHeight) / Reference.Y;

    /// <summary>The band where the world is seen in a portrait window of this size, in window pixels.</summary>
    public static RectangleF PortraitView(float width, float height) => RectangleF.FromLTRB(0, VisibleTop * height, width, VisibleBottom * height);
}
