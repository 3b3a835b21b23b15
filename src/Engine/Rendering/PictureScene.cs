namespace Vesk.Engine;

/// <summary>
/// What a picture shows: world sprites in drawing order seen through a projection onto a picture of
/// <see cref="Width"/> x <see cref="Height"/> pixels, over the backdrop (none: a transparent picture), with the
/// pixels of every texture taken when it was made, so it can be painted on any thread whatever happens to them.
/// </summary>
public sealed record PictureScene(int Width, int Height, CameraProjection Projection, IReadOnlyList<SpriteDraw> Sprites, Texture? Backdrop)
{
    public IReadOnlyDictionary<Texture, PixelSnapshot> Pixels { get; } = Snapshots(Sprites, Backdrop);

    /// <summary>
    /// The picture of a world region (centre and size in world units) with room all round: the region, grown by
    /// <paramref name="margin"/> of its size on each side, is fitted whole and centred into the picture.
    /// </summary>
    public static CameraProjection Framing(System.Drawing.RectangleF region, float margin, int width, int height)
    {
        var grown = new System.Numerics.Vector2(region.Width, region.Height) * (1 + (2 * margin));
        var pixelsPerUnit = MathF.Min(width / MathF.Max(grown.X, 1e-3f), height / MathF.Max(grown.Y, 1e-3f));
        var centre = new System.Numerics.Vector2(region.X + (region.Width / 2), region.Y + (region.Height / 2));
        return new CameraProjection(centre, height / (2 * pixelsPerUnit), width, height);
    }

    private static Dictionary<Texture, PixelSnapshot> Snapshots(IReadOnlyList<SpriteDraw> sprites, Texture? backdrop)
    {
        var taken = new Dictionary<Texture, PixelSnapshot>(ReferenceEqualityComparer.Instance);
        foreach (var texture in sprites.Select(s => s.Sprite.Texture).Append(backdrop))
        {
            if (texture is not null && !taken.ContainsKey(texture))
            {
                taken[texture] = texture.Snapshot();
            }
        }

        return taken;
    }
}
