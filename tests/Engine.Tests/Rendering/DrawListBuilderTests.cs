using System.Numerics;

namespace Vesk.Engine.Tests;

public sealed class DrawListBuilderTests : IDisposable
{
    private readonly HeadlessHost host = new(Path.GetTempPath());
    private readonly Sprite sprite = new(new Texture(4, 4));

    [Fact]
    public void World_sprites_are_sorted_by_sorting_order_and_ties_keep_hierarchy_order()
    {
        AddRenderer("b", 2);
        var parent = AddRenderer("a", 1).Owner;
        AddRenderer("c", 2, parent);
        AddRenderer("first", -5);
        AddRenderer("hidden", 0).Owner.SetActive(false);
        AddRenderer("off", 0).Enabled = false;
        AddRenderer("empty", 0).sprite = null;

        var list = host.Runtime.BuildDrawList();

        Assert.Equal([-5, 1, 2, 2], list.World.Select(d => d.SortingOrder));
        Assert.Equal(["first", "a", "b", "c"], list.World.Select(d => NameAt(d.Position)));
    }

    [Fact]
    public void A_list_walks_its_textures_world_then_screen_then_backdrop_leaving_out_plain_quads()
    {
        var (world, screen, backdrop) = (new Texture(1, 1), new Texture(1, 1), new Texture(1, 1));
        var list = new DrawList { Backdrop = backdrop };
        list.World.Add(new SpriteDraw(new Sprite(world), Vector2.Zero, Vector2.One, Color.White, 0));
        list.Screen.Add(new ScreenDraw(ScreenDrawKind.Quad, default, Color.White, default));
        list.Screen.Add(new ScreenDraw(ScreenDrawKind.Quad, default, Color.White, default, screen));

        var walked = new List<Texture>();
        foreach (var texture in list.Textures())
        {
            walked.Add(texture);
        }

        Assert.Equal([world, screen, backdrop], walked);
    }

    [Theory]
    [InlineData("nothing", true)]
    [InlineData("a sprite moved", false)]
    [InlineData("a sprite tinted", false)]
    [InlineData("a sprite swapped", false)]
    [InlineData("a sprite hidden", false)]
    public void A_list_remembered_from_the_screen_tells_whether_the_next_frame_draws_the_same_picture(string change, bool same)
    {
        var renderer = AddRenderer("piece", 0);
        AddRenderer("other", 1);
        var shown = new DrawList();
        shown.CopyFrom(host.Runtime.BuildDrawList());

        switch (change)
        {
            case "a sprite moved": renderer.Owner.LocalPosition += Vector3.UnitX; break;
            case "a sprite tinted": renderer.color = Color.Black; break;
            case "a sprite swapped": renderer.sprite = new Sprite(new Texture(4, 4)); break;
            case "a sprite hidden": renderer.Owner.SetActive(false); break;
        }

        Assert.Equal(same, host.Runtime.BuildDrawList().SameAs(shown));
    }

    [Fact]
    public void The_first_active_camera_the_skybox_front_and_the_screen_layers_are_taken()
    {
        var off = host.Scene.CreateObject("Off").AddComponent<Camera>();
        off.Enabled = false;
        var camera = host.Scene.CreateObject("Main").AddComponent<Camera>();
        camera.Owner.LocalPosition = new Vector3(1, 2, -10);
        camera.orthographicSize = 3;
        host.Scene.CreateObject("Marker").AddComponent<Camera>().orthographicSize = 9;
        var backdrop = new Texture(2, 2);
        var sky = host.Scene.CreateObject("Sky");
        sky.SetActive(false);
        sky.AddComponent<SkyboxSettings>().frontTexture = backdrop;
        sky.SetActive(true);
        host.Runtime.ScreenLayers.Add(new OneQuad());

        var list = host.Runtime.BuildDrawList();

        Assert.Equal(new CameraProjection(new Vector2(1, 2), 3, 540, 960), list.Projection);
        Assert.Same(backdrop, list.Backdrop);
        Assert.Single(list.Screen);
    }

    [Fact]
    public void A_steady_frame_allocates_nothing()
    {
        host.Scene.CreateObject("Camera").AddComponent<Camera>();
        for (var i = 0; i < 300; i++)
        {
            AddRenderer("s" + i, i % 7);
        }

        host.Runtime.ScreenLayers.Add(new OneQuad());
        host.Runtime.BuildDrawList();
        host.Runtime.BuildDrawList();

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 10; i++)
        {
            host.Runtime.BuildDrawList();
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal(300, host.Runtime.DrawList.World.Count);
    }

    public void Dispose() => host.Dispose();

    private SpriteRenderer AddRenderer(string name, int order, SceneObject? parent = null)
    {
        var obj = host.Scene.CreateObject(name, parent);
        obj.LocalPosition = new Vector3(host.Scene.AllObjects().Count(), 0, 0) - (parent?.Position ?? Vector3.Zero);
        var renderer = obj.AddComponent<SpriteRenderer>();
        renderer.sprite = sprite;
        renderer.sortingOrder = order;
        return renderer;
    }

    private string NameAt(Vector2 position) =>
        host.Scene.AllObjects().First(o => o.Position.X == position.X && o.GetComponent<SpriteRenderer>() is not null).Name;

    private sealed class OneQuad : IScreenLayer
    {
        public void AppendTo(DrawList drawList) =>
            drawList.Screen.Add(new ScreenDraw(ScreenDrawKind.Quad, new(0, 0, 10, 10), Color.White, default));
    }
}
