namespace Vesk.Engine;

/// <summary>The sizes an image file may claim: positive, and small enough that its pixels fit in one buffer.</summary>
internal static class ImageSize
{
    private const long MaxPixels = 64L * 1024 * 1024;

    public static (int Width, int Height) Check(int width, int height, string what) =>
        width <= 0 || height <= 0 || (long)width * height > MaxPixels
            ? throw new InvalidDataException($"{what} can't be {width} x {height}")
            : (width, height);
}
