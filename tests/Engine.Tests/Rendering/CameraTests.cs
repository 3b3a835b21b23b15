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
    public void A_camera_below_a_moved_parent_looks_from_its_world_position()
    {
        using var host = new HeadlessHost(Path.GetTempPath());
        var rig = host.Scene.CreateObject("Rig");
        rig.LocalPosition = new Vector3(4, 0, 0);
        var camera = host.Scene.CreateObject("Camera", rig).AddComponent<Camera>();
        camera.Owner.LocalPosition = new Vector3(0, 1, 0);

        Assert.Equal(new Vector3(4, 1, 0), camera.ScreenToWorldPoint(new Vector3(270, 480, 0)));
    }
}
