namespace Vesk.Desktop;

/// <summary>
/// CPU copies of the textures of sprites that keep moving, for painting them on the CPU: decoded in the background
/// when first asked for, so a frame never waits for them, and let go when the texture is released or the copies
/// outgrow <see cref="MostBytes"/>.
/// </summary>
internal sealed class SpriteTexels
{
    /// <summary>The most the copies may hold together: a few effects' sheets, not a wardrobe.</summary>
    public const long MostBytes = 32L << 20;

    private readonly Dictionary<Engine.Texture, Copy> copies = new(ReferenceEqualityComparer.Instance);
    private long bytes;

    /// <summary>The texture's copy when it is ready and up to date; else false, and a copy is on its way.</summary>
    public bool TryGet(Engine.Texture texture, out TexelPicture picture)
    {
        picture = null!;
        if (copies.TryGetValue(texture, out var copy))
        {
            if (copy.Version == texture.Version)
            {
                picture = copy.Decoding.IsCompletedSuccessfully ? copy.Decoding.Result : null!;
                return picture is not null;
            }
        }
        else
        {
            if (texture.IsReleased)
            {
                return false;
            }

            if (bytes + texture.ByteCount > MostBytes)
            {
                Clear();
            }

            bytes += texture.ByteCount;
            texture.Released += Forget;
        }

        var snapshot = texture.Snapshot();
        copies[texture] = new Copy(texture.Version, Task.Run(() => TexelPicture.FromRgba(snapshot.Width, snapshot.Height, snapshot.Decode())));
        return false;
    }

    private void Forget(Engine.Asset asset)
    {
        var texture = (Engine.Texture)asset;
        if (copies.Remove(texture))
        {
            bytes -= texture.ByteCount;
        }
    }

    private void Clear()
    {
        foreach (var texture in copies.Keys)
        {
            texture.Released -= Forget;
        }

        copies.Clear();
        bytes = 0;
    }

    private sealed record Copy(int Version, Task<TexelPicture> Decoding);
}
