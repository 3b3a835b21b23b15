using System.Buffers;

namespace Vesk.Desktop;

/// <summary>
/// The pixels of the textures a frame is about to upload, decoded side by side on the thread pool before the frame
/// is drawn, so that each upload while drawing only copies (a refilled panel brings a dozen new icons at once).
/// The buffers come from the shared pool and go back as soon as their texture is on the GPU.
/// </summary>
internal sealed class DecodedAhead
{
    private readonly Dictionary<Engine.Texture, byte[]> decoded = new(ReferenceEqualityComparer.Instance);

    /// <summary>Decodes the textures (read from files, not on the GPU yet) when there are several; one is decoded as it uploads.</summary>
    public void Decode(List<Engine.Texture> textures)
    {
        textures.RemoveAll(decoded.ContainsKey);
        if (textures.Count < 2)
        {
            return;
        }

        var buffers = textures.ConvertAll(t => ArrayPool<byte>.Shared.Rent(t.ByteCount));
        Parallel.For(0, textures.Count, i => textures[i].CopyPixelsTo(buffers[i].AsSpan(0, textures[i].ByteCount)));
        for (var i = 0; i < textures.Count; i++)
        {
            decoded[textures[i]] = buffers[i];
        }
    }

    /// <summary>The decoded pixels of a texture, handed over once; give them back with <see cref="Return"/> after the upload.</summary>
    public bool TryTake(Engine.Texture texture, out byte[] pixels) => decoded.Remove(texture, out pixels!);

    public static void Return(byte[] pixels) => ArrayPool<byte>.Shared.Return(pixels);

    /// <summary>After a frame: pixels decoded for textures the frame did not draw after all go back.</summary>
    public void ReturnUnused()
    {
        foreach (var pixels in decoded.Values)
        {
            Return(pixels);
        }

        decoded.Clear();
    }
}
