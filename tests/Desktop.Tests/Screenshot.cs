using StbImageSharp;

namespace Vesk.Desktop.Tests;

/// <summary>A captured picture read back for pixel checks.</summary>
internal sealed class Screenshot(ImageResult image)
{
    public int Width => image.Width;

    public int Height => image.Height;

    public static Screenshot Load(string file) =>
        new(ImageResult.FromMemory(File.ReadAllBytes(file), ColorComponents.RedGreenBlueAlpha));

    /// <summary>Whether every pixel is the same as in another capture.</summary>
    public bool SamePixels(Screenshot other) =>
        Width == other.Width && Height == other.Height && image.Data.AsSpan().SequenceEqual(other.Pixels);

    private byte[] Pixels => image.Data;

    public (int R, int G, int B) At(System.Numerics.Vector2 point) => At((int)point.X, (int)point.Y);

    public (int R, int G, int B) At(int x, int y)
    {
        var i = ((y * image.Width) + x) * 4;
        return (image.Data[i], image.Data[i + 1], image.Data[i + 2]);
    }

    /// <summary>Asserts the colour of a pixel within a small tolerance (filtering, dithering).</summary>
    public void AssertColour(int x, int y, string hex, string what) =>
        Assert.True(HasColour(x, y, hex), $"{what} at {x},{y}: expected {hex}, saw {At(x, y)}");

    /// <summary>Whether a pixel has the colour within a small tolerance (filtering, dithering).</summary>
    public bool HasColour(int x, int y, string hex)
    {
        var v = Convert.ToInt32(hex.TrimStart('#'), 16);
        var actual = At(x, y);
        return Math.Abs(actual.R - ((v >> 16) & 0xFF)) <= 8 && Math.Abs(actual.G - ((v >> 8) & 0xFF)) <= 8 && Math.Abs(actual.B - (v & 0xFF)) <= 8;
    }
}
