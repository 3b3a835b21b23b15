/*
 * Feeds MovingSprites hand-made draw lists, one per frame, and reads what it concludes from the
 * differences between them. Each frame gets a newly built list, so sprites count as still by their
 * values and not by being the same objects. The first Next has nothing before it to compare with,
 * so the tests open with a still frame and make their change in a later one.
 */
using System.Numerics;
using Vesk.Engine;

namespace Vesk.Desktop.Tests;

/// <summary>
/// Which world sprites the renderer draws each frame and which it keeps in cached pictures: read from the draw lists
/// alone, with no window.
/// </summary>
public sealed class MovingSpritesTests
{
    /// <summary>
    /// Shared by every draw, so the draws differ just in position, scale and order.
    /// </summary>
    private static readonly Sprite Star = new(new Texture(4, 4));

    /// <summary>Frames of twelve sprites where the listed ones change every frame; the runs after a few such frames.</summary>
    [Theory]
    [InlineData(new int[0], new int[0])]
    [InlineData(new[] { 5 }, new[] { 5, 6 })]
    [InlineData(new[] { 0, 11 }, new[] { 0, 1, 11, 12 })]
    [InlineData(new[] { 3, 5 }, new[] { 3, 6 })]
    [InlineData(new[] { 0, 4, 8, 11 }, new[] { 0, 12 })]
    public void Sprites_that_keep_changing_make_the_runs_and_close_ones_share_one(int[] changing, int[] runs)
    {
        var moving = new MovingSprites();
        for (var frame = 0; frame < 5; frame++)
        {
            // A listed sprite takes the frame number as its step, so it differs from the frame
            // before each time.
            moving.Next(World(12, i => changing.Contains(i) ? frame : 0));
        }

        // To is exclusive: 3 and 5 give 3 to 6, with the still sprite 4 drawn along. Gaps of two
        // or three still sprites are bridged, as in 0, 4, 8, 11, but the ten between 0 and 11 are
        // not.
        Assert.Equal(runs, moving.Runs.SelectMany(r => new[] { r.From, r.To }));
        Assert.Equal(changing.Length > 0, moving.OnlySpritesMoved);
    }

    [Fact]
    public void A_sprite_changed_once_joins_the_still_ones_after_a_few_frames_and_new_sprites_start_still()
    {
        var moving = new MovingSprites();
        moving.Next(World(6, _ => 0));
        moving.Next(World(6, i => i == 2 ? 1 : 0));
        Assert.Equal([(2, 3)], moving.Runs);

        for (var frame = 0; frame < MovingSprites.QuietFrames; frame++)
        {
            // Step 1 again equals the frame before, so each pass is a quiet frame for sprite 2.
            moving.Next(World(6, i => i == 2 ? 1 : 0));
        }

        Assert.Empty(moving.Runs);
        // Sprite 2 also falls back to step 0 here, yet no run appears: a list of another length
        // starts with all its sprites still.
        moving.Next(World(7, _ => 0));
        Assert.Empty(moving.Runs);
        Assert.False(moving.OnlySpritesMoved);
    }

    [Fact]
    public void Runs_count_as_having_run_before_from_the_second_frame_of_a_change()
    {
        var moving = new MovingSprites();
        moving.Next(World(6, _ => 0));
        moving.Next(World(6, i => i == 2 ? 1 : 0));
        Assert.False(moving.RanBefore);

        moving.Next(World(6, i => i == 2 ? 2 : 0));
        Assert.True(moving.RanBefore);
    }

    [Fact]
    public void A_moving_camera_moves_every_sprite_and_is_no_twinkle()
    {
        var moving = new MovingSprites();
        moving.Next(World(6, _ => 0));
        var glide = World(6, _ => 0);
        // The sprites are identical to the last frame's; the camera alone has shifted by one unit.
        glide.Projection = new CameraProjection(new Vector2(1, 0), 5f, 540, 960);
        moving.Next(glide);

        Assert.Equal([(0, 6)], moving.Runs);
        Assert.False(moving.OnlySpritesMoved);
    }

    [Fact]
    public void The_changed_area_covers_a_moved_sprite_where_it_was_and_where_it_is_and_no_still_one()
    {
        var moving = new MovingSprites();
        var before = World(6, _ => 0);
        moving.Next(before);
        var after = World(6, _ => 0);
        after.World[2] = after.World[2] with { Position = new Vector2(2, 3) };
        moving.Next(after);

        // One area must hold both places, since the old one has to be redrawn without the sprite
        // and the new one with it.
        Assert.Contains(moving.Changed, a => a.Contains(Area(before, 2)) && a.Contains(Area(after, 2)));
        Assert.DoesNotContain(moving.Changed, a => a.IntersectsWith(Area(after, 5)));
        Assert.True(moving.OnlySpritesMoved);
    }

    private static System.Drawing.RectangleF Area(DrawList list, int sprite)
    {
        var draw = list.World[sprite];
        return list.Projection.SpriteRect(draw.Sprite, draw.Position, draw.Scale);
    }

    /// <summary>
    /// Sprites stand one unit apart along x, and a step widens a sprite by 1%: step 4 gives a scale
    /// of 1.04.
    /// </summary>
    private static DrawList World(int sprites, Func<int, int> step)
    {
        var list = new DrawList();
        for (var i = 0; i < sprites; i++)
        {
            list.World.Add(new SpriteDraw(Star, new Vector2(i, 0), new Vector2(1 + (step(i) * 0.01f), 1), Color.White, i));
        }

        return list;
    }
}
