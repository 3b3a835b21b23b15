namespace Vesk.ArtGen.Drawing;

/// <summary>A point an outline passes through: smoothly, or as a sharp corner.</summary>
internal readonly record struct Knot(float X, float Y, bool Corner = false)
{
    public static implicit operator Knot((float X, float Y) point) => new(point.X, point.Y);

    public Knot MirroredAround(float axisX) => this with { X = (2 * axisX) - X };

    public Knot Moved(float dx, float dy) => this with { X = X + dx, Y = Y + dy };
}
