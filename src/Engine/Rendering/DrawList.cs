using System.Drawing;
using System.Numerics;
using System.Runtime.InteropServices;

namespace Vesk.Engine;

/// <summary>
/// Everything a host draws for one frame, built by the engine after the frame ran: the backdrop, the world
/// sprites through the camera (sorted by sorting order), then the screen layer (UI and overlays) in order.
/// The lists are reused from frame to frame, so building them allocates nothing.
/// </summary>
public sealed class DrawList
{
    /// <summary>The skybox's front texture, drawn to fill the window behind everything; none leaves the clear colour.</summary>
    public Texture? Backdrop { get; set; }

    public Color ClearColor { get; set; } = Color.Black;

    /// <summary>How the world sprites are laid onto the window: the first active camera's as the frame ended.</summary>
    public CameraProjection Projection { get; set; } = new(Vector2.Zero, 5f, 540, 960);

    public List<SpriteDraw> World { get; } = [];

    public List<ScreenDraw> Screen { get; } = [];

    /// <summary>
    /// Every texture the list draws: the world's, the screen's, then the backdrop; one drawn twice comes twice. Walked
    /// without allocating, as hosts ask it every frame.
    /// </summary>
    public TextureWalk Textures() => new(this);

    public void Clear()
    {
        Backdrop = null;
        World.Clear();
        Screen.Clear();
    }

    /// <summary>Whether both lists draw the same picture (textures compared by identity; their pixels are the host's to track).</summary>
    public bool SameAs(DrawList other) =>
        Backdrop == other.Backdrop && ClearColor == other.ClearColor && Projection == other.Projection
        && CollectionsMarshal.AsSpan(World).SequenceEqual(CollectionsMarshal.AsSpan(other.World))
        && CollectionsMarshal.AsSpan(Screen).SequenceEqual(CollectionsMarshal.AsSpan(other.Screen));

    /// <summary>Makes this list a copy of another (reusing its buffers), to remember what is on the screen.</summary>
    public void CopyFrom(DrawList other)
    {
        (Backdrop, ClearColor, Projection) = (other.Backdrop, other.ClearColor, other.Projection);
        World.Clear();
        World.AddRange(other.World);
        Screen.Clear();
        Screen.AddRange(other.Screen);
    }
}

/// <summary>One world sprite: its pivot sits at <paramref name="Position"/> (world units), scaled per axis.</summary>
public readonly record struct SpriteDraw(Sprite Sprite, Vector2 Position, Vector2 Scale, Color Color, int SortingOrder);

public enum ScreenDrawKind
{
    /// <summary>A textured (or, without texture, plain) rectangle.</summary>
    Quad,

    /// <summary>A run of text in one colour and size, its top-left corner at the destination's origin.</summary>
    Text,
}

/// <summary>
/// One item of the screen layer, in window pixels from the top-left. <see cref="Clip"/> limits it to a
/// rectangle (scroll views); an empty clip means none. Quads turn by <see cref="RotationDegrees"/> about their centre.
/// </summary>
public readonly record struct ScreenDraw(
    ScreenDrawKind Kind,
    RectangleF Destination,
    Color Color,
    RectangleF Clip,
    Texture? Texture = null,
    RectangleF Source = default,
    float RotationDegrees = 0,
    string? Text = null,
    float FontSize = 0);

/// <summary>The textures of a <see cref="DrawList"/>, for a foreach: see <see cref="DrawList.Textures"/>.</summary>
public struct TextureWalk(DrawList list)
{
    private int index = -1;
    private Texture? current;

    /// <summary>The texture reached by the last <see cref="MoveNext"/> that returned true.</summary>
    public readonly Texture Current => current!;

    public readonly TextureWalk GetEnumerator() => this;

    public bool MoveNext()
    {
        var (world, screen) = (list.World.Count, list.Screen.Count);
        while (++index <= world + screen)
        {
            var texture = index < world ? list.World[index].Sprite.Texture
                : index < world + screen ? list.Screen[index - world].Texture
                : list.Backdrop;
            if (texture is not null)
            {
                current = texture;
                return true;
            }
        }

        return false;
    }
}
