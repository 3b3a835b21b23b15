using System.Drawing;
using System.Numerics;

namespace Vesk.Engine;

/// <summary>
/// How an orthographic camera lays the world onto the window: the eye (world units) at the centre of the world's
/// view (the window rectangle left between bars and panels; the whole window when there is none), the orthographic
/// size half the view's height in world units. The world is still drawn over the whole window. Screen points are
/// window pixels from the top-left corner, y growing downwards. Drawing, picking and captures all go through this
/// one mapping, so what is hit is what is drawn.
/// </summary>
public readonly record struct CameraProjection
{
    // A size of 0 (or below) would put the whole world on one point; it is drawn as this instead.
    private const float SmallestSize = 1e-6f;

    public CameraProjection(Vector2 eye, float orthographicSize, float screenWidth, float screenHeight, RectangleF? view = null)
    {
        Eye = eye;
        ScreenSize = new Vector2(MathF.Max(1, screenWidth), MathF.Max(1, screenHeight));
        var shown = view is { Width: > 0, Height: > 0 } v ? v : new RectangleF(0, 0, ScreenSize.X, ScreenSize.Y);
        ViewCentre = new Vector2(shown.X + (shown.Width / 2f), shown.Y + (shown.Height / 2f));
        PixelsPerUnit = shown.Height / (2f * MathF.Max(orthographicSize, SmallestSize));
    }

    public Vector2 Eye { get; }

    public Vector2 ScreenSize { get; }

    /// <summary>The window point the eye is drawn at: the centre of the world's view.</summary>
    public Vector2 ViewCentre { get; }

    public float PixelsPerUnit { get; }

    public Vector2 WorldToScreen(Vector2 world) =>
        new(ViewCentre.X + ((world.X - Eye.X) * PixelsPerUnit), ViewCentre.Y - ((world.Y - Eye.Y) * PixelsPerUnit));

    public Vector2 ScreenToWorld(Vector2 screen) =>
        new(Eye.X + ((screen.X - ViewCentre.X) / PixelsPerUnit), Eye.Y + ((ViewCentre.Y - screen.Y) / PixelsPerUnit));

    /// <summary>
    /// The window rectangle a sprite covers with its pivot at a world position, scaled per axis. A negative scale
    /// mirrors the picture about the pivot; the rectangle is the one it then covers.
    /// </summary>
    public RectangleF SpriteRect(Sprite sprite, Vector2 position, Vector2 scale)
    {
        var (corner, size) = sprite.Placed(position, scale);
        var a = WorldToScreen(corner);
        var b = WorldToScreen(corner + size);
        return RectangleF.FromLTRB(MathF.Min(a.X, b.X), MathF.Min(a.Y, b.Y), MathF.Max(a.X, b.X), MathF.Max(a.Y, b.Y));
    }
}
