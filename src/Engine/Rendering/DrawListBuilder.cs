namespace Vesk.Engine;

/// <summary>
/// Fills a <see cref="DrawList"/> from the scene after a frame ran: the skybox's front texture as backdrop, the first
/// active camera, every active sprite renderer that has a sprite (by sorting order, ties in hierarchy order), then
/// the screen layers in order. Its buffers grow to the largest frame and are reused, so a steady frame allocates nothing.
/// </summary>
public sealed class DrawListBuilder
{
    // What a scene without a camera shows: the world's origin, ten units high.
    private const float DefaultOrthographicSize = 5f;

    private SortedSprite[] sprites = new SortedSprite[64];
    private int spriteCount;
    private Camera? camera;

    public void Build(Runtime runtime, DrawList list)
    {
        list.Clear();
        list.Backdrop = runtime.RenderSettings.Backdrop;
        list.ClearColor = runtime.RenderSettings.ClearColor;
        spriteCount = 0;
        camera = null;
        var roots = runtime.Scene.Roots;
        for (var i = 0; i < roots.Count; i++)
        {
            Collect(roots[i]);
        }

        var app = runtime.Application;
        list.Projection = camera?.Projection ?? new CameraProjection(System.Numerics.Vector2.Zero, DefaultOrthographicSize, app.ScreenWidth, app.ScreenHeight);

        sprites.AsSpan(0, spriteCount).Sort(SortedSprite.Order);
        for (var i = 0; i < spriteCount; i++)
        {
            list.World.Add(sprites[i].Draw);
        }

        // Drop the references so released sprites are not kept alive by the buffer.
        Array.Clear(sprites, 0, spriteCount);
        foreach (var layer in runtime.ScreenLayers)
        {
            layer.AppendTo(list);
        }
    }

    private void Collect(SceneObject obj)
    {
        if (!obj.ActiveSelf || obj.IsDestroyed)
        {
            return;
        }

        var components = obj.Components;
        for (var i = 0; i < components.Count; i++)
        {
            switch (components[i])
            {
                case SpriteRenderer { IsActive: true, sprite: { IsReleased: false } sprite } renderer:
                    Add(obj, renderer, sprite);
                    break;
                case Camera { IsActive: true } found when camera is null:
                    camera = found;
                    break;
            }
        }

        var children = obj.Children;
        for (var i = 0; i < children.Count; i++)
        {
            Collect(children[i]);
        }
    }

    private void Add(SceneObject obj, SpriteRenderer renderer, Sprite sprite)
    {
        if (spriteCount == sprites.Length)
        {
            Array.Resize(ref sprites, sprites.Length * 2);
        }

        var position = obj.Position;
        var scale = obj.Scale;
        var draw = new SpriteDraw(sprite, new(position.X, position.Y), new(scale.X, scale.Y), renderer.color, renderer.sortingOrder);
        sprites[spriteCount] = new SortedSprite(draw, spriteCount);
        spriteCount++;
    }

    private readonly record struct SortedSprite(SpriteDraw Draw, int Sequence)
    {
        // A cached delegate: sorting with it allocates nothing, unlike a comparer that is boxed per call.
        public static readonly Comparison<SortedSprite> Order = (a, b) =>
        {
            var bySorting = a.Draw.SortingOrder.CompareTo(b.Draw.SortingOrder);
            return bySorting != 0 ? bySorting : a.Sequence.CompareTo(b.Sequence);
        };
    }
}
