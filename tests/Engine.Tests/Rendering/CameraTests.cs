using System.Numerics;

namespace Vesk.Engine.Tests;

public sealed class CameraTests
{
    [Theory]
    // size, camera x, y, screen w, h, screen point x, y, expected world x, y
    [InlineData(5f, 0f, 0f, 540, 960, 270f, 480f, 0f, 0f)]
    [InlineData(5f, 0f, 0f, 540, 960, 0f, 0f, -2.8125f, 5f)]
    [InlineData(5f, 0f, 0f, 540, 960, 540f, 960f, 2.8125f, -5f)]
    [InlineData(2.5f, 1f, 3f, 540, 960, 270f, 0f, 1f, 5.5f)]
    [InlineData(1f, -2f, 0.5f, 1000, 500, 750f, 250f, -1f, 0.5f)]
    [InlineData(10f, 0f, -4f, 400, 800, 0f, 800f, -5f, -14f)]
    public void Screen_points_map_to_the_world_through_size_and_position(
        float size, float cameraX, float cameraY, int width, int height, float screenX, float screenY, float worldX, float worldY)
    {
        using var host = new HeadlessHost(Path.GetTempPath(), screenWidth: width, screenHeight: height);
        var camera = host.Scene.CreateObject("Camera").AddComponent<Camera>();
        camera.Owner.LocalPosition = new Vector3(cameraX, cameraY, -10);
        camera.orthographicSize = size;

        var world = camera.ScreenToWorldPoint(new Vector3(screenX, screenY, 10));

        Assert.Equal(worldX, world.X, 4);
        Assert.Equal(worldY, world.Y, 4);
        Assert.Equal(0f, world.Z, 4);
        var back = camera.WorldToScreenPoint(world);
        Assert.Equal(screenX, back.X, 3);
        Assert.Equal(screenY, back.Y, 3);
    }

    [Fact]
    public void With_a_view_the_eye_is_at_the_views_centre_and_the_size_is_half_the_views_height()
    {
        using var host = new HeadlessHost(Path.GetTempPath(), screenWidth: 540, screenHeight: 960);
        var camera = host.Scene.CreateObject("Camera").AddComponent<Camera>();
        camera.Owner.LocalPosition = new Vector3(1, 2, -10);
        camera.orthographicSize = 5;
        var changes = 0;
        camera.ViewChanged += () => changes++;

        camera.View = new System.Drawing.RectangleF(40, 100, 400, 500);
        camera.View = new System.Drawing.RectangleF(40, 100, 400, 500);

        Assert.Equal(1, changes);
        Assert.Equal(new Vector3(1, 2, 0), camera.ScreenToWorldPoint(new Vector3(240, 350, 10)));
        Assert.Equal(new Vector3(1, 7, 0), camera.ScreenToWorldPoint(new Vector3(240, 100, 10)));
        Assert.Equal(new Vector3(-3, 2, 0), camera.ScreenToWorldPoint(new Vector3(40, 350, 10)));
    }

    [Fact]
    public void A_camera_below_a_moved_parent_looks_from_its_world_position()
    {
        using var host = new HeadlessHost(Path.GetTempPath());
        var rig = host.Scene.CreateObject("Rig");
        rig.LocalPosition = new Vector3(4, 0, 0);
        var camera = host.Scene.CreateObject("Camera", rig).AddComponent<Camera>();
        camera.Owner.LocalPosition = new Vector3(0, 1, 0);

        Assert.Equal(new Vector3(4, 1, 0), camera.ScreenToWorldPoint(new Vector3(270, 480, 0)));
    }

    [Theory]
    // orthographic size, screen width, height, whether the world is seen in a band of the window
    [InlineData(5f, 540, 960, false)]
    [InlineData(1.25f, 540, 960, false)]
    [InlineData(0.6f, 540, 960, false)]
    [InlineData(3f, 1080, 1920, false)]
    [InlineData(3f, 270, 480, false)]
    [InlineData(2.2f, 1280, 720, false)]
    [InlineData(7.3f, 333, 517, false)]
    [InlineData(1.25f, 540, 960, true)]
    [InlineData(2.2f, 1280, 720, true)]
    [InlineData(7.3f, 333, 517, true)]
    public void A_sprite_is_hit_on_every_pixel_it_is_drawn_on_and_on_no_other(float size, int width, int height, bool inBand)
    {
        using var host = new HeadlessHost(Path.GetTempPath(), screenWidth: width, screenHeight: height);
        var camera = host.Scene.CreateObject("Camera").AddComponent<Camera>();
        camera.Owner.LocalPosition = new Vector3(0.3f, 1.7f, -10);
        camera.orthographicSize = size;
        if (inBand)
        {
            camera.View = new System.Drawing.RectangleF(width * 0.1f, height * 0.15f, width * 0.6f, height * 0.5f);
        }

        var sprite = new Sprite(new Texture(40, 24), new System.Drawing.RectangleF(0, 0, 40, 24), new Vector2(0.25f, 0.8f));
        var piece = host.Scene.CreateObject("Piece");
        piece.LocalPosition = new Vector3(0.9f, 1.1f, 0);
        piece.LocalScale = new Vector3(1.5f, -1, 1);
        piece.AddComponent<SpriteRenderer>().sprite = sprite;
        var box = piece.AddComponent<BoxCollider2D>();
        box.size = sprite.WorldSize;
        box.offset = (new Vector2(0.5f) - sprite.Pivot) * sprite.WorldSize;

        var list = host.Runtime.BuildDrawList();
        var draw = Assert.Single(list.World);
        var drawn = list.Projection.SpriteRect(draw.Sprite, draw.Position, draw.Scale);

        Assert.True(drawn.Width >= 4, $"the sprite is drawn {drawn.Width} pixels wide");
        for (var y = (int)drawn.Top - 2; y <= (int)drawn.Bottom + 2; y++)
        {
            for (var x = (int)drawn.Left - 2; x <= (int)drawn.Right + 2; x++)
            {
                // A pixel is painted when its centre lies in the drawn rectangle.
                var centre = new Vector2(x + 0.5f, y + 0.5f);
                var painted = drawn.Contains(centre.X, centre.Y);
                var world = camera.ScreenToWorldPoint(new Vector3(centre, 0));
                var hit = Physics2D.OverlapPointAll(host.Scene, new Vector2(world.X, world.Y)).Length > 0;
                Assert.True(painted == hit, $"pixel {x},{y}: painted {painted}, hit {hit} (drawn {drawn})");
            }
        }
    }
}
