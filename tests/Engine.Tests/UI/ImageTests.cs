/*
 * Checks what an Image adds to the draw list, in what order images are drawn, and which of them a
 * raycast hits. UiBuilder supplies the host and a canvas, places images by position and size in
 * canvas units, and returns the drawn items from Draw. Those are in window pixels at scale 0.5, so
 * the expected numbers are half the ones passed to Add.
 */
using System.Drawing;
using System.Numerics;
using Vesk.Engine;

namespace Vesk.Engine.Tests.UI;

public sealed class ImageTests
{
    [Theory]
    [InlineData(1f, 100f)]
    [InlineData(0.25f, 25f)]
    public void Fill_amount_shows_that_part_of_the_image_from_the_left(float fill, float shownWidth)
    {
        using var ui = new UiBuilder();
        var bar = ui.Add<Image>("Bar", new Vector2(40, 40), new Vector2(200, 40));
        bar.fillAmount = fill;

        var draw = Assert.Single(ui.Draw());

        // The destination keeps its full 100 px at any fill; only the clip narrows, to 0.25 * 100
        // = 25 px.
        Assert.Equal(new RectangleF(20, 20, 100, 20), draw.Destination);
        // A full image carries an empty clip, which means unclipped and not zero wide, so its
        // shown width is that of the destination.
        Assert.Equal(shownWidth, draw.Clip.IsEmpty ? draw.Destination.Width : draw.Clip.Width, 3);
    }

    [Fact]
    public void An_empty_fill_draws_nothing()
    {
        using var ui = new UiBuilder();
        ui.Add<Image>("Bar", Vector2.Zero, new Vector2(200, 40)).fillAmount = 0;

        Assert.Empty(ui.Draw());
    }

    [Fact]
    public void A_sliced_sprite_keeps_its_corners_and_stretches_the_middle()
    {
        using var ui = new UiBuilder();
        var panel = ui.Add<Image>("Panel", Vector2.Zero, new Vector2(400, 200));
        panel.sprite = new Sprite(new Texture(30, 30));
        (panel.type, panel.borderLeft, panel.borderTop, panel.borderRight, panel.borderBottom) = (ImageType.Sliced, 10, 10, 10, 10);

        var draws = ui.Draw();

        // Three columns by three rows, with the top left corner at 0 and the centre at 4. The 10
        // unit borders become 5 px, so the centre is 200 - 10 by 100 - 10 px, cut from the middle
        // 10 x 10 of the 30 x 30 texture.
        Assert.Equal(9, draws.Count);
        Assert.Equal(new RectangleF(0, 0, 5, 5), draws[0].Destination);
        Assert.Equal(new RectangleF(10, 10, 10, 10), draws[4].Source);
        Assert.Equal(new RectangleF(5, 5, 190, 90), draws[4].Destination);
    }

    [Fact]
    public void Later_siblings_draw_over_earlier_ones_and_higher_canvas_orders_over_lower()
    {
        using var ui = new UiBuilder();
        ui.Add<Image>("Back", Vector2.Zero, new Vector2(10, 10)).color = new Color(1, 0, 0);
        ui.Add<Image>("Front", Vector2.Zero, new Vector2(10, 10)).color = new Color(0, 1, 0);
        var top = ui.Host.Scene.CreateObject("Top").AddComponent<Canvas>();
        top.sortingOrder = 5;
        // Lifts the first canvas above Top, so Over is drawn first although it was created last;
        // within one canvas the sibling order still decides.
        ui.Canvas.sortingOrder = 10;
        ui.Add<Image>("Over", Vector2.Zero, new Vector2(10, 10), top.Owner).color = new Color(0, 0, 1);

        var colors = ui.Draw().Select(d => d.Color);

        Assert.Equal([new Color(0, 0, 1), new Color(1, 0, 0), new Color(0, 1, 0)], colors);
    }

    [Fact]
    public void Only_raycast_targets_are_hit_top_most_first()
    {
        using var ui = new UiBuilder();
        var back = ui.Add<Image>("Back", Vector2.Zero, new Vector2(100, 100));
        var front = ui.Add<Image>("Front", Vector2.Zero, new Vector2(100, 100));
        ui.Add<Image>("Ghost", Vector2.Zero, new Vector2(100, 100)).raycastTarget = false;
        var results = new List<RaycastResult>();

        ui.Canvas.GetComponent<GraphicRaycaster>()!.Raycast(new Vector2(10, 10), results);

        // Ghost is the last sibling and lies over both others, yet it is missing here, so it
        // neither receives the hit nor hides what is below it.
        Assert.Equal([front, back], results.Select(r => r.Graphic));
    }
}
