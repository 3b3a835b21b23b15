namespace Vesk.Desktop;

/// <summary>
/// Big GPU textures the engine let go of, kept for the next upload of the same size (another backdrop, say): a
/// software renderer spends most of such an upload filling fresh memory page by page, which a kept texture has
/// already. At most one per size and a few in all, so memory stays flat.
/// </summary>
internal sealed class SpareTextures : IDisposable
{
    /// <summary>Smaller textures upload quickly enough and are freed at once.</summary>
    private const int SmallestKeptBytes = 1024 * 1024;

    private const int MostKept = 3;

    private readonly List<GpuTexture> spares = [];

    public bool TryTake(int width, int height, out GpuTexture texture)
    {
        var index = spares.FindIndex(t => t.Width == width && t.Height == height);
        texture = index >= 0 ? spares[index] : default;
        if (index >= 0)
        {
            spares.RemoveAt(index);
        }

        return index >= 0;
    }

    /// <summary>Whether a texture of this size would be kept: big enough, and none of its size kept yet.</summary>
    public bool Wants(int width, int height) => width * height * 4 >= SmallestKeptBytes && !spares.Exists(t => t.Width == width && t.Height == height);

    /// <summary>Keeps a texture nothing draws any more, or frees it.</summary>
    public void Keep(GpuTexture texture)
    {
        if (!Wants(texture.Width, texture.Height))
        {
            texture.Destroy();
            return;
        }

        if (spares.Count == MostKept)
        {
            spares[0].Destroy();
            spares.RemoveAt(0);
        }

        spares.Add(texture);
    }

    public void Dispose()
    {
        spares.ForEach(t => t.Destroy());
        spares.Clear();
    }
}
