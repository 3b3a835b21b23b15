using StbImageSharp;

namespace Vesk.Desktop.Tests;

/// <summary>A captured picture read back for pixel checks.</summary>
internal sealed class Screenshot(ImageResult image)
{
    public int Width => image.Width;

    public int Height => image.Height;

    public static Screenshot Load(string file) =>
        new(ImageResult.FromMemory(File.ReadAllBytes(file), ColorComponents.RedGreenBlueAlpha));

    public (int R, int G, int B) At(System.Numerics.Vector2 point) => At((int)point.X, (int)point.Y);

    public (int R, int G, int B) At(int x, int y)
    {
        var i = ((y * image.Width) + x) * 4;
        return (image.Data[i], image.Data[i + 1], image.Data[i + 2]);
    }

    /// <summary>Asserts the colour of a pixel within a small tolerance (filtering, dithering).</summary>
    public void AssertColour(int x, int y, string hex, string what)
    {
        var v = Convert.ToInt32(hex.TrimStart('#'), 16);
        var expected = ((v >> 16) & 0xFF, (v >> 8) & 0xFF, v & 0xFF);
        var actual = At(x, y);
        var close = Math.Abs(actual.R - expected.Item1) <= 8 && Math.Abs(actual.G - expected.Item2) <= 8 && Math.Abs(actual.B - expected.Item3) <= 8;
        Assert.True(close, $"{what} at {x},{y}: expected {hex}, saw {actual}");
    }
}
