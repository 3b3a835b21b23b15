/*
 * Checks how a Canvas turns the window size into its ScaleFactor and how that scale reaches a
 * stretched rectangle. Each test builds a bare canvas in a HeadlessHost of a chosen size and reads
 * the result without stepping a frame. The reference resolution is left at its default, 1080 x
 * 1920, except where an invalid one is the point.
 */
using System.Numerics;
using Vesk.Engine;

namespace Vesk.Engine.Tests.UI;

public sealed class CanvasScaleTests
{
    /// <summary>
    /// Match 0 takes the width ratio and 1 the height ratio. Between them the blend is geometric:
    /// 1080 x 1080 gives ratios 1 and 0.5625, and at 0.5 their root, 0.75, where a plain average
    /// would give 0.781.
    /// </summary>
    [Theory]
    [InlineData(540, 960, 0f, 0.5f)]
    [InlineData(1080, 1920, 0f, 1f)]
    [InlineData(720, 1280, 0f, 0.6667f)]
    [InlineData(1350, 2400, 0f, 1.25f)]
    [InlineData(1080, 960, 1f, 0.5f)]
    [InlineData(1080, 1080, 0.5f, 0.75f)]
    public void The_scale_factor_fits_the_reference_resolution_to_the_window(int width, int height, float match, float expected)
    {
        using var host = new HeadlessHost(TestHost.Fixtures, screenWidth: width, screenHeight: height);
        var canvas = host.Scene.CreateObject("Canvas").AddComponent<Canvas>();
        canvas.matchWidthOrHeight = match;

        Assert.Equal(expected, canvas.ScaleFactor, 3);
    }

    [Fact]
    public void A_full_screen_rectangle_covers_the_window_whatever_its_size()
    {
        using var host = new HeadlessHost(TestHost.Fixtures, screenWidth: 800, screenHeight: 600);
        var canvas = host.Scene.CreateObject("Canvas").AddComponent<Canvas>();
        var panel = host.Scene.CreateObject("Panel", canvas.Owner).AddComponent<RectTransform>();
        (panel.anchorMin, panel.anchorMax, panel.sizeDelta) = (Vector2.Zero, Vector2.One, Vector2.Zero);

        canvas.UpdateLayout();

        Assert.Equal(new System.Drawing.RectangleF(0, 0, 800, 600), panel.ScreenRect);
    }

    [Fact]
    public void An_invalid_reference_resolution_is_reported_once_and_draws_at_scale_1()
    {
        using var host = new HeadlessHost(TestHost.Fixtures);
        var canvas = host.Scene.CreateObject("Canvas").AddComponent<Canvas>();
        canvas.referenceResolution = Vector2.Zero;

        Assert.Equal(1f, canvas.ScaleFactor);
        // The second read is needed: it would add a second error if the report were made on each
        // read.
        Assert.Equal(1f, canvas.ScaleFactor);
        Assert.Single(host.Errors);
    }
}
