using System.Buffers.Binary;
using System.Drawing;
using Vesk.Engine;
using Vesk.Packages;

namespace Vesk.Game.Tests.Screenshots;

/// <summary>
/// Gallery pictures frame her whole with room all round in every window shape, at 1x or 2x of the window's size
/// painted from the art itself, with the backdrop or transparent, as the player chose.
/// </summary>
public sealed class FramedPictureTests
{
    [Theory]
    [InlineData(540, 960)]
    [InlineData(720, 1560)]
    [InlineData(768, 1024)]
    [InlineData(1024, 768)]
    [InlineData(1280, 720)]
    [InlineData(800, 600)]
    public void Her_whole_outfit_is_inside_the_picture_with_a_margin_on_every_side_in_every_window_shape(int width, int height)
    {
        using var game = new ScreenshotGame(screenWidth: width, screenHeight: height);
        game.Press("ButtonRandomize");
        game.Host.Step();

        var picture = ScenePicture.Take(game.Host.Runtime, 1, transparent: false, margin: 0.06f);

        Assert.Equal((width, height), (picture.Width, picture.Height));
        var her = HerRectIn(game, picture);
        var margins = new[] { her.Left / width, her.Top / height, 1 - (her.Right / width), 1 - (her.Bottom / height) };
        Assert.All(margins, m => Assert.InRange(m, 0.02f, 0.9f));
        // The tighter way round she fills the picture but for the margins: framed, not a far view.
        Assert.InRange(MathF.Max(her.Width / width, her.Height / height), 0.8f, 0.95f);
    }

    [Fact]
    public void A_2x_picture_has_twice_the_pixels_and_more_detail_than_the_1x_one_scaled_up()
    {
        using var game = new ScreenshotGame();
        var once = ScenePicture.Take(game.Host.Runtime, 1, transparent: false, margin: 0.06f);
        var twice = ScenePicture.Take(game.Host.Runtime, 2, transparent: false, margin: 0.06f);

        var small = PictureCompositor.Compose(once);
        var large = PictureCompositor.Compose(twice);

        Assert.Equal((1080, 1920), (twice.Width, twice.Height));
        var (blocks, uneven, differenceToSmall) = (0, 0, 0.0);
        for (var y = 0; y < once.Height; y++)
        {
            for (var x = 0; x < once.Width; x++)
            {
                var corners = new[] { (2 * x, 2 * y), ((2 * x) + 1, 2 * y), (2 * x, (2 * y) + 1), ((2 * x) + 1, (2 * y) + 1) }
                    .Select(p => Pixel(large, 1080, p.Item1, p.Item2)).ToArray();
                blocks++;
                uneven += corners.Distinct().Count() > 1 ? 1 : 0;
                differenceToSmall += Math.Abs(corners.Average(c => c.G) - Pixel(small, 540, x, y).G);
            }
        }

        // An upscale repeats each pixel four times; painting from the art gives blocks of differing pixels.
        Assert.True(uneven > blocks / 20, $"{uneven} of {blocks} blocks differ within");
        // ... and it is the same picture: each block averages to about the 1x pixel.
        Assert.InRange(differenceToSmall / blocks, 0, 6);
    }

    [Fact]
    public void Without_the_backdrop_the_picture_is_transparent_around_her_and_the_same_where_she_is()
    {
        using var game = new ScreenshotGame();
        game.Host.Runtime.Preferences.SetInt(PictureChoices.BackdropKey, 0);
        game.Host.Runtime.Preferences.SetInt(PictureChoices.ScaleKey, 2);

        game.PressScreenshotButton();
        game.FinishSaving();

        var file = File.ReadAllBytes(Assert.Single(game.SavedPictures));
        Assert.Equal((1080, 1920), (BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(16)), BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(20))));
        var clear = ScenePicture.Take(game.Host.Runtime, 1, transparent: true, margin: 0.06f);
        var backed = ScenePicture.Take(game.Host.Runtime, 1, transparent: false, margin: 0.06f);
        var see = PictureCompositor.Compose(clear);
        var full = PictureCompositor.Compose(backed);
        var her = HerRectIn(game, clear);
        var centre = ((int)(her.X + (her.Width / 2)), (int)(her.Y + (her.Height / 2)));

        Assert.Equal(0, Pixel(see, 540, 2, 2).A);
        Assert.Equal(255, Pixel(full, 540, 2, 2).A);
        Assert.Equal(Pixel(full, 540, centre.Item1, centre.Item2), Pixel(see, 540, centre.Item1, centre.Item2));
    }

    /// <summary>Where her worn items' sprites land in the picture, in picture pixels.</summary>
    private static RectangleF HerRectIn(ScreenshotGame game, PictureScene picture)
    {
        var rects = game.Wardrobe.EquippedItems.Values
            .SelectMany(item => item.Owner.GetComponentsInChildren<SpriteRenderer>())
            .Where(r => r.sprite is not null && r.sortingOrder > -50)
            .Select(r => picture.Projection.SpriteRect(r.sprite!, new(r.Owner.Position.X, r.Owner.Position.Y), new(r.Owner.Scale.X, r.Owner.Scale.Y)));
        return rects.Aggregate(RectangleF.Union);
    }

    private static (byte R, byte G, byte B, byte A) Pixel(byte[] rgba, int width, int x, int y)
    {
        var at = ((y * width) + x) * 4;
        return (rgba[at], rgba[at + 1], rgba[at + 2], rgba[at + 3]);
    }
}
