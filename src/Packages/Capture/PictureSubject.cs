using System.Drawing;
using Vesk.Engine;

namespace Vesk.Packages;

/// <summary>
/// What the game's pictures frame: a world region (left, bottom, width, height in world units) asked for when a
/// picture is taken. Without one, a picture shows what the camera shows.
/// </summary>
public sealed class PictureSubject
{
    private PictureSubject()
    {
    }

    public Func<RectangleF?>? Region { get; set; }

    public static PictureSubject Of(Runtime runtime) => runtime.Services.Get<PictureSubject>();
}
