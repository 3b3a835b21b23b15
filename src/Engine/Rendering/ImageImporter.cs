namespace Vesk.Engine;

/// <summary>
/// Reads images in managed code: PNG (hand-made art) and packed textures (generated art, see <see cref="PackedTexture"/>).
/// A texture is the whole image; a sprite is the whole image too, with its pivot at the centre and 100 pixels per
/// unit unless a <see cref="SpriteSettings"/> sidecar says otherwise. Loading reads only the file's header: the
/// pixels are decoded when first drawn or read.
/// </summary>
public static class ImageImporter
{
    public const string PngExtension = "png";

    /// <summary>
    /// The widest and tallest image content may hold: 4096 x 4096 is 64 MB of pixels, and the largest picture of the
    /// catalogue (a backdrop) is 900 x 1300. Bigger files are refused before they are decoded.
    /// </summary>
    public const int LargestSide = 4096;

    /// <summary>Teaches a loader to read textures and sprites from .vtex and .png files.</summary>
    public static void Register(ResourceLoader loader)
    {
        foreach (var extension in new[] { PackedTexture.Extension, PngExtension })
        {
            loader.RegisterImporter(extension, ImportTexture);
            loader.RegisterImporter(extension, ImportSprite);
        }
    }

    /// <summary>Decodes an image file into a texture holding its pixels; a file that is not a readable image throws <see cref="InvalidDataException"/>.</summary>
    public static Texture Decode(string file, bool readable = true)
    {
        var (width, height) = ImageFile.ReadSize(file);
        var rgba = new byte[width * height * 4];
        ImageFile.DecodeInto(file, rgba);
        return new Texture(width, height, rgba, readable) { Name = Path.GetFileNameWithoutExtension(file) };
    }

    /// <summary>Refuses an image size that is empty or above <see cref="LargestSide"/>, with <see cref="InvalidDataException"/>.</summary>
    internal static void CheckSize(int width, int height)
    {
        if (width <= 0 || height <= 0)
        {
            throw new InvalidDataException($"an image can't be {width} x {height} pixels");
        }

        if (width > LargestSide || height > LargestSide)
        {
            throw new InvalidDataException($"the image is {width} x {height} pixels, above the largest allowed, {LargestSide} x {LargestSide}");
        }
    }

    private static Texture ImportTexture(AssetSource source)
    {
        var settings = SpriteSettings.ReadFor(source.FullPath);
        var (width, height) = ImageFile.ReadSize(source.FullPath);
        return Texture.FromFile(width, height, new PixelSource(source.FullPath, source.ResourcePath, source.Loader), settings.readable, settings);
    }

    private static Sprite ImportSprite(AssetSource source)
    {
        // Through the loader, so the texture is cached and released like any other asset once nothing holds it.
        var texture = source.Loader.LoadFromSameFile<Texture>(source)
            ?? throw new InvalidDataException("its image could not be read");
        var settings = texture.ImportSettings ?? SpriteSettings.ReadFor(source.FullPath);
        var rect = new System.Drawing.RectangleF(0, 0, texture.Width, texture.Height);
        return new Sprite(texture, rect, settings.pivot, settings.pixelsPerUnit);
    }
}
