namespace Vesk.Engine;

/// <summary>A small copy of a picture file, made on any thread: each of its pixels the average of the block it stands for.</summary>
public sealed record Thumbnail(int Width, int Height, byte[] Rgba)
{
    /// <summary>The picture shrunk to fit <paramref name="largestSide"/> (never grown); none when the file is no readable image.</summary>
    public static Thumbnail? Read(string file, int largestSide)
    {
        try
        {
            var (width, height) = ImageFile.ReadSize(file);
            var pixels = new byte[width * height * 4];
            ImageFile.DecodeInto(file, pixels);
            var step = Math.Max(1, (int)MathF.Ceiling(MathF.Max(width, height) / (float)largestSide));
            return Shrunk(width, height, pixels, step);
        }
        catch (Exception e) when (e is InvalidDataException or IOException or UnauthorizedAccessException or OverflowException)
        {
            return null;
        }
    }

    private static Thumbnail Shrunk(int width, int height, byte[] pixels, int step)
    {
        var (w, h) = (Math.Max(1, width / step), Math.Max(1, height / step));
        var small = new byte[w * h * 4];
        for (var y = 0; y < h; y++)
        {
            for (var x = 0; x < w; x++)
            {
                for (var c = 0; c < 4; c++)
                {
                    var sum = 0;
                    for (var dy = 0; dy < step; dy++)
                    {
                        for (var dx = 0; dx < step; dx++)
                        {
                            sum += pixels[(((((y * step) + dy) * width) + (x * step) + dx) * 4) + c];
                        }
                    }

                    small[(((y * w) + x) * 4) + c] = (byte)(sum / (step * step));
                }
            }
        }

        return new Thumbnail(w, h, small);
    }
}
