using StbImageSharp;

namespace Vesk.Engine;

/// <summary>
/// Reads PNG files in managed code. A texture is the whole image; a sprite is the whole image too, with its pivot
/// at the centre and 100 pixels per unit unless a <see cref="SpriteSettings"/> sidecar says otherwise.
/// </summary>
public static class PngImporter
{
    public const string Extension = "png";

    /// <summary>Teaches a loader to read textures and sprites from .png files.</summary>
    public static void Register(ResourceLoader loader)
    {
        loader.RegisterImporter(Extension, ImportTexture);
        loader.RegisterImporter(Extension, ImportSprite);
    }

    /// <summary>Decodes a PNG file into a texture; a file that is not a readable PNG throws <see cref="InvalidDataException"/>.</summary>
    public static Texture Decode(string file, bool readable = true)
    {
        var bytes = File.ReadAllBytes(file);
        ImageResult image;
        try
        {
            image = ImageResult.FromMemory(bytes, ColorComponents.RedGreenBlueAlpha);
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            throw new InvalidDataException($"not a readable PNG image ({e.Message})", e);
        }

        return new Texture(image.Width, image.Height, image.Data, readable) { Name = Path.GetFileNameWithoutExtension(file) };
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
