using StbImageSharp;

namespace Vesk.Engine;

/// <summary>
/// Reads images in managed code: PNG (UI art) and packed textures (the catalogue, see <see cref="PackedTexture"/>).
/// A texture is the whole image; a sprite is the whole image too, with its pivot at the centre and 100 pixels per
/// unit unless a <see cref="SpriteSettings"/> sidecar says otherwise.
/// </summary>
public static class ImageImporter
{
    public const string PngExtension = "png";

    /// <summary>Teaches a loader to read textures and sprites from .png and .vtex files.</summary>
    public static void Register(ResourceLoader loader)
    {
        foreach (var extension in new[] { PackedTexture.Extension, PngExtension })
        {
            loader.RegisterImporter(extension, ImportTexture);
            loader.RegisterImporter(extension, ImportSprite);
        }
    }

    /// <summary>Decodes an image file into a texture; a file that is not a readable image throws <see cref="InvalidDataException"/>.</summary>
    public static Texture Decode(string file, bool readable = true)
    {
        var bytes = File.ReadAllBytes(file);
        var name = Path.GetFileNameWithoutExtension(file);
        if (file.EndsWith("." + PackedTexture.Extension, StringComparison.Ordinal))
        {
            var (width, height, rented) = PackedTexture.Decode(bytes);
            var packed = Texture.OverPooledBuffer(width, height, rented, readable);
            packed.Name = name;
            return packed;
        }

        var (pngWidth, pngHeight, rgba) = DecodePng(bytes);
        return new Texture(pngWidth, pngHeight, rgba, readable) { Name = name };
    }

    private static (int Width, int Height, byte[] Rgba) DecodePng(byte[] bytes)
    {
        try
        {
            var image = ImageResult.FromMemory(bytes, ColorComponents.RedGreenBlueAlpha);
            return (image.Width, image.Height, image.Data);
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            throw new InvalidDataException($"not a readable PNG image ({e.Message})", e);
        }
    }

    private static Texture ImportTexture(AssetSource source) =>
        Decode(source.FullPath, SpriteSettings.ReadFor(source.FullPath).readable);

    private static Sprite ImportSprite(AssetSource source)
    {
        // Through the loader, so the texture is cached and released like any other asset once nothing holds it.
        var texture = source.Loader.Load<Texture>(source.ResourcePath)
            ?? throw new InvalidDataException("its image could not be read");
        var settings = SpriteSettings.ReadFor(source.FullPath);
        var rect = new System.Drawing.RectangleF(0, 0, texture.Width, texture.Height);
        return new Sprite(texture, rect, settings.pivot, settings.pixelsPerUnit);
    }
}
