using System.Drawing;
using System.Numerics;

namespace Vesk.Engine;

/// <summary>
/// An orthographic camera whose object's world position is seen at the centre of its <see cref="View"/>;
/// <see cref="orthographicSize"/> is half the view's height in world units. Screen points are window pixels from the
/// top-left corner, y growing downwards; their z is the distance along the view axis from the camera.
/// </summary>
public sealed class Camera : Component
{
    public float orthographicSize = 5f;

    private RectangleF? view;

    /// <summary>Raised when <see cref="View"/> changes, so framings that depend on it are computed again.</summary>
    public event Action? ViewChanged;

    /// <summary>The window rectangle the world is seen in (between bars and panels); none means the whole window.</summary>
    public RectangleF? View
    {
        get => view;
        set
        {
            if (view != value)
            {
                view = value;
                ViewChanged?.Invoke();
            }
        }
    }

    /// <summary>Where the camera lays the world on the window as it stands now.</summary>
    public CameraProjection Projection
    {
        get
        {
            var eye = Owner.Position;
            var app = Runtime.Application;
            return new CameraProjection(new Vector2(eye.X, eye.Y), orthographicSize, app.ScreenWidth, app.ScreenHeight, view);
        }
    }

    public Vector3 ScreenToWorldPoint(Vector3 screenPixels)
    {
        var world = Projection.ScreenToWorld(new Vector2(screenPixels.X, screenPixels.Y));
        return new Vector3(world, Owner.Position.Z + screenPixels.Z);
    }

    public Vector3 WorldToScreenPoint(Vector3 world)
    {
        var screen = Projection.WorldToScreen(new Vector2(world.X, world.Y));
        return new Vector3(screen, world.Z - Owner.Position.Z);
    }
}
