/*
 * Checks that a Canvas with a landscape reference resolution changes both its scale and its
 * children's placement with the window shape. PanelOnCanvas builds the shared setup: one panel
 * whose RectTransform holds the portrait placement and whose LandscapeRect holds the landscape
 * one. The tests call UpdateLayout themselves and then read ScreenRect in window pixels, so
 * nothing moves until that call.
 */
using System.Drawing;
using System.Numerics;
using Vesk.Engine;

namespace Vesk.Engine.Tests.UI;

/// <summary>A canvas with a landscape layout: windows wide enough take its reference size and the landscape placements, at once.</summary>
public sealed class LandscapeLayoutTests
{
    /// <summary>
    /// Portrait scales by width against 1080: 720 / 1080 = 0.6667. Landscape scales by height
    /// against 1500: 600 / 1500 = 0.4 and 720 / 1500 = 0.48. The 720 x 960 window is still
    /// portrait.
    /// </summary>
    [Theory]
    [InlineData(540, 960, false, 0.5f)]
    [InlineData(720, 960, false, 0.6667f)]
    [InlineData(800, 600, true, 0.4f)]
    [InlineData(1280, 720, true, 0.48f)]
    public void The_window_shape_picks_the_layout_and_its_scale(int width, int height, bool landscape, float scale)
    {
        using var host = new HeadlessHost(TestHost.Fixtures, screenWidth: width, screenHeight: height);
        var (canvas, _) = PanelOnCanvas(host);

        Assert.Equal(landscape, canvas.IsLandscape);
        Assert.Equal(scale, canvas.ScaleFactor, 3);
    }

    [Fact]
    public void The_panel_is_a_bottom_strip_in_portrait_and_a_right_column_in_landscape_and_follows_a_resize()
    {
        using var host = new HeadlessHost(TestHost.Fixtures, screenWidth: 540, screenHeight: 960);
        var (canvas, panel) = PanelOnCanvas(host);

        canvas.UpdateLayout();
        // At scale 0.5 the 400 units are 200 px, so the strip starts at 960 - 200 = 760.
        Assert.Equal(new RectangleF(0, 760, 540, 200), panel.ScreenRect);

        (host.Runtime.Application.ScreenWidth, host.Runtime.Application.ScreenHeight) = (800, 600);
        canvas.UpdateLayout();
        // At scale 0.4 the 1000 units are 400 px, so the column starts at 800 - 400 = 400 and
        // takes the full height.
        Assert.Equal(new RectangleF(400, 0, 400, 600), panel.ScreenRect);
    }

    [Fact]
    public void A_disabled_landscape_placement_leaves_the_portrait_one()
    {
        using var host = new HeadlessHost(TestHost.Fixtures, screenWidth: 800, screenHeight: 600);
        var (canvas, panel) = PanelOnCanvas(host);
        panel.GetComponent<LandscapeRect>()!.Enabled = false;

        canvas.UpdateLayout();

        // Only the placement falls back: the canvas itself is still landscape, so the 400 unit
        // strip is scaled by 0.4 to 160 px and its top is at 440.
        Assert.Equal(new RectangleF(0, 600 - (400 * 0.4f), 800, 400 * 0.4f), panel.ScreenRect);
    }

    /// <summary>A canvas (1080 x 1920 portrait, 2000 x 1500 landscape by height) with a panel: 400 units at the bottom, or 1000 wide on the right.</summary>
    private static (Canvas Canvas, RectTransform Panel) PanelOnCanvas(HeadlessHost host)
    {
        var canvas = host.Scene.CreateObject("Canvas").AddComponent<Canvas>();
        (canvas.landscapeReferenceResolution, canvas.landscapeMatchWidthOrHeight) = (new Vector2(2000, 1500), 1f);
        var obj = host.Scene.CreateObject("Panel", canvas.Owner);
        // In these anchors y runs downwards: y 1 is the bottom edge, so this placement sticks to
        // the bottom and grows up from it.
        var panel = obj.AddComponent<RectTransform>();
        (panel.anchorMin, panel.anchorMax, panel.pivot, panel.anchoredPosition, panel.sizeDelta) = (new(0, 1), Vector2.One, new(0, 1), Vector2.Zero, new(0, 400));
        var column = obj.AddComponent<LandscapeRect>();
        (column.anchorMin, column.anchorMax, column.pivot, column.anchoredPosition, column.sizeDelta) = (new(1, 0), Vector2.One, new(1, 0), Vector2.Zero, new(1000, 0));
        return (canvas, panel);
    }
}
