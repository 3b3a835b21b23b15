using System.Numerics;

namespace Vesk.Engine.Tests;

public sealed class Physics2DTests
{
    private readonly HeadlessHost host = new(Path.GetTempPath());

    [Theory]
    [InlineData(0f, 0f, true)]
    [InlineData(1f, 0.5f, true)] // corner: the edge counts as inside
    [InlineData(-1f, 0f, true)]
    [InlineData(1.001f, 0f, false)]
    [InlineData(0f, -0.6f, false)]
    public void A_box_contains_points_inside_and_on_its_edge(float x, float y, bool expected)
    {
        var box = AddBox("Box", Vector2.Zero, new Vector2(2, 1));

        Assert.Equal(expected, Physics2D.OverlapPointAll(host.Scene, new Vector2(x, y)).Contains(box));
    }

    [Theory]
    [InlineData(0f, 0f, true)]
    [InlineData(0.9f, 0f, true)]
    [InlineData(0.5f, 0.5f, true)] // on the edge between (1,0) and (0,1)
    [InlineData(0.6f, 0.6f, false)] // inside the unturned square, outside the diamond
    [InlineData(-0.95f, 0.2f, false)]
    public void A_polygon_turned_by_45_degrees_contains_its_diamond(float x, float y, bool expected)
    {
        var diamond = host.Scene.CreateObject("Diamond").AddComponent<PolygonCollider2D>();
        diamond.points = [new(1, 0), new(0, 1), new(-1, 0), new(0, -1)];

        Assert.Equal(expected, diamond.OverlapPoint(new Vector2(x, y)));
    }

    [Theory]
    [InlineData(5.9f, 2.4f, true)]
    [InlineData(2.1f, 1.6f, true)]
    [InlineData(6f, 2.5f, true)]
    [InlineData(6.1f, 2f, false)]
    [InlineData(4f, 2.6f, false)]
    public void Colliders_follow_the_world_position_and_scale_of_their_object(float x, float y, bool expected)
    {
        var parent = host.Scene.CreateObject("Parent");
        parent.LocalScale = new Vector3(2, 1, 1);
        parent.LocalPosition = new Vector3(1, 0, 0);
        var child = host.Scene.CreateObject("Child", parent);
        child.LocalPosition = new Vector3(1, 2, 0);
        child.LocalScale = new Vector3(1, 0.5f, 1);
        var box = child.AddComponent<BoxCollider2D>();
        box.size = new Vector2(2, 2);
        box.offset = new Vector2(0.5f, 0);

        // In the world: centre (3, 2) + (2, 0.5) * offset = (4, 2), half size (2, 0.5).
        Assert.Equal(expected, Physics2D.OverlapPointAll(host.Scene, new Vector2(x, y)).Contains(box));
    }

    [Fact]
    public void The_query_lists_enabled_colliders_on_active_objects_in_hierarchy_order()
    {
        var back = AddBox("Back", Vector2.Zero, new Vector2(4, 4));
        var parent = host.Scene.CreateObject("Parent");
        var front = AddBox("Front", Vector2.Zero, Vector2.One, parent);
        var second = front.Owner.AddComponent<PolygonCollider2D>();
        second.points = [new(-1, -1), new(1, -1), new(0, 1)];
        AddBox("Hidden", Vector2.Zero, Vector2.One).Owner.SetActive(false);
        AddBox("Disabled", Vector2.Zero, Vector2.One).Enabled = false;
        AddBox("Elsewhere", new Vector2(10, 0), Vector2.One);

        Assert.Equal([back, front, second], Physics2D.OverlapPointAll(host.Scene, Vector2.Zero));
        parent.SetActive(false);
        Assert.Equal([back], Physics2D.OverlapPointAll(host.Scene, Vector2.Zero));
    }

    private BoxCollider2D AddBox(string name, Vector2 position, Vector2 size, SceneObject? parent = null)
    {
        var obj = host.Scene.CreateObject(name, parent);
        obj.LocalPosition = new Vector3(position, 0);
        var box = obj.AddComponent<BoxCollider2D>();
        box.size = size;
        return box;
    }
}
