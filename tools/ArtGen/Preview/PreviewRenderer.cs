/*
 * Draws an outfit into a 540 by 960 PNG without running the game. Render resolves item names to
 * template files, has TemplatePieces flatten each into pieces, sorts these and paints them through
 * LoadPacked. A missing template ends the run with false before anything is drawn, while a missing
 * sprite is reported and skipped, so true does not prove that every piece was painted.
 */
using System.Numerics;
using System.Text.Json;
using SkiaSharp;
using Vesk.ArtGen.Drawing;
using Vesk.ArtGen.Scenes.Main;
using Vesk.Engine;
using Decorator = Vesk.SlotDecorator.SlotDecorator;

namespace Vesk.ArtGen.Preview;

/// <summary>
/// A debug render of the character as the game would stack it: each item's template read from the content
/// folder, each piece's sprite loaded for the variant, drawn by sorting order through the start camera.
/// </summary>
internal static class PreviewRenderer
{
    private const int Width = 540;
    private const int Height = 960;

    public static bool Render(string contentFolder, string file, IReadOnlyList<string> outfit)
    {
        var resources = Path.Combine(contentFolder, "Resources");
        using var manifest = JsonDocument.Parse(File.ReadAllText(Path.Combine(resources, "catalogue.json")));
        // An empty outfit falls back to the manifest's default icons: the text after the last
        // slash of each icon path is turned into an item name.
        var names = outfit.Count > 0 ? outfit
            : [.. manifest.RootElement.GetProperty("iconsOfItemsEquippedByDefault").EnumerateArray().Select(e => Decorator.GetItemNameForIconName(e.GetString()!.Split('/')[^1]))];
        var pieces = new List<(int Order, string Sprite, Vector2 At)>();
        foreach (var name in names)
        {
            var (baseName, suffix) = Decorator.SplitRecolorSuffix(name);
            var group = Decorator.GetGroupOfItem(name);
            var template = Path.Combine(resources, "ItemsPrefabs", group, baseName + ".json");
            if (!File.Exists(template))
            {
                Console.Error.WriteLine($"No template for '{name}'");
                return false;
            }

            // Recolours share one template, so the suffix goes on each sprite name instead: hat_3
            // with _Hue+060 loads hat_3_Hue+060 plus the packed extension.
            pieces.AddRange(TemplatePieces.Read(template).Select(p => (p.Order, Path.Combine(resources, p.Sprite + suffix + "." + PackedTexture.Extension), p.At)));
        }

        var camera = manifest.RootElement.GetProperty("camera");
        var position = camera.GetProperty("position").EnumerateArray().Select(e => e.GetSingle()).ToArray();
        // At this height the visible band runs from y = 60 (120 / 1920 * 960) to y = 635 (1270 /
        // 1920 * 960), leaving room for the title bar and bottom panel.
        var projection = new CameraProjection(new Vector2(position[0], position[1]), camera.GetProperty("orthographicSize").GetSingle(), Width, Height, MainLayout.PortraitView(Width, Height));
        using var bitmap = Stage.NewBitmap(Width, Height);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(Shade.Hex("#404040"));
            // OrderBy is stable, so pieces with equal sorting orders keep outfit order, then
            // template order, and later ones cover earlier ones.
            foreach (var (_, sprite, at) in pieces.OrderBy(p => p.Order))
            {
                using var image = File.Exists(sprite) ? LoadPacked(sprite) : null;
                if (image is null)
                {
                    Console.Error.WriteLine($"No sprite {sprite}");
                    continue;
                }

                // Sprite pixels become world units, then screen pixels, so sprites scale with the
                // camera.
                var w = image.Width / Stage.PixelsPerUnit * projection.PixelsPerUnit;
                var h = image.Height / Stage.PixelsPerUnit * projection.PixelsPerUnit;
                var centre = projection.WorldToScreen(at);
                canvas.DrawImage(image, new SKRect(centre.X - (w / 2), centre.Y - (h / 2), centre.X + (w / 2), centre.Y + (h / 2)), new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
            }
        }

        File.WriteAllBytes(file, Pixels.EncodePng(bitmap));
        Console.WriteLine($"Preview of {string.Join(", ", names)} written to {file}");
        return true;
    }

    private static SKImage LoadPacked(string file)
    {
        var (width, height, rgba) = PackedTexture.Decode(File.ReadAllBytes(file));
        return SKImage.FromPixelCopy(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul), rgba);
    }
}
