using System.Numerics;
using SkiaSharp;

namespace Vesk.ArtGen.Drawing;

/// <summary>
/// The shared drawing space of the character and the scene: 9 x 13 world units at 100 pixels a unit, world
/// origin at pixel (450, 650), y up in the world and down in pixels. Every piece is drawn here and then cropped,
/// so pieces drawn for different items line up on the character.
/// </summary>
internal static class Stage
{
    public const int Width = 900;
    public const int Height = 1300;
    public const float PixelsPerUnit = 100f;
    public const float CenterX = Width / 2f;
    public const float CenterY = Height / 2f;

    public static Vector2 ToWorld(float px, float py) => new((px - CenterX) / PixelsPerUnit, (CenterY - py) / PixelsPerUnit);

    public static SKPoint ToPixels(Vector2 world) => new(CenterX + (world.X * PixelsPerUnit), CenterY - (world.Y * PixelsPerUnit));

    public static SKBitmap NewBitmap(int width = Width, int height = Height) =>
        new(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
}
