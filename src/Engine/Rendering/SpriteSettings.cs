using System.Numerics;
using System.Text.Json;

namespace Vesk.Engine;

/// <summary>
/// The optional sidecar of a PNG ("hair_1.png.meta", JSON): how the image is cut into a sprite and whether game code
/// may read its pixels. Every entry may be left out: <c>{ "pixelsPerUnit": 100, "pivot": [0.5, 0.5], "readable": true }</c>.
/// </summary>
public sealed class SpriteSettings
{
    public const string SidecarSuffix = ".meta";

    public float pixelsPerUnit = 100f;

    /// <summary>The point of the image placed at the renderer's position, 0..1 from its bottom-left corner.</summary>
    public Vector2 pivot = new(0.5f, 0.5f);

    public bool readable = true;

    /// <summary>The sidecar of an image file, or the defaults when it has none; a broken sidecar throws <see cref="InvalidDataException"/>.</summary>
    public static SpriteSettings ReadFor(string imageFile)
    {
        var settings = new SpriteSettings();
        var sidecar = imageFile + SidecarSuffix;
        if (!File.Exists(sidecar))
        {
            return settings;
        }

        try
        {
            using var json = JsonDocument.Parse(File.ReadAllText(sidecar));
            var root = json.RootElement;
            if (root.TryGetProperty(nameof(pixelsPerUnit), out var ppu))
            {
                settings.pixelsPerUnit = ppu.GetSingle() > 0 ? ppu.GetSingle() : throw new InvalidDataException("pixelsPerUnit must be above 0");
            }

            if (root.TryGetProperty(nameof(pivot), out var p))
            {
                settings.pivot = new Vector2(p[0].GetSingle(), p[1].GetSingle());
            }

            if (root.TryGetProperty(nameof(readable), out var r))
            {
                settings.readable = r.GetBoolean();
            }
        }
        catch (Exception e) when (e is JsonException or InvalidOperationException or IndexOutOfRangeException or FormatException)
        {
            throw new InvalidDataException($"its sidecar {Path.GetFileName(sidecar)} is broken ({e.Message})", e);
        }

        return settings;
    }
}
